/*
 * Builds the tree of the top canvas and, within the same expression, assigns the members through
 * which the class later shows and hides its parts.
 */
using Gravewall.Game.Core.Boot;

namespace Gravewall.Game.UI.Framework;

public sealed partial class TopLayerCanvas
{
    private const float BannerHeight = 170;

    /// <summary>
    /// The banner, splash and loading overlay start inactive, so each waits for its own show
    /// method.
    /// </summary>
    protected override Node Build() =>
        BuildCanvas(SortingOrders.TopLayer,
            behindScreens: HudGameLoading = new HUDGameLoading().Fill(),
            _rectAdsBanner = Solid(Palette.Well).Named("AdsBanner").At(Anchor.Bottom).FillWidth().Height(BannerHeight).Inactive()
                .Containing(Label("ADS_BANNER", TextStyle.Caption)),
            _splashScreen = Solid(Palette.Ink).Named("SplashScreen").Fill().Inactive(),
            new LoadingView().Named("LoadingOverlay").Inactive().With(_loadingOverlay = new ViewTransition()));
}

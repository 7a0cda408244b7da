namespace Gravewall.Game.Services.Ads.Network;

/// <summary>The banner ad: a strip with a tip across the top of the screen. Taps pass through it.</summary>
public sealed class AdBanner : UIComponent
{
    protected override Node Build() =>
        new Node().Fill().With(new UICanvas { SortingOrder = SortingOrders.BannerAd }).Containing(
            new UIImage { IsSolid = true, Colour = Palette.Well }.At(Anchor.Top).FillWidth().Height(120).Containing(
                Row(gap: Space.Medium,
                    Label("AD_LABEL", TextStyle.Caption),
                    Icon("chest", 90),
                    Label("AD_BANNER_TIP", TextStyle.Label))));
}

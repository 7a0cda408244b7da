/*
 * Builds the hero screen: the hero's details at the top, the roster strip along the bottom. Build
 * assigns the fields that PreInit, ResetLayers and LoadHeroButton use, so it has to run before
 * them.
 */
namespace Gravewall.Game.UI.Screens.Hero;

public sealed partial class HUDHero
{
    protected override Node Build()
    {
        // The helper opens this popup but the screen holds it, so both get the same instance.
        var askPurchase = new PopupAskPurchaseHero();
        return BareScreen(OnButtonBack,
            PageBackground(),
            (_heroInfoUiHelper = new HeroInfoUIHelper(askPurchase)).At(Anchor.Top, y: -Space.CurrencyBar),
            BackButton(OnButtonBack).At(Anchor.TopLeft, Space.Margin, -Space.CurrencyBar - Space.Margin),
            Stack(
                Solid(Palette.Well).Fill(),
                Picture(Skins.TabRail).CentredAt(Anchor.Top).FillWidth().Height(18),
                _heroButtonHolder = Row(Space.Small).CentredAt(Anchor.Centre, y: -Space.Small))
                .Named("Roster").At(Anchor.Bottom).FillWidth().Height(440),
            askPurchase);
    }
}

/*
 * Lays out the offer popup: the hero panel with a weapon card beside the hero, and a BattlePause
 * attached to the whole.
 */
namespace Gravewall.Game.UI.Screens.Hero;

public sealed partial class HUDPurhcaseHeroInGame
{
    protected override Node Build()
    {
        var askPurchase = new PopupAskPurchaseHero();
        // The card is only for looking at, and a long weapon name wraps inside its fixed box.
        var weapon = Column(Space.Tiny,
            _equipmentUi = new EquipmentUI(190) { IsTappable = false },
            _weaponName = Value(TextStyle.Tiny.Wrapping()).Aligned(Anchor.Top).Size(220, 96));
        return Popup(title: "HERO_OFFER_TITLE", onClose: OnButtonBack,
            Column(0, Strut(0, Space.Small),
                _heroInfoUiHelper = new HeroInfoUIHelper(askPurchase) { Aside = weapon }), Tone.Amber)
            .Containing(askPurchase).With(new BattlePause());
    }
}

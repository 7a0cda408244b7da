/*
 * Builds the hero panel as one stack: the hero's stage comes first, and the nameplate, worn cards,
 * paging buttons, dots and the row of stats lie over it. RefreshLayer switches the two locks
 * created here, and ShowHeroData fills the cards and numbers, so both need the built nodes.
 */
using Gravewall.Game.UI.Screens.Hero;

namespace Gravewall.Game.UI.Screens.Equipment;

public sealed partial class HeroEquipInfoUI
{
    /// <summary>
    /// Shared by both cards and their captions, so that a caption is exactly as wide as its card.
    /// </summary>
    private const float SlotSize = 230;

    private readonly HeroStage _stage = new() { HasCrypt = true };
    private readonly HeroNameplate _nameplate = new();
    private readonly EquipmentUI3 _equippedWeapon = new(SlotSize);
    private readonly EquipmentUI3 _equippedArmour = new(SlotSize, GameConstant.EQUIP_TYPE_ARMOUR);
    private readonly UIText _dmgTxt = Value(TextStyle.Counter);
    private readonly UIText _hpTxt = Value(TextStyle.Counter);
    private readonly DotSwitcher _dotSwitcher = new();
    private readonly ReminderUI _newHeroReminder = new();
    /// <summary>
    /// Reloaded at each change of hero from the equipment tab's own list of new heroes, whereas the
    /// reminder on the manage button gets its count from HUDEquipment.
    /// </summary>
    private readonly ReminderUI _newHeroNextButtonReminder = new();
    private readonly EquipmentHeroAfterEquipText _afterText = new();
    private Node _lockManageHero = null!;
    private Node _goLockedArmour = null!;

    /// <summary>
    /// The armour lock is stacked after the armour card, so it covers the card and answers taps
    /// itself with a toast.
    /// </summary>
    protected override Node Build() =>
        Stack(
            _stage,
            _nameplate.At(Anchor.Top, y: -Space.Small),
            Slot("SLOT_WEAPON", _equippedWeapon.Named("WornWeapon")).At(Anchor.TopLeft, 40, -270),
            Slot("SLOT_ARMOUR", Stack(
                _equippedArmour.Named("WornArmour"),
                _goLockedArmour = LockOverlay(lockSize: 96).OnTap("ArmourLock", OnButtonArmour))).At(Anchor.TopRight, -40, -270),
            RoundButton("PrevHero", Glyphs.Left, PrevHero, size: 124).CentredAt(Anchor.TopLeft, 155, -930),
            RoundButton("NextHero", Glyphs.Right, NextHero, size: 124).CentredAt(Anchor.TopRight, -155, -930)
                .Containing(_newHeroNextButtonReminder),
            _dotSwitcher.CentredAt(Anchor.Top, y: -1046),
            Row(Space.Small,
                Stat("PASSIVE_INCREASE_DMG_NAME", "skill-passive-increase-dmg", _dmgTxt),
                Stat("PASSIVE_INCREASE_HP_NAME", "skill-passive-increase-hp", _hpTxt),
                Button("HERO_MANAGE", ButtonStyle.Primary, OpenHUDHero, icon: "hero").Size(420, 124)
                    .Containing(_lockManageHero = LockOverlay(lockSize: 90), _newHeroReminder))
                .At(Anchor.Bottom, y: 14),
            _afterText.CentredAt(Anchor.Centre, y: -140));

    private static ColumnLayout Slot(string key, Node card) =>
        Column(Space.Small, card, Label(key, TextStyle.Small).Width(SlotSize));

    /// <summary>
    /// Two of these at 362 and the manage button at 420 take 1144 across, plus two small gaps;
    /// widen one and the row grows with it.
    /// </summary>
    private static RowLayout Stat(string key, string icon, UIText value) =>
        Row(Space.Tiny,
            Icon(icon, 96),
            Column(-Space.Tiny,
                Label(key, TextStyle.Micro).Aligned(Anchor.Left).FillWidth(),
                value.Aligned(Anchor.Left).FillWidth()).Grow())
            .Padded(Space.Small, 0).On(Skins.Well).Size(362, 120);
}

/*
 * Lays out the detail panel and holds the views that the other half of the class fills. Views that
 * need no handler are created with the fields, while the buttons are created in Build, where their
 * taps are bound to methods such as Equip, Upgrade and Dismantle. The panel starts inactive and
 * appears when Load shows its popup.
 */
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Equipment;

public sealed partial class EquipmentFullDetail
{
    private const float ButtonHeight = 164;

    private readonly UIText _name = Value(TextStyle.Ribbon);
    private readonly UIText _rank = Value(TextStyle.Ribbon);
    private readonly UIText _story = Value(TextStyle.Note);
    private readonly UIText _level = Value(TextStyle.Heading);
    private readonly UIText _maxLevel = Value(TextStyle.Label.Muted());
    private readonly UIText _fireRate = Value(TextStyle.Label);
    private readonly UIText _range = Value(TextStyle.Label);
    private readonly UIImage _rays = Picture(Skins.Rays);
    private readonly ProgressBar _levelBar = Bar(Tone.Green, height: 40);
    /// <summary>
    /// Display only: the card takes no taps, as the panel already shows this piece in full.
    /// </summary>
    private readonly EquipmentUI _equipmentUi = new(330) { IsTappable = false };
    private readonly StarsGroup _starsGroup = new(starSize: 72);
    private readonly EquipmentAttributeList _attributes = new();
    private readonly SuccessShine _upgradeSuccessShiny = new();
    /// <summary>
    /// Placed inside the panel by Build, so hiding the panel hides an open confirmation with it.
    /// </summary>
    private readonly DismantleHelper _dismantleHelper = new();
    /// <summary>
    /// This and the button fields below are null until Build has run. Load reaches them through
    /// CheckState and ShowLevel, so it needs a built panel.
    /// </summary>
    private SkinnedButton _upgradeButton = null!;
    private Node _equipButton = null!;
    private Node _unEquipButton = null!;
    private Node _sellButton = null!;
    private Node _maxButton = null!;

    /// <summary>
    /// The bottom row holds more buttons than are shown at once. CheckState chooses between wearing
    /// with dismantling and taking off, and CheckUpgradeButtonStat between upgrading and the max
    /// button. A worn piece below its cap thus shows remove and upgrade, and the buttons that grow
    /// share the width. The close button goes through Hide, so it leaves the closing to
    /// HideCallback.
    /// </summary>
    protected override Node Build() =>
        DetailPopup(_name, Hide,
            Column(Space.Medium,
                Row(Space.Large,
                    Stack(
                        _rays.Size(540).CentredAt(Anchor.Centre).With(new Turning(degreesPerSecond: -14)),
                        _equipmentUi.With(_upgradeSuccessShiny)),
                    Column(Space.Tiny,
                        _rank.FillWidth(),
                        _starsGroup,
                        Row(Space.Tiny, Label("HUD_LEVEL_SHORT", TextStyle.Label.Muted()), _level, _maxLevel),
                        _levelBar).Grow())
                    .Padded(Space.Medium, Space.Small).FillWidth(),
                _story.FillWidth(),
                Row(Space.Small,
                    Trait("PASSIVE_INCREASE_FIRERATE_NAME", "skill-passive-increase-firerate", _fireRate),
                    Trait("PASSIVE_INCREASE_RANGE_NAME", "skill-passive-increase-range", _range)),
                SectionHeader("EQUIP_ATTRIBUTES"),
                _attributes,
                Row(Space.Small,
                    _sellButton = IconButton("Dismantle", "dismantle", Dismantle, ButtonStyle.Danger, size: 134),
                    _unEquipButton = Button("EQUIP_REMOVE", ButtonStyle.Plain, UnEquip).Height(ButtonHeight).Grow(),
                    _upgradeButton = PriceButton("Upgrade", null, Upgrade, key: "EQUIP_UPGRADE").Grow(),
                    _maxButton = Button(LOCALIZE_ID_PREF.MAX_LV, ButtonStyle.Plain, OnMaxButtonClick).Height(ButtonHeight).Grow(),
                    _equipButton = Button("EQUIP_WEAR", ButtonStyle.Primary, Equip).Height(ButtonHeight).Grow()
                        .With(new TutorialButtonID("EQUIP_WEAR")))
                    .FillWidth()),
            Tone.Slate)
            .Containing(_dismantleHelper).Inactive();

    /// <summary>
    /// The caller passes in the value text and keeps it as a field, so Load can change the figure
    /// without rebuilding the box; the caption is fixed by its key.
    /// </summary>
    private static RowLayout Trait(string key, string icon, UIText value) =>
        Row(Space.Small,
            Icon(icon, 96),
            Column(0, Label(key, TextStyle.Caption).Aligned(Anchor.Left).FillWidth(),
                value.Aligned(Anchor.Left).FillWidth()).Grow())
            .Padded(Space.Small, 0).On(Skins.Well).Size(458, 140);
}

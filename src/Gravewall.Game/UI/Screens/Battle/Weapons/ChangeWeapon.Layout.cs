/*
 * Builds the weapon tab's views: the row of slots, the marks added to the tab button it is given,
 * and the picker with its grid and fuse button. The constructor makes all but the row, because the
 * tab and the Picker live outside this component's own node; Build then sets each slot in a
 * socket. FitGrid resizes the picker's well whenever its list is rebuilt.
 */
using Gravewall.Game.UI.Screens.Battle.Categories;
using Gravewall.Game.UI.Screens.Battle.Team;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Battle.Weapons;

public sealed partial class ChangeWeapon
{
    private readonly WeaponSlot[] _weaponSlots;
    private readonly UIButton _activeWeaponTabButton;
    private readonly ReminderUI _reminderUi = new();
    private readonly Node _lockWeaponTab;
    private readonly Node _upgradeIcon;
    private readonly WeaponGridAdapter _listAdapter = new() { Lanes = 5, Gap = new Vec2(26, 28), Padding = Space.Medium };
    private readonly UIText _noWeapons = Label("NO_SPARE_WEAPONS", TextStyle.Note);
    private readonly UIText _fusionCost = Value(TextStyle.Button);
    private readonly SkinnedButton _fuseButton;
    private readonly Node _gridWell;

    /// <param name="tab">Gets the lock, the upgrade mark and the badge.</param>
    public ChangeWeapon(UIButton tab)
    {
        // Numbered from 1, so the node names and tutorial IDs run from WeaponSlot1 up to
        // MAX_HERO_SLOT.
        _weaponSlots =
        [
            .. Enumerable.Range(1, GameConstant.MAX_HERO_SLOT)
                .Select(number => new WeaponSlot(OnUpgrade, OpenChangeWeaponPanel).Named($"WeaponSlot{number}")
                    .With(new TutorialButtonID($"WeaponSlot{number}"))),
        ];
        _activeWeaponTabButton = tab.Containing(
            _lockWeaponTab = ShopCategoryButton.LockCover("WeaponsLock", ShowLockTabWeaponText),
            _upgradeIcon = Icon("up", 70).Named("UpgradeMark").CentredAt(Anchor.TopLeft, 24, -12),
            _reminderUi);
        _fuseButton = ContentButton("Fuse", ButtonStyle.Primary, ButtonShape.Wide, OnAutoFuseButtonClick,
            Icon("fusion", 84), Label("HUD_FUSE", TextStyle.Button), Icon("gold", 76), _fusionCost);
        // The well starts at its full two rows and is shrunk by FitGrid once the number of weapons
        // is known.
        Picker = new PickerBubble(
            Column(Space.Small,
                Row(Space.Small, Label("CHOOSE_WEAPON", TextStyle.Heading.Golden()).Aligned(Anchor.Left).Grow(), _fuseButton)
                    .FillWidth().Height(132),
                _gridWell = Picture(Skins.Well).Size(GridWidth, RowsHigh(VisibleRows)).Containing(
                    _listAdapter.Fill(Insets.Symmetric(0, 6)).Containing(new ScrollThumb()),
                    _noWeapons.Fill(Space.Large)))).Named("WeaponPicker");
    }

    /// <summary>
    /// Five cells of 190 and the four gaps of 26 between them take 1054 of this, and the rest is
    /// left for padding, so a change to Lanes or Gap has to be matched here.
    /// </summary>
    private const float GridWidth = 1114;
    private const int VisibleRows = 2;

    /// <summary>It covers the whole screen, so the HUD places it apart from the slots.</summary>
    public PickerBubble Picker { get; }

    protected override Node Build() => Row(Space.Small, [.. _weaponSlots.Select(Socket)]);

    /// <summary>The grid's well holds as many rows as there are weapons, up to two; more scroll.</summary>
    private void FitGrid(int count)
    {
        // Rounds up to whole rows. With five lanes, 5 weapons give 9 / 5 = 1 row and 6 give 10 / 5
        // = 2; 11 would give 3 but are held to 2, and an empty list still gets 1, which leaves
        // room for the note.
        var rows = Math.Clamp((count + _listAdapter.Lanes - 1) / _listAdapter.Lanes, 1, VisibleRows);
        _gridWell.Size(GridWidth, RowsHigh(rows));
    }

    /// <summary>
    /// Gaps lie only between rows, so two rows add one gap and a single row adds none.
    /// </summary>
    private float RowsHigh(int rows) =>
        _listAdapter.Padding.Top + _listAdapter.Padding.Bottom + (rows * _listAdapter.CellSize.Y)
            + ((rows - 1) * _listAdapter.Gap.Y);

    /// <summary>
    /// Takes the hero card's width and height, so a weapon slot fills the same space as a hero's
    /// card.
    /// </summary>
    private static Node Socket(WeaponSlot slot) =>
        Picture(Skins.Well).Size(HeroSlot.CardWidth, SoliderUpgradeButton.CardHeight)
            .Containing(Icon("pistol", 170).Tinted(Palette.Ink, 0.5f), slot);
}

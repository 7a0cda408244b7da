/*
 * Shows the unworn pieces in a four-lane grid and keeps it in step with the sort button.
 * CreateEquipUIFromInventory waits briefly, takes the sorted list from FilterEquipHelper and gives
 * it to CreateWeapon, which filters it and fills the adapter. A new sort order runs the same path
 * again. GetEquipUI then finds the card of a piece among the visible cells.
 */
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>The lower half of the equipment screen: every piece that no hero wears, with the sort and fusion buttons.</summary>
public sealed class EquipmentHolder : UIComponent
{
    private const float BuildDelay = 0.1f;

    private readonly WeaponHUDEquipmentGridAdapter _listAdapter =
        new() { Lanes = 4, Gap = new Vec2(44), Padding = new Insets(0, 40, 0, 90) };

    /// <summary>
    /// Copied into each item when the grid is built, so it must be set before that; a later change
    /// reaches the cells only with the next build.
    /// </summary>
    private Action<WeaponData, WeaponDesign, EquipmentUI>? _onEquipClick;
    private Node _emptyHint = null!;

    public FilterEquipHelper FilterEquipHelper { get; } = new();

    /// <summary>The pieces shown, in the order of their cells.</summary>
    public List<WeaponData> AvailableWeaponDatas { get; private set; } = [];

    public void SetEquipClickCallback(Action<WeaponData, WeaponDesign, EquipmentUI> callback) => _onEquipClick = callback;

    public void CreateEquipUIFromInventory(Action? callBack = null)
    {
        _listAdapter.Init();
        // The list is sorted when the delay ends, not when the method is called, so changes made
        // in between are included. The delay runs on unscaled time.
        AfterUnscaled(BuildDelay, () => CreateWeapon(FilterEquipHelper.GetSortedWeaponList(), callBack));
    }

    /// <summary>New pieces lead and carry a badge, for this one build.</summary>
    public void CreateWeapon(List<WeaponData> wps, Action? callBack)
    {
        var (hasNew, newPieces) = ReminderManager.HasNewEquip();
        var newIds = newPieces.Select(piece => piece.UniqueID).ToHashSet();
        // Pieces worn by a hero or without a design are left out. The ordering is stable, so each
        // group keeps the incoming sort: a, b (new), c, d (new) becomes b, d, a, c.
        _listAdapter.SetItems(
            from piece in wps
            where piece.ItemStatus != ITEM_STATUS.CHOOSING
            let design = DesignHelper.GetWeaponDesign(piece)
            where design is not null
            let isNew = newIds.Contains(piece.UniqueID)
            orderby isNew descending
            select new WeaponHUDEquipmentItemModel(piece, design, _onEquipClick, isNew));
        // Saved only after the new ids were read for this build, so the badges show once and the
        // next build treats these pieces as known.
        if (hasNew)
            ReminderManager.SaveCurrentWeaponsState();

        // Read back from the adapter, so the order includes the move of new pieces to the front.
        AvailableWeaponDatas = [.. _listAdapter.Data.Select(model => model.weaponData)];
        _emptyHint.IsActive = AvailableWeaponDatas.Count == 0;
        callBack?.Invoke();
    }

    /// <summary>Null while the piece's cell is out of view.</summary>
    public EquipmentUI? GetEquipUI(WeaponData? piece) =>
        _listAdapter.VisibleHolders.FirstOrDefault(holder =>
            ReferenceEquals(holder.WeaponButton.WeaponData, piece))?.WeaponButton;

    /// <summary>Redraws the piece's card, without its badge.</summary>
    public void OnShowFullHide(WeaponData? piece) => GetEquipUI(piece)?.Reload();

    public void OpenHUDFusion() => MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_FUSION, hideCurrentHUD: true);

    protected override Node Build() =>
        Column(0,
            Row(Space.Small,
                Label("ARMOURY_TITLE", TextStyle.Heading.Golden()).Aligned(Anchor.Left).Grow(),
                FilterEquipHelper,
                Button("FUSION_OPEN", ButtonStyle.Idle, OpenHUDFusion, icon: "fusion").Size(380, 120))
                .Padded(new Insets(Space.Large, 0, Space.Margin, 12)).On(Skins.Beam).FillWidth().Height(170),
            _listAdapter.FillWidth().Grow().Containing(
                new ScrollThumb(),
                _emptyHint = Column(Space.Small, Icon("chest", 260), Label("ARMOURY_EMPTY", TextStyle.Note).Width(800))
                    .CentredAt(Anchor.Centre).Inactive()))
            .FillWidth().Grow();

    /// <summary>
    /// A rebuild caused by sorting passes no callback, so the one from an earlier call is not run
    /// again.
    /// </summary>
    protected override void OnCreate() => FilterEquipHelper.OnNewFilter = () => CreateEquipUIFromInventory();
}

namespace Gravewall.Game.UI.Screens.Fusion;

/// <summary>The pieces that can take part in a fusion, marked as chosen or as unfit for the chosen base.</summary>
public sealed class EquipmentFusionHolder : UIComponent
{
    private readonly WeaponHUDFusionGridAdapter _listAdapter =
        new() { Lanes = 5, Gap = new Vec2(32, 40), Padding = new Insets(0, 44, 0, 44) };

    private Action<WeaponData, WeaponDesign, EquipmentUI>? _onEquipClick;

    /// <summary>The pieces shown, in the order of their cells.</summary>
    public IEnumerable<WeaponData> AvailableWeaponDatas => _listAdapter.Data.Select(model => model.weaponData);

    public void SetEquipClickCallback(Action<WeaponData, WeaponDesign, EquipmentUI> callback) => _onEquipClick = callback;

    /// <summary>Every entry starts unmarked.</summary>
    public void CreateEquipUIFromInventory() => _listAdapter.SetItems(
        from piece in FilterEquipFusionHelper.GetSortedWeaponList()
        let design = DesignHelper.GetWeaponDesign(piece)
        where design is not null
        select new WeaponHUDFusionItemModel(piece, design, _onEquipClick));

    /// <summary>
    /// Ticks the base and the materials, and locks what cannot join that base. Without a base nothing is locked.
    /// </summary>
    public void Mark(WeaponData? basePiece, IReadOnlyList<WeaponData> materials)
    {
        foreach (var model in _listAdapter.Data)
        {
            var piece = model.weaponData;
            model.isSelected = ReferenceEquals(piece, basePiece) || materials.Contains(piece, ReferenceEqualityComparer.Instance);
            model.isLocked = basePiece is not null && !SaveGameHelper.CanFusionWith(basePiece, piece);
        }

        _listAdapter.Refresh();
    }

    /// <summary>Null while the piece's cell is out of view.</summary>
    public EquipmentUI? GetEquipUI(WeaponData piece) =>
        _listAdapter.VisibleHolders.FirstOrDefault(holder =>
            ReferenceEquals(holder.WeaponButton.WeaponData, piece))?.WeaponButton;

    protected override Node Build() => Stack(_listAdapter.Fill().Containing(new ScrollThumb()));
}

/*
 * Chooses the inventory's sort order and supplies the list sorted by it. A tap runs SwitchFilter,
 * which moves to the next order, and UpdateFilter then notifies OnNewFilter and renames the
 * button. The listener is expected to call GetSortedWeaponList, which scores each piece by the
 * current order.
 */
namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>The inventory's sort button: it cycles through three orders and names the current one.</summary>
public sealed class FilterEquipHelper : UIComponent
{
    private FilterType _currentFilterType = FilterType.BY_DPS;
    /// <summary>
    /// Starts outside the cycle, so the first UpdateFilter notifies even when it is not forced.
    /// </summary>
    private FilterType _lastUpdateFiler = FilterType.NONE;
    private SkinnedButton _button = null!;

    /// <summary>
    /// The order of the values matters: SwitchFilter steps by adding 1 and wraps at BY_DPS, which
    /// keeps NONE out of the cycle.
    /// </summary>
    public enum FilterType
    {
        BY_RARITY,
        BY_EQUIPMENT_TYPE,
        BY_DPS,
        NONE,
    }

    public Action? OnNewFilter { get; set; }

    /// <summary>Higher scores come first.</summary>
    public static long CalculateScoreByWpData(WeaponData piece, FilterType filter)
    {
        var design = DesignHelper.GetWeaponDesign(piece);
        long rarity = design?.Rarity ?? 0, equipType = design?.EquipType ?? 0;
        // The weights rank one criterion above the next, and lower equipment types lead. Rarity 3,
        // type 2 and level 15 score 300,000 - 20,000 + 15 = 280,015 by rarity and 30,000 + 15 -
        // 200,000 = -169,985 by type. For damage the product is cut to a whole number first: 12.5
        // × 1.5 = 18.75 counts as 18, and rarity and level decide among equals.
        return filter switch
        {
            FilterType.BY_RARITY => (rarity * 100_000) - (equipType * 10_000) + piece.Level,
            FilterType.BY_EQUIPMENT_TYPE => (rarity * 10_000) + piece.Level - (equipType * 100_000),
            FilterType.BY_DPS =>
                ((long)(piece.FinalPowerData.PercentDmg * piece.FinalPowerData.Firerate) * 1_000_000)
                    + (rarity * 10_000) + piece.Level,
            _ => 0,
        };
    }

    /// <summary>Every saved piece, worn or not; equal scores keep the order of the save.</summary>
    public List<WeaponData> GetSortedWeaponList() =>
        [.. SaveManager.Instance.Data.Inventory.ListWeaponData
            .OrderByDescending(piece => CalculateScoreByWpData(piece, _currentFilterType))];

    public void SwitchFilter()
    {
        _currentFilterType = _currentFilterType >= FilterType.BY_DPS ? FilterType.BY_RARITY : _currentFilterType + 1;
        UpdateFilter(force: false);
    }

    public void UpdateFilter(bool force)
    {
        // The new order is already set at this point, so a listener that sorts at once gets the
        // right list.
        if (force || _currentFilterType != _lastUpdateFiler)
            OnNewFilter?.Invoke();

        _lastUpdateFiler = _currentFilterType;
        _button.Caption.SetKey(_currentFilterType switch
        {
            FilterType.BY_RARITY => LOCALIZE_ID_PREF.BY_RARITY,
            FilterType.BY_EQUIPMENT_TYPE => LOCALIZE_ID_PREF.BY_EQUIPMENT,
            _ => LOCALIZE_ID_PREF.BY_DPS,
        });
    }

    public void OnResetLayers() => UpdateFilter(force: false);

    protected override Node Build() =>
        _button = Button(LOCALIZE_ID_PREF.BY_DPS, ButtonStyle.Plain, SwitchFilter, icon: "sort").Named("Sort").Size(430, 120);
}

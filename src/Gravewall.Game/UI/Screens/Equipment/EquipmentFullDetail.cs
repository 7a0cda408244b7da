/*
 * Drives the detail panel for one piece of equipment. A caller sets State and the callbacks, then
 * calls Load, which fills the views and picks the buttons. Equip and UnEquip close the panel and
 * pass the piece on, Upgrade pays and raises the level in place, and Dismantle opens the
 * confirmation. WeaponData and _weaponDesign are set and cleared together, and the actions check
 * them first. While a piece is loaded, currency changes refresh the upgrade button.
 */
using static System.FormattableString;

namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>Which buttons the detail panel offers. NONE and REWARD leave them as they are.</summary>
public enum EquipState
{
    NONE,
    /// <summary>
    /// Not worn: offers wearing and dismantling.
    /// </summary>
    NORMAL,
    /// <summary>
    /// Worn by a hero: offers only removal, so a worn piece cannot be dismantled from here.
    /// </summary>
    EQUIPPING,
    REWARD,
}

/// <summary>
/// One piece in full, with the buttons to wear, upgrade or dismantle it. Without a piece its buttons do nothing.
/// </summary>
public sealed partial class EquipmentFullDetail : UIComponent
{
    private WeaponDesign? _weaponDesign;

    public Action? HideCallback { get; set; }

    public Action<WeaponData>? onEquip { get; set; }

    public Action<WeaponData>? onUnEquip { get; set; }

    public WeaponData? WeaponData { get; private set; }

    /// <summary>Holds for the next <see cref="Load"/> only.</summary>
    public EquipState State { get; set; } = EquipState.NORMAL;

    public void SetOnDismantleCallback(Action<WeaponData, WeaponDesign> callback) =>
        _dismantleHelper.SetOnDismantleCallback(callback);

    public void Load(WeaponData piece, WeaponDesign design)
    {
        // Ends the previous piece's animation and confirmation. It has to precede the assignment
        // below, since it sets both fields to null.
        OnHide();
        this.Get<MyPopup1>().Show();
        (WeaponData, _weaponDesign) = (piece, design);

        _name.SetKey(design.Name);
        _story.SetKey(design.DescriptionId);
        // The rank's colour is shared by the name, the rank text and the rays. Without a rank
        // definition all three keep what they had.
        if (ResourceManager.instance.GetRankDefine(design.Rarity) is { } rank)
            _name.Colour = _rank.SetKey(rank.name).Colour = _rays.Colour = rank.color;
        _starsGroup.EnableStars(piece.Rank);
        _fireRate.SetKey(DesignHelper.GetAttributeTextDisplay("FIRE_RATE", piece.FinalPowerData.Firerate));
        _range.SetKey(DesignHelper.GetAttributeTextDisplay("RANGE", piece.FinalPowerData.Range));
        _equipmentUi.Load(piece, design);
        _equipmentUi.HideLevelText();
        _attributes.Load(piece, design);
        ShowLevel(piece, design);
        CheckState();
        // A caller that wants another state must set it before each Load, or the buttons fall back
        // to those of a piece that is not worn.
        State = EquipState.NORMAL;
    }

    public void Equip() => CloseAfter(onEquip);

    public void UnEquip() => CloseAfter(onUnEquip);

    public void Upgrade()
    {
        if (WeaponData is not { } piece || _weaponDesign is not { } design || SaveGameHelper.IsMaxLevel(piece))
            return;

        // Taken before the level rises, so the amounts checked, reported and paid are the same.
        var prices = PricesOf(piece);
        // FindIndex gives -1 when everything is affordable. With enough gold but too few armour
        // scrolls it gives 1, and only that shortage is shown.
        if (prices.FindIndex(price => !CurrencyModels.instance.IsEnough(price.Currency, price.Amount)) is >= 0 and var missing)
        {
            MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(prices[missing].Currency, prices[missing].Amount);
            return;
        }

        // Rows that still count up to the last level bought must start from it.
        _attributes.Load(piece, design);
        foreach (var (currency, amount) in prices)
            CurrencyModels.instance.AddCurrency(currency, -amount);
        // Both the check and the payment are done by now. ShowLevel below then sets the button for
        // the new level's price.
        piece.Level++;
        MissionManager.Instance.TriggerMission(MissionType.UPGRADE_EQUIPMENT, piece.WeaponID);
        SaveGameHelper.ResetPowerData(piece);
        SaveManager.Instance.SetDataDirty();

        // The rows were loaded at the old level and already hold the next values, so they can
        // count up to them. The rebuild at the end reads the raised piece.
        _attributes.PlayUpgradeAnim(piece, design);
        ShowLevel(piece, design);
        _upgradeSuccessShiny.Play();
    }

    public void Dismantle()
    {
        if (WeaponData is not null && _weaponDesign is not null)
            _dismantleHelper.Show(WeaponData, _weaponDesign);
    }

    /// <summary>
    /// Only tells the owner, who does the closing; without a callback nothing happens.
    /// </summary>
    public void Hide() => HideCallback?.Invoke();

    public void OnHide()
    {
        (WeaponData, _weaponDesign) = (null, null);
        _attributes.StopUpgradeAnim();
        _dismantleHelper.HideInstantly();
    }

    protected override void OnCreate()
    {
        CurrencyModels.instance.AddCallback(OnAddCurrency);
        _starsGroup.Initialize(GameConstant.MAXIMUM_RANK);
    }

    protected override void OnDestroy() => Instances.Find<CurrencyModels>()?.RemoveCallback(OnAddCurrency);

    private static void OnMaxButtonClick() => MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.FUSION_TO_UP_LV);

    /// <summary>The next level's cost, in the order in which shortages are reported.</summary>
    private static List<(CurrencyType Currency, long Amount)> PricesOf(WeaponData piece)
    {
        // The cost arrives as gold, weapon scrolls, armour scrolls, and is returned with the
        // armour scrolls second.
        var (gold, weaponScroll, armourScroll) = SaveGameHelper.GetUpgradeCost(piece);
        return [(CurrencyType.GOLD, gold), (CurrencyType.ARMOUR_SCROLL, armourScroll),
            (CurrencyType.WEAPON_SCROLL, weaponScroll)];
    }

    private void CloseAfter(Action<WeaponData>? action)
    {
        if (WeaponData is not { } piece)
            return;

        // Clears WeaponData, which is why the piece was copied to a local first. The panel closes
        // even when no action is set.
        OnHide();
        action?.Invoke(piece);
        Node.IsActive = false;
    }

    private void ShowLevel(WeaponData piece, WeaponDesign design)
    {
        (_level.Text, _maxLevel.Text) = (Invariant($"{piece.Level}"), Invariant($"/{design.MaxLevel}"));
        // The cast keeps the fraction: level 15 of 60 fills 0.25 of the bar.
        _levelBar.Value = (float)piece.Level / design.MaxLevel;

        // Skip(1) passes over gold, so the button shows the first scroll with a cost. For 500
        // gold, 0 armour and 12 weapon scrolls that is the weapon scroll with 12. If neither is
        // needed, the default amount of 0 leaves the price blank.
        var (scroll, amount) = PricesOf(piece).Skip(1).FirstOrDefault(cost => cost.Amount > 0);
        // Blanked first because the icon and price arrive through a callback, and the last level's
        // price must not remain until then.
        _upgradeButton.SetPrice(null, "");
        var price = "x" + GameUtils.CurrencyConvert(amount);
        if (amount > 0)
            ResourceManager.instance.GetCurrencySprite(scroll, icon => _upgradeButton.SetPrice(icon, price));
        CheckUpgradeButtonStat(piece);
    }

    private void CheckState()
    {
        if (State is EquipState.NONE or EquipState.REWARD)
            return;

        var isWorn = State == EquipState.EQUIPPING;
        _equipButton.IsActive = _sellButton.IsActive = !isWorn;
        _unEquipButton.IsActive = isWorn;
    }

    private void CheckUpgradeButtonStat(WeaponData piece)
    {
        _maxButton.IsActive = SaveGameHelper.IsMaxLevel(piece);
        _upgradeButton.SetActive(!_maxButton.IsActive);
        _upgradeButton.Shine.Enabled = DesignHelper.IsEnoughUpgradeMaterial(SaveGameHelper.GetUpgradeCost(piece));
        _upgradeButton.LooksDisabled = !_upgradeButton.Shine.Enabled;
    }

    private void OnAddCurrency(CurrencyType type, long total)
    {
        // The currency type is not checked, because an upgrade can cost gold and either scroll.
        if (WeaponData is not null)
            CheckUpgradeButtonStat(WeaponData);
    }
}

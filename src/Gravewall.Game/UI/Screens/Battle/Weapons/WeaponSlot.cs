/*
 * Shows one hero's weapon and lets the player raise its level with weapon scrolls. Load looks up
 * the hero and the equipped weapon and then has UpdateInfo redraw the card, which ends by setting
 * the upgrade button. Upgrade follows the same path after raising the level, then pays, reports
 * the hero through onUpgrade and marks the save dirty. Between loads the slot listens to the
 * currency model, so the button follows the scroll balance without a full redraw. The hero and
 * weapon fields change only in Load, so a slot must be loaded again when the hero wears another
 * weapon.
 */
using Gravewall.Game.UI.Screens.Battle.Team;
using static System.FormattableString;

namespace Gravewall.Game.UI.Screens.Battle.Weapons;

/// <summary>
/// A team hero's weapon on the weapon tab. A tap on the card opens the picker; its button buys a level for scrolls.
/// </summary>
public sealed class WeaponSlot(Action<HeroData> onUpgrade, Action<HeroData, Vec3> onOpenChangeWeapon) : UIComponent
{
    private readonly EquipmentUI _equipmentUi = new(size: 200) { IsTappable = false };
    private readonly SuccessShine _upgradeSuccessShiny = new();
    private UIImage _heroAvatar = null!;
    private UIText _heroName = null!;
    private UIText _dps = null!;
    private Node _maxButton = null!;
    private Node _fusionAvailable = null!;
    private HeroData? _heroData;
    private WeaponData? _weaponData;

    public SkinnedButton _upgradeButton { get; private set; } = null!;

    public ReminderUI _reminderUi { get; } = new();

    /// <summary>
    /// Up to two decimals and a point in any culture: 12 gives "12%" and 12.346 gives "12.35%".
    /// </summary>
    public static string DamageText(WeaponData weapon) => Invariant($"{weapon.FinalPowerData.PercentDmg:0.##}%");

    /// <summary>
    /// False without a weapon, at the level cap, or when scrolls are short. The button's look and
    /// the check in Upgrade both rest on this one answer.
    /// </summary>
    public bool CanUpgrade() =>
        _weaponData is { } weapon && !SaveGameHelper.IsMaxLevel(weapon)
        && CurrencyModels.instance.IsEnough(CurrencyType.WEAPON_SCROLL, CostOf(weapon));

    public void Load(string heroID)
    {
        _heroData = SaveGameHelper.GetHeroData(SaveManager.Instance.Data, heroID);
        // A hero missing from the save also clears the weapon, so nothing of the slot's previous
        // hero stays behind for CanUpgrade or Upgrade to act on.
        _weaponData = _heroData is null ? null : SaveGameHelper.GetEquippedWeapon(_heroData);
        // The whole card is hidden when the save has no such hero.
        this.SetActive(_heroData is not null);
        _heroName.Text = ResourceManager.instance.heroResources.GetHeroName(heroID);
        if (_heroData is not null)
            ResourceManager.instance.GetHeroAvatar(heroID, _heroAvatar);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (_weaponData is { } weapon && DesignHelper.GetWeaponDesign(weapon) is { } design)
        {
            // This must come before DamageText, which reads FinalPowerData. Upgrade changes only
            // Level and relies on this step to bring the power in line.
            SaveGameHelper.ResetPowerData(weapon);
            _upgradeButton.Caption.Text = Invariant($"{CostOf(weapon)}");
            _dps.Text = DamageText(weapon);
            _equipmentUi.Load(weapon, design);
        }
        else
        {
            // No weapon, or a weapon without a design, leaves dashes and an empty card.
            _upgradeButton.Caption.Text = _dps.Text = "-";
            _equipmentUi.Clear();
        }

        UpdateUpgradeButtonState();
    }

    public void UpdateUpgradeButtonState()
    {
        var canUpgrade = CanUpgrade();
        _upgradeButton.Shine.Enabled = canUpgrade;
        _upgradeButton.LooksDisabled = !canUpgrade;
        // An empty slot shows no max cover: it needs a weapon, and that weapon must be at its cap.
        _maxButton.IsActive = _weaponData is not null && SaveGameHelper.IsMaxLevel(_weaponData);
    }

    public void ShowFusionAvailable(bool isAvailable) => _fusionAvailable.IsActive = isAvailable;

    public void ShowChangeWeaponPanel()
    {
        // The hero is passed with a point derived from this card's own rectangle, so the picker
        // can be placed by the slot that was tapped.
        if (_heroData is not null)
            onOpenChangeWeapon(_heroData, PickerBubble.TipOn(Rect));
    }

    public void Upgrade()
    {
        if (_heroData is null || _weaponData is not { } weapon)
            return;

        // The cost is read before the level rises, because CostOf prices the step up from the
        // weapon's current level. Read later, it would charge for the level after.
        var cost = CostOf(weapon);
        if (!CanUpgrade())
        {
            // The notice names the full price of the level, not the amount that is lacking.
            MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(CurrencyType.WEAPON_SCROLL, cost);
            return;
        }

        weapon.Level++;
        // This redraw still sees the balance before payment. The button is judged again in
        // OnCurrencyChanged once the scrolls are taken.
        UpdateInfo();
        CurrencyModels.instance.AddCurrency(CurrencyType.WEAPON_SCROLL, -cost);
        MissionManager.Instance.TriggerMission(MissionType.UPGRADE_EQUIPMENT, weapon.WeaponID);
        onUpgrade(_heroData);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_UPGRADE);
        _upgradeSuccessShiny.Play();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.UPDATE_CURRENCY);
        // The level, the payment and whatever the mission and onUpgrade changed are all in place
        // before the save is marked.
        SaveManager.Instance.SetDataDirty();
    }

    public void OnMaxButtonClick() => MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.FUSION_TO_UP_LV);

    /// <summary>
    /// Fills the fields declared with null!, so the tree has to be built before Load or UpdateInfo
    /// touches them. The max button shares a Stack with the price button and comes after it, so
    /// UpdateUpgradeButtonState only has to switch the cover on or off.
    /// </summary>
    protected override Node Build() =>
        Plate(Tone.Slate,
                Row(0, _heroAvatar = Icon(null, 104), _heroName = Value(TextStyle.Small).Aligned(Anchor.Left).Grow()).FillWidth(),
                Stack(
                    _equipmentUi,
                    Medallion(Tone.Blue, 72, Icon(Glyphs.Retry, 46).CentredAt(Anchor.Centre))
                        .CentredAt(Anchor.BottomRight, -2, 26),
                    _fusionAvailable = Icon("fusion", 90).Named("FusionMark").CentredAt(Anchor.TopRight, -8, -22)),
                Row(Space.Tiny, Icon("crosshair", 50), _dps = Value(TextStyle.Small).Aligned(Anchor.Right).Grow())
                    .Padded(Space.Small, 2).On(Skins.Well).FillWidth(),
                Stack(
                    _upgradeButton = PriceButton("UpgradeWeapon", "scroll", Upgrade).Size(252, 112),
                    _maxButton = MaxCover.Build().OnTap("Max", OnMaxButtonClick)),
                _reminderUi)
            .Padded(new Insets(16, 10, 16, 28)).Spaced(Space.Tiny).Size(HeroSlot.CardWidth, SoliderUpgradeButton.CardHeight)
            .With(_upgradeSuccessShiny).OnTap("WeaponSlot", ShowChangeWeaponPanel);

    protected override void OnCreate() => CurrencyModels.instance.AddCallback(OnCurrencyChanged);

    /// <summary>
    /// The model is looked up with Find and a null check, so teardown also works when the currency
    /// model is already gone.
    /// </summary>
    protected override void OnDestroy() => Instances.Find<CurrencyModels>()?.RemoveCallback(OnCurrencyChanged);

    /// <summary>In battle a level costs its weapon scrolls and nothing else.</summary>
    private static long CostOf(WeaponData weapon) => SaveGameHelper.GetUpgradeCost(weapon).weaponScroll;

    private void OnCurrencyChanged(CurrencyType type, long amount)
    {
        // Other currencies are ignored because CostOf counts weapon scrolls alone.
        if (type == CurrencyType.WEAPON_SCROLL)
            UpdateUpgradeButtonState();
    }
}

/*
 * Runs the weapon tab during a battle. Init stores the upgrade callback, loads the slots from the
 * team and listens for level-ups, which lock or open the tab. A slot opens the picker for its
 * hero; a tap on a weapon there equips it, and the fuse button merges the leading trio into its
 * first weapon. Each change is written to the save data first, and then the slots, the marks and
 * the units in battle are refreshed from it.
 */
namespace Gravewall.Game.UI.Screens.Battle.Weapons;

/// <summary>
/// The weapon tab: a slot for each team hero, the marks on the tab itself, and the picker that re-arms and fuses.
/// </summary>
public sealed partial class ChangeWeapon : UIComponent
{
    /// <summary>
    /// The hero whose slot last opened the picker, and so the one OnWeaponClick arms.
    /// </summary>
    private HeroData? _currentChangeWpHeroData;
    private Action<HeroData>? _onUpgradeWeapon;

    /// <summary>The tab opens one level before the equipment screen does.</summary>
    private static int UnlockLevel => DesignHelper.GetUnlockRequirementLevel(nameof(EnumHUD.HUD_EQUIPMENT)).Level - 1;

    /// <summary>
    /// With a requirement of level 10 for the equipment screen, UnlockLevel is 9 and the tab opens
    /// once the highest campaign level is 9.
    /// </summary>
    private static bool IsUnlocked => SaveGameHelper.GetMaxCampaignLevel() >= UnlockLevel;

    public void Init(Action<HeroData> onUpgradeWeapon)
    {
        _onUpgradeWeapon = onUpgradeWeapon;
        OnUpdateFormation();
        OnNewLevel();
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_UP, OnNewLevel);
    }

    public void OnUpdateFormation()
    {
        var team = SaveManager.Instance.Data.GameData.TeamSlots;
        // A team with fewer entries than slots yields null past its end, and those slots are
        // loaded with NONE.
        for (var i = 0; i < _weaponSlots.Length; i++)
            _weaponSlots[i].Load(team.ElementAtOrDefault(i) ?? GameConstant.NONE);
        Picker.SetActive(false);
        RefreshUpgradeMark();
    }

    public void ShowLockTabWeaponText() =>
        MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.UNLOCK_IN_LV, UnlockLevel);

    public void OnAutoFuseButtonClick()
    {
        // WeaponPickerList puts the trio at the head of the list, so the highlighted items are a
        // prefix. Anything but exactly three cancels the fusion. The first is the one that
        // survives, and it is the worn copy if the trio has one, so its hero stays armed.
        var trio = _listAdapter.Data.TakeWhile(item => item.showHighlight).Select(item => item._weaponData).ToList();
        if (trio is not [var fused, var second, var third])
            return;

        // Taken from the rank before the fusion raises it.
        var cost = WeaponPickerList.FusionCost(fused.Rank);
        if (!CurrencyModels.instance.IsEnough(CurrencyType.GOLD, cost))
        {
            MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(CurrencyType.GOLD, cost, forceShow: true);
            return;
        }

        CurrencyModels.instance.AddCurrency(CurrencyType.GOLD, -cost);
        // The survivor inherits the best level of the three: levels 4, 9 and 2 leave it at 9. Its
        // power data is reset only after level and rank have both changed.
        fused.Level = trio.Max(weapon => weapon.Level);
        fused.Rank++;
        SaveGameHelper.ResetPowerData(fused);
        // Handed all three weapons before the two spent ones are dismantled.
        MasterCanvas.CurrentMasterCanvas?.ShowHUD(EnumHUD.HUD_FUSION_RESULT, hideCurrentHUD: false, null, fused, second, third);
        SaveGameHelper.Dismantle(second);
        SaveGameHelper.Dismantle(third);

        CreateWeaponButtons();
        SaveManager.Instance.SetDataDirty();
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_UPGRADE);
        CheckFusionAvailable();
        Array.ForEach(_weaponSlots, slot => slot.UpdateInfo());
        // When a hero in use wears the fused weapon, this passes its new strength to the battle as
        // a bought upgrade would.
        if (SaveGameHelper.GetEquipByHero(fused) is { ItemStatus: ITEM_STATUS.CHOOSING } wearer)
            OnUpgrade(wearer);
    }

    private void OnNewLevel()
    {
        RefreshBadges();
        _activeWeaponTabButton.IsInteractable = IsUnlocked;
        _lockWeaponTab.IsActive = !IsUnlocked;
        RefreshUpgradeMark();
        Picker.SetActive(false);
        CheckFusionAvailable();
    }

    private void OnUpgrade(HeroData hero)
    {
        // All slots are refreshed, not just this hero's, since spending in one can change what the
        // others can afford.
        Array.ForEach(_weaponSlots, slot => slot.UpdateUpgradeButtonState());
        _onUpgradeWeapon?.Invoke(hero);
        GamePlayController.instance?.gameLevel.OnUpgradeWeapon(hero);
        RefreshUpgradeMark();
    }

    private void OpenChangeWeaponPanel(HeroData hero, Vec3 position)
    {
        _currentChangeWpHeroData = hero;
        Picker.SetActive(true);
        // The items get their new marks before the weapon state is saved below, so they compare
        // against the state from before this opening. The badges are counted again after the save.
        CreateWeaponButtons();
        Picker.PointAt(position);
        ReminderManager.SaveCurrentWeaponsState();
        RefreshBadges();
        AnalyticsManager.instance.LogTouch(ANALYTICS_ENUM.TOUCH_INGAME_BTN_CHANGE_WEAPON);
    }

    private void CreateWeaponButtons()
    {
        var items = WeaponPickerList.Build(OnWeaponClick);
        _listAdapter.Show(items);
        FitGrid(items.Count);
        _noWeapons.SetActive(items.Count == 0);
        // An empty list does not match either, so the cost below is read from items[0] only when
        // there is one.
        _fuseButton.SetActive(items is [{ showHighlight: true }, ..]);
        if (_fuseButton.Node.IsActive)
            _fusionCost.Text = $"x{GameUtils.CurrencyConvert(WeaponPickerList.FusionCost(items[0]._weaponData.Rank))}";
    }

    private void OnWeaponClick(WeaponData weapon)
    {
        if (WeaponPickerList.IsInUse(weapon))
        {
            MasterCanvas.CurrentMasterCanvas?.ShowToast("USING_WEAPON");
            return;
        }

        // Without a hero chosen by a slot there is nobody to arm.
        if (_currentChangeWpHeroData is not { } hero)
            return;

        SaveGameHelper.EquipWeapon(hero, weapon);
        SaveManager.Instance.SetDataDirty();
        GamePlayController.instance?.gameLevel.ChangeWeaponHeroInMap(hero);
        // Reloads the slots with the new weapon and also closes the picker.
        OnUpdateFormation();
        CheckFusionAvailable();
        AnalyticsManager.instance.LogTouch(ANALYTICS_ENUM.TOUCH_INGAME_BTN_NEW_WEAPON,
            new LogEventParam("weaponID", weapon.WeaponID));
    }

    private void RefreshBadges()
    {
        var count = ReminderManager.HasNewEquip().Item2.Count;
        _reminderUi.Load(count);
        Array.ForEach(_weaponSlots, slot => slot._reminderUi.Load(count));
    }

    /// <summary>
    /// A locked tab shows no mark, even if a slot could be upgraded.
    /// </summary>
    private void RefreshUpgradeMark() => _upgradeIcon.IsActive = IsUnlocked && _weaponSlots.Any(slot => slot.CanUpgrade());

    private void CheckFusionAvailable()
    {
        var isAvailable = WeaponPickerList.GetCanFusionWeapon() is not null;
        Array.ForEach(_weaponSlots, slot => slot.ShowFusionAvailable(isAvailable));
    }
}

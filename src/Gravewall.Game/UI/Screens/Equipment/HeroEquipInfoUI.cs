/*
 * Holds a list of heroes and an index into it, and shows the hero at that index. Paging and dot
 * taps both end in ShowHeroIndexWithOutUpdateDots, which stores the index and redraws cards, stats
 * and stage. Equip and UnEquip hand their change to ChangeOutfit, which measures power around it,
 * saves and refreshes. Init has to run first, since it adds the tap handlers and fills the list;
 * CurrentHero and the paging methods need at least one hero in it.
 */
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>The upper half of the equipment screen: it pages through the unlocked heroes and changes what they wear.</summary>
public sealed partial class HeroEquipInfoUI : UIComponent
{
    private const string HeroScreenRequirement = nameof(EnumHUD.HUD_HERO);

    private readonly List<HeroData> _heroDatas = [];
    private int _currentHeroIndex;

    public Action<WeaponData, WeaponDesign, EquipState>? onShowFullDetail { get; set; }

    public HeroData CurrentHero => _heroDatas[_currentHeroIndex];

    public void Init()
    {
        _equippedWeapon.AddClickListener(ShowWorn);
        // Without the armour feature the card gets no handler, and the lock above it answers the
        // tap.
        _equippedArmour.AddClickListener(GameMaster.ENABLE_ARMOUR_FEATURE ? ShowWorn : null);
        RefreshLayer();

        void ShowWorn(WeaponData piece, WeaponDesign design, EquipmentUI card) =>
            onShowFullDetail?.Invoke(piece, design, EquipState.EQUIPPING);
    }

    /// <summary>Heroes unlocked since the last refresh join at the end.</summary>
    public void RefreshLayer()
    {
        // New heroes go to the end, so the stored index keeps pointing at the same hero: with A
        // and B listed and A, B and C unlocked, C alone is added. The query reads the list that it
        // extends, so its result is collected in full first.
        _heroDatas.AddRange([.. SaveManager.Instance.Data.Inventory.ListHeroData
            .Where(hero => SaveGameHelper.IsUnlocked(hero) && SaveGameHelper.IsEquippable(hero))
            .ExceptBy(_heroDatas.Select(hero => hero.UniqueID), hero => hero.UniqueID)]);
        // The dots get the variant that leaves them alone, so a tap on a dot does not call back
        // into the switcher.
        _dotSwitcher.Load(_heroDatas.Count, ShowHeroIndexWithOutUpdateDots);
        ShowHeroIndex(_currentHeroIndex);
        _lockManageHero.IsActive = !DesignHelper.IsRequirementAvailable(HeroScreenRequirement);
        _goLockedArmour.IsActive = !GameMaster.ENABLE_ARMOUR_FEATURE;
    }

    public void NextHero() => ShowHeroIndex((_currentHeroIndex + 1) % _heroDatas.Count);

    /// <summary>
    /// Adding the count keeps the left side from going negative, as % would keep the minus sign:
    /// with 3 heroes, index 0 gives (0 + 3 - 1) % 3 = 2, the last one.
    /// </summary>
    public void PrevHero() => ShowHeroIndex((_currentHeroIndex + _heroDatas.Count - 1) % _heroDatas.Count);

    public void ShowHeroIndex(int index)
    {
        ShowHeroIndexWithOutUpdateDots(index);
        _dotSwitcher.TurnOnDot(index);
    }

    /// <summary>The card of the slot that the piece goes into.</summary>
    public EquipmentUI SlotOf(WeaponData piece) => IsWeapon(piece) ? _equippedWeapon : _equippedArmour;

    public void Equip(WeaponData piece) => ChangeOutfit(hero =>
    {
        if (IsWeapon(piece))
        {
            SaveGameHelper.EquipWeapon(hero, piece);
            return;
        }

        // The slot is emptied before the new id goes in. The CHOOSING status marks the piece as
        // worn, which the fusion screen checks before it accepts a material.
        SaveGameHelper.UnEquipWeapon(hero, GameConstant.EQUIP_TYPE_ARMOUR);
        (hero.EquippedArmour, piece.ItemStatus) = (piece.UniqueID, ITEM_STATUS.CHOOSING);
    });

    /// <summary>Empties the slot of the piece's kind.</summary>
    public void UnEquip(WeaponData piece) => ChangeOutfit(hero =>
        SaveGameHelper.UnEquipWeapon(hero, IsWeapon(piece) ? GameConstant.EQUIP_TYPE_WEAPON : GameConstant.EQUIP_TYPE_ARMOUR));

    public void UpdateNewHeroReminder(int count) => _newHeroReminder.Load(count);

    public void OpenHUDHero()
    {
        if (DesignHelper.GetUnlockRequirementLevel(HeroScreenRequirement) is (false, var level))
            MainMenuCanvas.instance?.ShowToast(LOCALIZE_ID_PREF.UNLOCK_IN_LV, level);
        else
            MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_HERO);
    }

    private static void OnButtonArmour() => MainMenuCanvas.instance?.ShowToast(LOCALIZE_ID_PREF.COMING_SOON);

    /// <summary>
    /// A piece without a design compares as null, so it is handled as armour.
    /// </summary>
    private static bool IsWeapon(WeaponData piece) =>
        DesignHelper.GetWeaponDesign(piece)?.EquipType == GameConstant.EQUIP_TYPE_WEAPON;

    /// <summary>
    /// The copy keeps the "before" figures intact in ChangeOutfit while the same hero's power is
    /// worked out again.
    /// </summary>
    private static PowerData FreshPower(HeroData hero)
    {
        SaveGameHelper.ResetPowerData(hero);
        return hero.FinalPowerData.Clone();
    }

    private static void LoadEquippedItem(EquipmentUI3 slot, string pieceId)
    {
        var piece = SaveGameHelper.GetWeaponData(SaveManager.Instance.Data, pieceId);
        slot.LoadOrClear(piece);
        // The checks run from left to right, so the cost is looked up just for a piece that exists
        // and is below its maximum level.
        slot.ShowUpgradeIcon(piece is not null
            && !SaveGameHelper.IsMaxLevel(piece)
            && DesignHelper.IsEnoughUpgradeMaterial(SaveGameHelper.GetUpgradeCost(piece)));
    }

    private void ChangeOutfit(Action<HeroData> change)
    {
        var before = FreshPower(CurrentHero);
        change(CurrentHero);
        _afterText.ShowNewStatus(before, FreshPower(CurrentHero));
        SaveManager.Instance.SaveData(false);
        RefreshLayer();
    }

    private void ShowHeroIndexWithOutUpdateDots(int index)
    {
        // The index is stored first because CurrentHero reads it.
        _currentHeroIndex = index;
        ShowHeroData(CurrentHero);
    }

    private void ShowHeroData(HeroData hero)
    {
        LoadEquippedItem(_equippedWeapon, hero.EquippedWeapon);
        LoadEquippedItem(_equippedArmour, hero.EquippedArmour);
        var power = FreshPower(hero);
        (_dmgTxt.Text, _hpTxt.Text) = (GameUtils.WholeShort(power.Dmg), GameUtils.WholeShort(power.Hp));
        if (DesignHelper.GetHeroDesign(hero) is { } design)
            _nameplate.Load(hero, design);
        _stage.Show(hero);

        // Marked as seen before the count is read, so that the hero now on show can drop out of
        // the number on the next button.
        ReminderManager.SeenNewHero(hero.UniqueID);
        _newHeroNextButtonReminder.Load(ReminderManager.HasNewHeroInHUDEquip().Items.Count);
    }
}

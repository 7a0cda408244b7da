/*
 * Works out what the hero's next step costs and carries out what a tap asks for: unlocking,
 * joining the team or gaining a level. ActionOnClicked chooses the step, and UnlockItem and
 * UpgradeItem pay for it and then refresh the card through ResetView. Campaign and idle mode have
 * their own levels, caps, costs and currency, chosen through IsIdleMode. Price is cached until
 * ResetView marks it dirty, and computing it also sets currencyType, so the currency is right only
 * after Price has been read.
 */
namespace Gravewall.Game.UI.Screens.Battle.Team;

// Levels, prices and what a tap buys.
public partial class SoliderUpgradeButton
{
    private IdleHeroDesign? _idleHeroDesign;
    /// <summary>
    /// Starts true so that the first read of Price computes it; ResetView sets it again after a
    /// change.
    /// </summary>
    private bool _isDataDirty = true;
    private long _cachedPrice;

    public virtual int Level => IsIdleMode ? IdleLevel : Data?.Level ?? 0;

    public int IdleLevel => Data?.IdleLevel ?? 0;

    /// <summary>
    /// Zero without data or a design, which makes IsMaxLevel true for a card that has nothing to
    /// sell.
    /// </summary>
    public int MaxLevel => Data is null ? 0 : GetItemMaxLevel();

    /// <summary>Of the next step, in <see cref="currencyType"/>. Worked out once for each refresh, read every frame.</summary>
    public long Price
    {
        get
        {
            if (Data is not null && _isDataDirty)
                (_cachedPrice, _isDataDirty) = (GetItemPrice(Data, GetNextLevel()), false);
            return Data is null ? 0 : _cachedPrice;
        }
    }

    /// <summary>Damage per second.</summary>
    public float Value => Data is null ? 0 : SaveGameHelper.CalcDPS(SaveGameHelper.GetPowerDataByGameMode(Data));

    protected HeroDesign? HeroDesign { get; private set; }

    /// <summary>
    /// False while there is no GamePlayController, so the campaign figures apply then.
    /// </summary>
    private static bool IsIdleMode => GamePlayController.instance?.gameMode == GameMode.IDLE_MODE;

    private CurrencyType currencyType { get; set; } = CurrencyType.GOLD;

    public int GetNextLevel() => Level + 1;

    public virtual bool IsLocked() => Data is null or { ItemStatus: ITEM_STATUS.LOCKED };

    public virtual bool IsInTeamMember() => SaveManager.Instance.Data.GameData.TeamSlots.Contains(HeroID);

    public bool IsMaxLevel() => Level >= MaxLevel;

    /// <summary>
    /// Asks whether a level lies beyond the cap, not whether it is the cap: with MaxLevel 50, level
    /// 50 can still be bought and 51 cannot.
    /// </summary>
    public bool IsMaxLevelWith(int level) => MaxLevel < level;

    public bool IsAvailableForBuy() => (!IsLocked() || CanBeUnlocked()) && CanAfford();

    public void UnlockItem()
    {
        if (Data is null)
            return;

        // Price is evaluated before Pay runs, so currencyType already names the unlock currency.
        // DeplopyHero refreshes the card afterwards, and from then on the price is that of a
        // level.
        Pay(Price);
        SaveGameHelper.UnlockHero(Data);
        DeplopyHero();
    }

    public void UpgradeItem()
    {
        // Both are taken before RaiseLevel, because Level, and a price computed from it, move on
        // once the level is raised.
        var (target, price) = (GetNextLevel(), Price);
        // RaiseLevel comes last, so it runs only for a level within the cap, and nothing is paid
        // when it refuses. Whether the player can afford the step is checked by ActionOnClicked,
        // not here.
        if (Data is null || IsMaxLevelWith(target) || !RaiseLevel(Data, target))
            return;

        Pay(price);
        SaveManager.Instance.SetDataDirty();
        // The designs depend on the level, and ResetView reads the cap from them, so they are
        // looked up first.
        LookUpDesigns();
        ResetView();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.HERO_UPGRADED, HeroID);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_UPGRADE);
        _upgradeSuccessShiny?.Play();
    }

    protected override void ActionOnClicked()
    {
        if (IsMaxLevel())
            MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.PROMO_TO_UP_LV);
        else if (IsLocked() && IsAvailableForBuy())
            UnlockItem();
        else if (!IsInTeamMember())
            DeplopyHero();
        else if (IsAvailableForBuy())
            UpgradeItem();
        else
            MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(LevelCurrency(), Price);
    }

    protected virtual CurrencyType LevelCurrency() => IsIdleMode ? CurrencyType.TOKEN : CurrencyType.GOLD;

    protected virtual int GetItemMaxLevel() => (int)((IsIdleMode ? _idleHeroDesign?.MaxLevel : HeroDesign?.MaxLevel) ?? 0);

    protected virtual long GetLevelPrice(HeroData hero, int level) =>
        IsIdleMode ? SaveGameHelper.GetHeroIdleCost(hero, level) : SaveGameHelper.GetHeroCampaignCost(hero, level);

    protected virtual bool RaiseLevel(HeroData hero, int level) =>
        IsIdleMode ? SaveGameHelper.LevelUpHeroIdleMode(hero, level) : SaveGameHelper.LevelUpHero(hero, level);

    /// <summary>Also sets the currency that the price is in.</summary>
    private long GetItemPrice(HeroData hero, int level)
    {
        if (!IsLocked())
        {
            // Set even past the cap, where the price is 0.
            currencyType = LevelCurrency();
            return IsMaxLevelWith(level) ? 0 : GetLevelPrice(hero, level);
        }

        if (DesignHelper.GetUnlockHeroDesignElement(HeroID)?.GetCurrencyType() is not { } cost)
            return 0;

        currencyType = cost.Type.ConvertToCurrencyType();
        return (long)cost.Value;
    }

    private bool CanBeUnlocked() =>
        DesignHelper.GetUnlockHeroDesignElement(HeroID) is not null && DesignHelper.IsRequirementAvailable(HeroID);

    /// <summary>A hero that no currency buys is unlocked elsewhere, never here.</summary>
    private bool CanAfford()
    {
        // Read before currencyType, because a stale price sets the currency as it is recomputed.
        var price = Price;
        return currencyType != CurrencyType.NONE && CurrencyModels.instance.IsEnough(currencyType, price);
    }

    private void Pay(long price) => CurrencyModels.instance.AddCurrency(currencyType, -price);

    private void DeplopyHero()
    {
        SaveGameHelper.ApplyFreeSlotMember(SaveManager.Instance.Data, HeroID);
        SaveManager.Instance.SetDataDirty();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_TEAM_SLOTS);
        // Follows the change to the team, since the waiting text and the grey portrait depend on
        // TeamSlots.
        ResetView();
    }

    private void LookUpDesigns()
    {
        if (Data is null)
            return;

        HeroDesign = DesignHelper.GetHeroDesign(HeroID, Data.Rank, Data.Level);

        // The band of the next level, because the end of a band is not the end of the levels.
        if (HeroID != GameConstant.MANUAL_HERO)
            _idleHeroDesign = DesignHelper.GetIdleHeroDesign(HeroID, IdleLevel + 1);
    }
}

/*
 * Shows a hero and carries out levelling and unlocking. Load is the one way to refresh the panel:
 * hosts call it for a new hero, and Upgrade and Purchase call it again after a change. Both check
 * the price first, change the hero through SaveGameHelper, take the currency where there is any to
 * take, reload, and only then tell the host through onUpgrade or onUnlock. Unlock may pass through
 * the confirmation popup before it reaches Purchase.
 */
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>
/// One hero in full, with the buttons to level, rank up or unlock it: the body of the hero screen and of the offer.
/// </summary>
/// <param name="askPurchase">The confirmation, which the host lays over its whole screen.</param>
public sealed partial class HeroInfoUIHelper(PopupAskPurchaseHero askPurchase) : UIComponent
{
    /// <summary>
    /// The last hero loaded that had a design. While it is null, Upgrade, Unlock and HideBonus do
    /// nothing.
    /// </summary>
    private HeroData? _heroData;

    public Action<HeroData>? onUpgrade { get; set; }

    /// <summary>
    /// Called once the hero is unlocked, the panel reloaded and the data saved, so a host may close
    /// its screen from here.
    /// </summary>
    public Action<HeroData>? onUnlock { get; set; }

    public void Load(HeroData hero)
    {
        // A hero without a design leaves the previous one on show.
        if (DesignHelper.GetHeroDesign(hero) is not { } design)
            return;

        _heroData = hero;
        _stage.Show(hero);
        _nameplate.Load(hero, design);
        _story.SetKey(design.DescriptionId);
        LoadSkill(design);

        var isUnlocked = SaveGameHelper.IsUnlocked(hero);
        var canPromote = isUnlocked && SaveGameHelper.HasEnoughShardToUpRank(hero);
        var isMaxLevel = hero.Level >= design.MaxLevel;
        // At the maximum level there is no next level, so no gains are passed and the bonuses are
        // 0.
        LoadAttributes(hero, isMaxLevel ? null : design);

        _btnShard.IsActive = isUnlocked;
        // An unlocked hero sees exactly one of these three. With a maximum level of 10, enough
        // shards give promote at any level; without them, level 10 gives the maximum notice and
        // level 9 the upgrade button. A locked hero sees none of them.
        _btnPromote.SetActive(canPromote);
        _maxLevelNotify.SetActive(isUnlocked && !canPromote && isMaxLevel);
        _upgradeButton.SetActive(isUnlocked && !canPromote && !isMaxLevel);
        if (!isMaxLevel)
            ShowUpgradeCost(NextLevelCost(hero));
        // Null for an unlocked hero, which hides both the unlock button and the locked notice.
        LoadState(isUnlocked ? null : DesignHelper.GetUnlockHeroDesignElement(hero.UniqueID));
    }

    /// <summary>
    /// Lasts until the next Load, which puts the gains back.
    /// </summary>
    public void HideBonus()
    {
        if (_heroData is not null)
            LoadAttributes(_heroData, gains: null);
    }

    public void ResetLayer() => askPurchase.SetActive(false);

    public void Upgrade()
    {
        // Written as a negated comparison so that a missing design, whose MaxLevel is null, is
        // turned away along with a hero at the maximum.
        if (_heroData is not { } hero || !(hero.Level < DesignHelper.GetHeroDesign(hero)?.MaxLevel))
            return;

        // Taken before the hero levels up, since the price follows the level: at level 4 this is
        // the price of level 5, and afterwards it would be that of level 6.
        var cost = NextLevelCost(hero);
        // The gold is spent only after LevelUpHero has succeeded, so a refusal costs nothing.
        if (!CanPay(CurrencyType.GOLD, cost, forcesPopup: false) || !SaveGameHelper.LevelUpHero(hero))
            return;

        CurrencyModels.instance.AddCurrency(CurrencyType.GOLD, -cost);
        // Reloaded after the payment, so the next price is judged against the gold that is left.
        Load(hero);
        SaveManager.Instance.SetDataDirty();
        onUpgrade?.Invoke(hero);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_UPGRADE);
        _levelUpBurst.Particles.Restart();
    }

    public void Unlock()
    {
        // CanPay stands last because it may open the shortage popup, which should appear only for
        // a locked hero that is really for sale.
        if (_heroData is not { ItemStatus: ITEM_STATUS.LOCKED } hero
            || DesignHelper.GetUnlockHeroDesignElement(hero.UniqueID)?.GetCurrencyType() is not { } cost
            || !IsForSale(cost)
            || !CanPay(cost))
        {
            return;
        }

        // A DIRECT cost is confirmed only on the hero screen. Any other is confirmed unless a
        // GamePlayController exists, in which case the purchase goes straight through.
        var asksFirst = cost.Type == CostType.DIRECT
            ? MasterCanvas.CurrentMasterCanvas?.CurrentHUD is HUDHero
            : GamePlayController.instance is null;
        if (asksFirst)
            askPurchase.Show(hero, cost, () => Purchase(hero, cost));
        else
            Purchase(hero, cost);
    }

    /// <summary>
    /// The hero travels as the first screen argument, where HUDShardChar.PreInit looks for it. The
    /// current screen is not hidden, and without a main menu canvas nothing opens.
    /// </summary>
    public void OnButtonShard() =>
        MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_SHARD_CHAR, hideCurrentHUD: false, showComplete: null, _heroData);

    public void OnMaxButtonClick() => OnButtonShard();

    private static long NextLevelCost(HeroData hero) => SaveGameHelper.GetHeroCampaignCost(hero, hero.Level + 1);

    /// <summary>
    /// FREE is left out: such a hero comes with a level, and LoadState shows that level in place of
    /// a button.
    /// </summary>
    private static bool IsForSale(CostData cost) => cost.Type is CostType.DIRECT or CostType.DIAMOND or CostType.GOLD;

    /// <summary>
    /// A DIRECT cost takes no currency, so it can be met whatever the player holds. For the others,
    /// the cast to long matches the one in Purchase, so the amount checked is the amount taken.
    /// </summary>
    private static bool CanPay(CostData cost) =>
        cost.Type == CostType.DIRECT || CanPay(cost.Type.ConvertToCurrencyType(), (long)cost.Value, forcesPopup: true);

    /// <summary>Tells the player of a shortage.</summary>
    private static bool CanPay(CurrencyType currency, long price, bool forcesPopup)
    {
        if (CurrencyModels.instance.IsEnough(currency, price))
            return true;

        MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(currency, price, forcesPopup);
        return false;
    }

    private void Purchase(HeroData hero, CostData cost)
    {
        // Checked again because time may pass while the confirmation is open: the hero may have
        // been unlocked or the currency spent by then.
        if (hero.ItemStatus != ITEM_STATUS.LOCKED || !CanPay(cost))
            return;

        if (cost.Type != CostType.DIRECT)
            CurrencyModels.instance.AddCurrency(cost.Type.ConvertToCurrencyType(), -(long)cost.Value);
        SaveGameHelper.UnlockAsNew(hero);
        SaveGameHelper.ResetPowerData(hero);
        Load(hero);
        SaveManager.Instance.SaveData(false);
        // The host hears first, so the offer popup closes itself before the unlock screen is
        // forced up.
        onUnlock?.Invoke(hero);
        TopLayerCanvas.instance.ShowHUDForce(EnumHUD.HUD_HERO_UNLOCK, args: hero);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.PURCHASE_HERO);
    }

    private void ShowUpgradeCost(long cost)
    {
        // Shine and the disabled look are opposites of one test. A press without enough gold is
        // dealt with in Upgrade, which tells the player.
        _upgradeButton.Caption.SetText("x" + GameUtils.CurrencyConvert(cost));
        _upgradeButton.Shine.Enabled = CurrencyModels.instance.IsEnough(CurrencyType.GOLD, cost);
        _upgradeButton.LooksDisabled = !_upgradeButton.Shine.Enabled;
    }

    /// <summary>The hero's own power, without a weapon; <paramref name="gains"/> adds what the next level gives.</summary>
    private void LoadAttributes(HeroData hero, HeroDesign? gains)
    {
        // Missing power data counts as zero in each attribute.
        var power = SaveGameHelper.CalculatePowerBaseAndTalentHeroData(hero) ?? new PowerData();
        _damageAttributeUi.LoadWithBonusTotal(nameof(EffectType.PASSIVE_INCREASE_DMG), power.Dmg, gains?.DmgUprade ?? 0);
        _headShotAttributeUi.LoadWithBonusTotal(
            nameof(EffectType.PASSIVE_INCREASE_HEADSHOT_PERCENT), power.HeadshotPercent, gains?.HeadshotPercentUpgrade ?? 0);
        _hpAttributeUi.LoadWithBonusTotal(nameof(EffectType.PASSIVE_INCREASE_HP), power.Hp, gains?.HpUprade ?? 0);
    }

    /// <summary>How a locked hero can be had; null for a hero with nothing to unlock.</summary>
    private void LoadState(UnlockHeroDesignElement? unlock)
    {
        // FREE shows the level notice; DIRECT, DIAMOND and GOLD show the button; any other cost,
        // or none, shows neither.
        var cost = unlock?.GetCurrencyType();
        _cantUnlockPanel.IsActive = cost?.Type == CostType.FREE;
        // The level falls back to 0 when there is nothing to unlock, but the panel holding the
        // text is hidden then.
        _cantUnlockDetailText.SetKey(LOCALIZE_ID_PREF.UNLOCK_IN_LV_HERO, unlock?.UnlockLevel ?? 0);
        _unlockButton.SetActive(cost is not null && IsForSale(cost));
        if (cost is null || !IsForSale(cost))
            return;

        // A paid unlock carries the confirm heading and gets its price along with the icon, once
        // the sprite is handed to the callback. A DIRECT one has neither heading nor icon, only
        // the free caption.
        var isPaid = cost.Type != CostType.DIRECT;
        _unlockText.SetActive(isPaid);
        if (isPaid)
            ResourceManager.instance.GetCostTypeSprite(cost.Type, icon => _unlockButton.SetPrice(icon, cost.PriceStr));
        else
            _unlockButton.SetPrice(null, LOCALIZE_ID_PREF.GET_FREE.AsLocalizeString());
    }

    private void LoadSkill(HeroDesign design)
    {
        // Cleared first, or each Load would add to the previous hero's skills. Open skills come
        // before the locked ones, which carry the rank that opens them.
        _skillUiHolder.DespawnAllChild();
        foreach (var skill in design.GetAllSkills())
            AddSkill(skill).SetLock(false, 0);
        foreach (var (skill, rank) in design.GetNextLockedSkills())
            AddSkill(skill).SetLock(true, rank);
    }

    private SkillUI AddSkill(string skillId)
    {
        // When the pool yields no SkillUI, a new one is made and added to the holder directly.
        var icon = Pool.Spawn(POOL_PREF.SKILL_UI, _skillUiHolder)?.Get<SkillUI>() ?? _skillUiHolder.Add(new SkillUI());
        icon.Scaled(1).Named(DesignHelper.ConvertSkillID(skillId)).Load(skillId);
        icon.SetOnClickCallback(OnSkillClick);
        return icon;
    }

    private void OnSkillClick(SkillUI icon)
    {
        if (DesignHelper.GetSkillDesign(icon.SkillID) is not { } skill)
            return;

        // A locked skill tells the rank that opens it in place of its description: an icon set to
        // rank 3 names rank 3.
        var body = icon.IsLock
            ? LocalizeController.GetText(LOCALIZE_ID_PREF.UNLOCK_IN_RANK, icon.UnlockRank)
            : skill.GetDescription();
        _tooltip.UpdateText(body, skill.GetName());
        _tooltip.Show(icon);
    }
}

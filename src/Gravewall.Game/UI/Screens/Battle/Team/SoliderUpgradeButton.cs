/*
 * Binds a card to one hero and keeps its view in step with the save data. Set HeroID, call
 * InitController to load the data and designs, then call UpdateController each frame to set the
 * button's state and tick the ultimates. Whatever changes the hero ends in ResetView, which marks
 * the price stale and redraws level, damage, health, price and portrait. Events for shards,
 * promotion and view resets reach the card too, and their handlers first check that the hero is
 * this one.
 */
using Gravewall.Game.UI.Screens.Battle.AddOns;
using static System.FormattableString;
using static Gravewall.Game.Core.Events.EventSystemServiceStatic;

namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>
/// A hero's card in battle. Its one button unlocks the hero, puts it into the team or buys its next level.
/// It also ticks its slot's two ultimate buttons.
/// </summary>
public partial class SoliderUpgradeButton : UpgradeButton, IUpgradableController<HeroData>
{
    private CharacterUltimateButton[] _buttonUltimates = [];

    /// <summary>Set before <see cref="InitController"/>.</summary>
    public string HeroID { get; set; } = "";

    public HeroData? Data { get; set; }

    /// <summary>The hero's unit on the field; null until it has dropped in.</summary>
    public Character? character => Data is null ? null : GamePlayController.instance?.GetCharacter(HeroID);

    public void InitController()
    {
        PreInit();
        _isInitDebug = false;
        // The order matters from here: LookUpDesigns needs Data, and ResetView needs the designs
        // for the level cap.
        Data = SaveGameHelper.GetHeroData(SaveManager.Instance.Data, HeroID);
        LookUpDesigns();
        ResetView();
        EnableDebugView(false);
    }

    public void UpdateController(float deltaTime)
    {
        // Tested first because the price past the cap is 0, so being able to afford it would say
        // nothing.
        if (IsMaxLevel())
            EnableMaximumState();
        else if (IsAvailableForBuy())
            EnableButton();
        else
            DisableButton();

        foreach (var button in _buttonUltimates)
        {
            // A hidden button has no ultimate of this hero bound to it, so it is not ticked.
            if (button.Node.IsActive)
                button.UpdateButton(deltaTime);
        }
    }

    public void ResetView()
    {
        if (Data is not { } hero)
            return;

        // Must come before ShowPrice, which would otherwise show the price of the step just
        // bought.
        _isDataDirty = true;
        ShowMaximum(IsMaxLevel());
        UpdateLevelTxt();
        SetUpgadebleValueTxt(GameUtils.CurrencyConvert((long)Value));
        ShowPrice();
        BuildDebugRows();
        // Passing the card's own hero meets the ID check, so this simply refreshes the promote
        // button.
        OnAddShard(hero);
    }

    public override void EnableButton()
    {
        base.EnableButton();
        ShowMaximum(false);
    }

    public override void EnableMaximumState() => ShowMaximum(true);

    /// <summary>
    /// Besides the damage text it is given, this refreshes health and the portrait, so a caller
    /// updates all three at once.
    /// </summary>
    public override void SetUpgadebleValueTxt(string text)
    {
        base.SetUpgadebleValueTxt(text);
        _txtHP.Text = Data is null ? "0" : GameUtils.WholeShort(SaveGameHelper.GetPowerDataByGameMode(Data).Hp);
        UpdateHidedItem();
    }

    /// <summary>Takes over the slot's buttons, and shows one for each of the hero's first two ultimates.</summary>
    public void UpdateUltimateBtns(CharacterUltimateButton btn1, CharacterUltimateButton btn2)
    {
        // Kept even when the method returns early below, so that OnPromoteHero can try again with
        // the same pair. Both are hidden first, which clears what a former hero left showing.
        _buttonUltimates = [btn1, btn2];
        btn1.SetActive(false);
        btn2.SetActive(false);
        if (Data is null || character is null || !IsInTeamMember() || HeroID == GameConstant.MANUAL_HERO)
            return;

        // Zip stops at the shorter list: a hero with one ultimate shows only the first button, and
        // a third ultimate would get none.
        foreach (var (button, skillId) in _buttonUltimates.Zip(Data.ListUltimates))
        {
            button.Initialize(this, skillId);
            button.SetActive(true);
        }
    }

    public void OnPromoteButtonClick() =>
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_SHARD_CHAR, hideCurrentHUD: false, showComplete: null, Data);

    protected override void OnCreate()
    {
        AddListener<HeroData>(this, EVENT_NAME.ADD_SHARD_HERO, OnAddShard);
        AddListener<HeroData>(this, EVENT_NAME.ON_PROMOTE_HERO, OnPromoteHero);
        AddListener<bool>(this, EVENT_NAME.ENABLE_DEBUG_HERO_PANEL, SetEnableDebugPanel);
        AddListener<string>(this, EVENT_NAME.RESET_UPGRADE_BUTTON_VIEW, UnlockHero);
        AddListener(this, EVENT_NAME.LEVEL_UP, CheckAndUnlockLevelGate);
    }

    protected virtual void PreInit()
    {
        CheckAndUnlockLevelGate();
        ResourceManager.instance.GetHeroAvatar(HeroID, activeIcon);
        ResourceManager.instance.GetHeroAvatarInactive(HeroID, sprite => _hidedIcon.Sprite = sprite);
        _txtName.Text = ResourceManager.instance.heroResources.GetHeroName(HeroID);
    }

    protected virtual void OnPromoteHero(HeroData hero)
    {
        if (hero.UniqueID != Data?.UniqueID)
            return;

        // The design is looked up by rank as well as level, so a promotion can change the cap that
        // ResetView reads.
        LookUpDesigns();
        ResetView();
        // Does not match the empty array the field starts with, so nothing happens until a slot
        // has handed over its buttons.
        if (_buttonUltimates is [var first, var second])
            UpdateUltimateBtns(first, second);
    }

    protected virtual void OnAddShard(HeroData hero)
    {
        if (hero.UniqueID == Data?.UniqueID)
            _promoteBtn?.IsActive = SaveGameHelper.HasEnoughShardToUpRank(hero);
    }

    /// <summary>
    /// Idle mode shows both levels: campaign level 12 with idle level 5 gives 12 and, on a coloured
    /// line below, (5).
    /// </summary>
    protected virtual void UpdateLevelTxt() =>
        lvlTxtValue.Text = IsIdleMode ? Invariant($"{Data?.Level}\n<color=#53FFF0>({IdleLevel})</color>") : Invariant($"{Level}");

    private void ShowPrice()
    {
        // An unlocked hero outside the team has nothing to buy yet, as a tap will deploy it, so a
        // waiting text stands in for the price.
        if (!IsLocked() && !IsInTeamMember())
        {
            disableButton.SetPrice(null, LocalizeController.GetText("HERO_WAITING"));
            return;
        }

        // Price is read before currencyType is tested, because reading it after a refresh is what
        // sets the currency.
        var price = GameUtils.CurrencyConvert(Price);
        if (currencyType == CurrencyType.NONE)
            disableButton.SetPrice(null, price);
        else
            ResourceManager.instance.GetCurrencySprite(currencyType, icon => disableButton.SetPrice(icon, price));
        _shiny.Enabled = CanAfford();
    }

    /// <summary>
    /// Sets the cover and the inherited maximumIsReached together so that they cannot disagree.
    /// </summary>
    private void ShowMaximum(bool isReached) => _maxBtn.IsActive = maximumIsReached = isReached;

    private void UpdateHidedItem()
    {
        var isBenched = IsLocked() || !IsInTeamMember();
        _hidedIcon.SetActive(isBenched);
        activeIcon.SetActive(!isBenched);
        _headstone?.Tone = isBenched ? Tone.Grey : HeroTones.Of(HeroID);
    }

    /// <summary>
    /// Unlocks nothing itself: it redraws the card when the event names this hero.
    /// </summary>
    private void UnlockHero(string heroID)
    {
        if (heroID == HeroID)
            ResetView();
    }

    /// <summary>
    /// Without a LevelModel the level counts as 1, which opens a gate whose minValue is 1, since
    /// the gate closes only below that value.
    /// </summary>
    private void CheckAndUnlockLevelGate() => _levelGate?.CheckAndUnlockLevelGate(LevelModel.instance?.currentLevel ?? 1);
}

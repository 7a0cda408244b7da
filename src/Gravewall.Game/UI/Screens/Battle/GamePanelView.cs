using Gravewall.Game.UI.Screens.Battle.AddOns;
using static Gravewall.Game.Core.Events.EventSystemServiceStatic;

namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>
/// The battle HUD: counters and the level's plate at the top; the wall bar, the ultimates and the tabbed panel at the bottom.
/// It is built once for a battle, and follows the levels through "LEVEL_UP" and the wave controller's calls.
/// </summary>
public sealed partial class GamePanelView : UIComponent
{
    private const float BannerDelaySeconds = 60;
    private const float CountUpSeconds = 0.5f;

    private readonly List<AddOnButtonView> _listAddOnButton = [];
    private GameMode _mode;
    private long _lastGoldValue;
    private long _lastWeaponScrollValue;
    private Tween? _goldCount;
    private Tween? _scrollCount;

    /// <summary>Where the coins of kills fly to.</summary>
    public UIImage iconCurrency { get; private set; } = null!;

    public IReadOnlyList<AddOnButtonView> ListAddOnButton => _listAddOnButton;

    private CurrencyType BattleCurrency => _mode == GameMode.CAMPAIGN_MODE ? CurrencyType.GOLD : CurrencyType.TOKEN;

    public void InitByGameMode(GameMode mode)
    {
        _mode = mode;
        SetGoodState();
        ResourceManager.instance.GetCurrencySprite(BattleCurrency, iconCurrency);
        if (mode == GameMode.IDLE_MODE)
            InitIdleMode();
        else
            AddListener<float, float>(this, EVENT_NAME.UPDATE_CASTLE_HP, SetCastleHPValue);

        ResetInfo();
        InitTeam();
        AddListener<float, int>(this, EVENT_NAME.UPDATE_GP_ZOM_HPBAR, DecreaseZomHpBar);
        AddListener(this, EVENT_NAME.LEVEL_UP, OnLevelUp);
        InitAddOnPannel();
        ResetSoldiserButtons();
    }

    /// <summary>Refreshes the counts on the add-on buttons.</summary>
    public void ResetAddOnPannel() => _listAddOnButton.ForEach(button => button.ResetItem());

    public void OnButtonHome() => GameMaster.instance.BackToMenuScene();

    /// <summary>Drops a crate with no video and no daily cap, so no player's button may call it.</summary>
    public void OnButtonAirDrop() => GamePlayController.instance?.SpawnAirDrop();

    /// <summary>Returns the add-on buttons to the pool before the scene goes.</summary>
    public void CleanUp()
    {
        ReleaseAddOnButtons();
        RemoveListener(this, EVENT_NAME.UPDATE_GP_ZOM_HPBAR, DecreaseZomHpBar);
    }

    public void SetStarTxt(long value) => _starTxt.Text = GameUtils.CurrencyConvert(value);

    public void SetScrollWeaponTxt(long value) => _scrollWeaponTxt.Text = GameUtils.CurrencyConvert(value);

    protected override void OnStart()
    {
        AddListener(this, EVENT_NAME.LEVEL_UP, ResetInfo);
        AddListener(this, EVENT_NAME.RESET_GAME_HUD, PlayAnimGainCurrency);
    }

    protected override void OnUpdate()
    {
        var delta = Clock.DeltaTime;
        for (var i = _listAddOnButton.Count - 1; i >= 0; i--)
            _listAddOnButton[i].UpdateButton(delta);
        if (GamePlayController.instance is { IsPausedGame: false })
            AdvanceLevelClocks(delta);
        foreach (var button in _listUpgradeButtons)
            button.UpdateController(delta);
    }

    protected override void OnDestroy() => Instances.Find<AdsManager>()?.HideAdsBanner();

    private void InitIdleMode()
    {
        AfterUnscaled(BannerDelaySeconds, ShowBanner);
        AddListener<int, int>(this, EVENT_NAME.UPDATE_IDLE_HUD, SetProgressWave);
        _progressIcon.Sprite = Sprite.Named("flag");
        if (GamePlayController.instance?.waveController._levelWaveData is { } waves)
            SetProgressWave(waves.currentWave, waves.totalWave);
    }

    private void ShowBanner()
    {
        if (AdsManager.instance.AdsProvider is not { IsBannerAdsReady: true })
            return;

        AdsManager.instance.RequestAdsBanner(isLoaded =>
        {
            if (!isLoaded || this.IsGone())
                return;

            AdsManager.instance.ShowAdsBanner();
            _rectSpaceAdsBanner.IsActive = true;
        });
    }

    private void InitAddOnPannel()
    {
        ReleaseAddOnButtons();
        foreach (var row in DesignHelper.GetSkillDesignByType(SkillType.ADD_ON))
            SpawnAddOnButton(row, _rectAddOnContent)?.Size(AddOnButtonWidth, AddOnButtonHeight);
        foreach (var row in DesignHelper.GetSkillDesignByType(SkillType.SPECIAL_ADD_ON))
            SpawnAddOnButton(row, _rectSpecialItems);
        _addOnTab.Reminder.Load(ReminderManager.HasNewAddOn().Item2.Count, autoHide: true);
    }

    private AddOnButtonView? SpawnAddOnButton(SkillDesignElement row, Node parent)
    {
        var item = row.SkillId == GameConstant.ADD_ON_AIR_DROP ? POOL_PREF.ADD_ON_AIR_DROP_BTN_VIEW : POOL_PREF.ADD_ON_BTN_VIEW;
        if (Pool.Spawn(item, parent)?.Scaled(1).Get<AddOnButtonView>() is not { } button)
            return null;

        button.Initialize(row);
        _listAddOnButton.Add(button);
        return button;
    }

    private void ReleaseAddOnButtons()
    {
        for (var i = _listAddOnButton.Count - 1; i >= 0; i--)
        {
            _listAddOnButton[i].CleanUp();
            _listAddOnButton[i].Despawn();
        }

        _listAddOnButton.Clear();
    }

    private void OnLevelUp() => _listAddOnButton.ForEach(button => button.ResetView());

    private void ResetInfo()
    {
        SetStarTxt(_lastGoldValue = CurrencyModels.instance.GetValueFromEnum(BattleCurrency));
        SetScrollWeaponTxt(_lastWeaponScrollValue = CurrencyModels.instance.WeaponScrolls);
        ShowHeroSlotHighlight(SaveGameHelper.HasAvailableHero());
    }

    /// <summary>
    /// Count-ups may overlap, and only the newest shows, so the counters end on the true amounts. The older ones run on
    /// unseen to hand their amounts to the next; a crowd felled at once would otherwise format a text for each every frame.
    /// </summary>
    private void PlayAnimGainCurrency()
    {
        var gold = CurrencyModels.instance.GetValueFromEnum(BattleCurrency);
        var scrolls = CurrencyModels.instance.WeaponScrolls;
        Tween? goldCount = null, scrollCount = null;
        _goldCount = goldCount = this.CountUp(_lastGoldValue, gold, CountUpSeconds, value =>
        {
            if (_goldCount == goldCount)
                SetStarTxt(value);
        }).Eased(Ease.Linear).Then(() => _lastGoldValue = gold);
        _scrollCount = scrollCount = this.CountUp(_lastWeaponScrollValue, scrolls, CountUpSeconds, value =>
        {
            if (_scrollCount == scrollCount)
                SetScrollWeaponTxt(value);
        }).Eased(Ease.Linear).Then(() => _lastWeaponScrollValue = scrolls);
    }
}

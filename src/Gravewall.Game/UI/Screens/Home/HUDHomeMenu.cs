/*
 * Runs the home screen from opening to clean-up. PreInit shows the user, settles whether the idle
 * chest is unlocked and wakes the backdrop's mini-game, which Hide switches off again. ResetLayers
 * calls Init for the one-time work, then refreshes the views from the save and the designs.
 * Between refreshes, two events and a timed check in OnUpdate keep the star reminder and the
 * chest's shine current. Location packs are offered during ResetLayers and noted in the save.
 */
using Gravewall.Game.Economy.Offers;
using Gravewall.Game.Progression.Stars;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Home;

/// <summary>The home screen: the way into the campaign, and the buttons around the backdrop's mini-game.</summary>
public sealed partial class HUDHomeMenu : CanExitHUD
{
    /// <summary>Seconds between two looks at whether the idle chest has filled.</summary>
    public const float IDLE_CHEST_CHECK = 30;

    private const float PillDelaySeconds = 0.5f;
    /// <summary>
    /// Requirement keys, used both to test the unlock and to find the level named in the locked
    /// toast.
    /// </summary>
    private const string IdleChestRequirement = "HUD_IDLE_OFFLINE_REWARD";
    private const string IdleModeRequirement = "IDLE_MODE";

    private UIText _txtCampaignLevel = null!;
    private UIText _txtLocation = null!;
    private UIText _txtTotalStar = null!;
    private HomeLevelProgress _homeLevelProgress = null!;
    private HeroPromoManager _heroPromoManager = null!;
    private StarChangeAnimation _starChangeAnimation = null!;
    private UserInfoView _userInfoView = null!;
    private ReminderUI _starRewardReminder = null!;
    private SkinnedButton _freeStuffShopButton = null!;
    private ReminderUI _freeStuffShopReminderUi = null!;
    private ScalingUI _freeStuffAnimator = null!;
    private Node _shinningIdleReward = null!;
    private Node _locationPackHolder = null!;
    /// <summary>
    /// Seconds gathered since the last timed look at the idle chest.
    /// </summary>
    private float _timerDuration;

    public ButtonCampaign _buttonCampaignSelect { get; private set; } = null!;

    public ButtonIdle _buttonIdle { get; private set; } = null!;

    public ButtonMission _buttonMission { get; private set; } = null!;

    /// <summary>The idle gold chest, which the backdrop's coins fly to.</summary>
    public SkinnedButton btnIdleGold { get; private set; } = null!;

    /// <summary>Whether the idle gold chest is unlocked.</summary>
    public bool EnableTimeReward { get; private set; }

    /// <summary>
    /// Fetched from SaveManager on each use, so the screen doesn't hold on to an older UserData.
    /// </summary>
    private static UserData Data => SaveManager.Instance.Data;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);

        // When there is no progress to report, the null becomes the default pair, so the view
        // still gets values.
        var (progress, target) = SaveGameHelper.GetUserCurrentLevelProgress(Data) ?? default;
        _userInfoView.UpdateHUD(new UserInfoViewData(Data.MetaData.UserName, SaveGameHelper.GetUserCurrentLevel(Data),
            progress, target));

        // Must be set before ResetHUDHome below, which lights the chest only if this is true.
        EnableTimeReward = DesignHelper.IsRequirementAvailable(IdleChestRequirement);
        btnIdleGold.Icon.IsGrey = !EnableTimeReward;
        ResetHUDHome();

        // The counterpart of Hide, which switches the backdrop off. Without a mini-game both calls
        // are skipped.
        MiniGameController.instance?.SetActive(true);
        MiniGameController.instance?.SetPauseMiniGame(false);
    }

    public override void Init()
    {
        // ResetLayers calls Init on every refresh; the guard keeps this work from being repeated
        // once isInit is true.
        if (!isInit)
        {
            _heroPromoManager.Init();
            SaveGameHelper.CheckToUnlockHero();
            TutorialManager.instance?.StartLastTutorial();
            Log.Debug("COMPLETE CREATE RENDER TEXTURE");
        }

        base.Init();
    }

    public override void ResetLayers()
    {
        // Comes first, so that the hero promotion is initialised before its ResetLayer below.
        Init();
        CheckToShowLocationPack();
        OnClaimStarReward();
        _heroPromoManager.ResetLayer();
        _buttonIdle.Load();
        _buttonCampaignSelect.Load();
        LoadFreeStuff();
        MainMenuTab.Instance?.ResetLayer();
        LoadTitle();
        // Hides the pills now and shows the amount after a delay. By then SetUnlock below has run,
        // and ShowPills depends on the unlock state it stores.
        LoadIdlePills();
        _buttonMission.ResetLayer();
        _homeLevelProgress.ResetLayer();
        _starChangeAnimation.Load();
        _buttonIdle.SetUnlock(DesignHelper.IsRequirementAvailable(IdleModeRequirement));
        base.ResetLayers();
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        base.Hide(hideComplete);
        MiniGameController.instance?.SetActive(false);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _homeLevelProgress.CleanUp();
    }

    /// <summary>Lights the idle chest when it is unlocked and full.</summary>
    public void ResetHUDHome() => _shinningIdleReward.IsActive = EnableTimeReward && GameMaster.instance.ReachMaxIdleGold();

    /// <summary>
    /// Counts the claimable rewards afresh instead of taking one off, so ResetLayers can use it as
    /// well as the event.
    /// </summary>
    public void OnClaimStarReward() => _starRewardReminder.Load(HUDStarReward.GetCanClaimRewardCount());

    /// <summary>Hears that the backdrop has started; the screen has nothing to do about it.</summary>
    public void ResetMiniGame() { }

    protected override void OnStart()
    {
        AudioSystem.instance.PlayBgMusic(BGM_ENUM.BGM_MENU);
        // Each event refreshes just its own piece of the screen, without a full ResetLayers.
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.RESET_HUD_HOME, ResetHUDHome);
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.CLAIM_STAR_REWARD, OnClaimStarReward);
    }

    protected override void OnUpdate()
    {
        _timerDuration += Clock.DeltaTime;
        if (_timerDuration < IDLE_CHEST_CHECK)
            return;

        // Starts again from zero and drops any excess; the check needs no exact beat.
        _timerDuration = 0;
        ResetHUDHome();
    }

    private void LoadTitle()
    {
        // Capped at the table's row count, so that the title stays on a level that exists: with
        // 100 rows, a saved 101 shows as 100.
        var level = Math.Min(SaveGameHelper.GetMaxCampaignLevel(), DesignManager.instance.LevelCampaignDesign.Count);
        _txtCampaignLevel.SetKey("HOME_LEVEL", level);
        _txtLocation.SetKey(DesignHelper.GetLocationIdByLevel(level));
        _txtTotalStar.Text = GameUtils.CurrencyConvert(SaveGameHelper.GetTotalStar());
    }

    private void LoadFreeStuff()
    {
        // Two separate tests: the shop's unlock decides whether the button is shown, while the
        // count drives the reminder and the pulse.
        var count = HUDDailyFreeStuff.GetAvailableFreeStuffCount();
        _freeStuffShopButton.SetActive(DesignHelper.IsRequirementAvailable(nameof(EnumHUD.HUD_SHOP)));
        _freeStuffShopReminderUi.Load(count);
        if (count != 0)
            _freeStuffAnimator.StartScaling();
        else
            _freeStuffAnimator.Stop();
    }

    private void LoadIdlePills()
    {
        _buttonIdle.ShowPills(null);
        // The amount is worked out in the load's callback, because without the ascend table it
        // would come out as 0.
        After(PillDelaySeconds, () =>
            StartRoutine(DesignManager.instance.LoadBaseAscendDesign(_ => _buttonIdle.ShowPills(GetIdleModePillToEarn()))));
    }

    /// <summary>Offers the pack of each location reached, once in the save's lifetime.</summary>
    private void CheckToShowLocationPack()
    {
        var saved = Data.LocationPackSave;
        // Levels 1 to the current one. Math.Max turns a negative level into an empty range, where
        // Range would throw. If levels 1 to 3 share a location and 4 and 5 the next, Distinct
        // leaves two locations to check.
        var levels = Enumerable.Range(1, Math.Max(0, Data.GameData.CampaignProgress.CurrentLevel));
        foreach (var location in levels.Select(DesignHelper.GetLocationIdByLevel).Distinct())
        {
            // Skips a location without a pack, one already offered, one whose pack is bought and
            // one whose pack unlocks above the highest campaign level. The pack test must stay
            // first, since the later ones read pack. Offers are remembered by location, purchases
            // by pack id.
            if (DesignHelper.GetLocationPackDesign(location) is not { } pack || saved.ShowedLocation.Contains(location)
                || saved.BoughPack.Contains(pack.Id) || SaveGameHelper.GetMaxCampaignLevel() < pack.UnlockLevel)
            {
                continue;
            }

            var offer = _locationPackHolder.Add(new LocationPackItem());
            offer.Load(location);
            offer.SetOnCloseCallback(OnLocationPackClosed);
            // Noted when the offer is added, not when it is closed or bought, so a ResetLayers
            // while it is still open doesn't add it twice.
            saved.ShowedLocation.Add(location);
            SaveManager.Instance.SaveData(false);
            // Several offers can be added in one pass. With three open, closing two leaves the
            // canvas on; the third is then the only child, and OnLocationPackClosed turns the
            // canvas off.
            _locationPackHolder.IsActive = true;
        }
    }

    // The closing offer is still a child.
    private void OnLocationPackClosed() => _locationPackHolder.IsActive = _locationPackHolder.Children.Count != 1;
}

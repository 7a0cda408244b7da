/*
 * Moves through the states held in currentTab. Show waits a second, then CheckCouldRevive picks
 * the revive or the defeat tab; OnUpdate counts the offer down and turns to defeat at zero. A
 * revive by video or diamonds raises today's count, dispatches the revive event and leaves through
 * Hide, which first asks the battle for a short pause. Going home closes without that pause.
 * PreInit comes before Show, as it clears both tabs and reads the price.
 */
using System.Globalization;

namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>
/// Follows the castle's fall in the campaign: first an offer to revive, where one is left, and then the defeat.
/// </summary>
public sealed partial class HUDReviveDefeat : BaseHUD
{
    /// <summary>
    /// Key of the design entry that caps video revives per day. Its text is the constant's own
    /// name, so renaming the constant changes the key that is looked up.
    /// </summary>
    public const string NUM_DAY_REVIVE_ADS = nameof(NUM_DAY_REVIVE_ADS);
    public const string NUM_DAY_REVIVE_DIAMOND = nameof(NUM_DAY_REVIVE_DIAMOND);
    public const float REVIVE_COUNTDOWN_DURATION = 10;

    private const float OpeningSeconds = 1;
    private const float TabFadeSeconds = 0.3f;

    /// <summary>The player's moment to take in the field before the battle goes on.</summary>
    private const float ResumeDelaySeconds = 1.5f;

    private OpacityGroup _rectRevive = null!;
    private OpacityGroup _rectDefeat = null!;
    private SkinnedButton _btnReviveAds = null!;
    private SkinnedButton _btnReviveGem = null!;
    private UIText _txtReviveCountDown = null!;
    private UIImage _countDownRing = null!;
    private UIText _txtLevel = null!;
    private Node _rectRewards = null!;
    private RewardItemView? _earnings;
    private Routine? _opening;
    /// <summary>
    /// Stands until PreInit finds a price in the design config; a missing entry keeps the value
    /// already held.
    /// </summary>
    private long _reviveGemPrice = 99;
    private float _timerCountDown;
    /// <summary>
    /// Seconds since the label was last written, so the text changes about once a second while the
    /// ring moves every frame.
    /// </summary>
    private float _timerText;

    public enum Tab
    {
        NONE,
        REVIVE,
        DEFEAT,
    }

    public Tab currentTab { get; private set; }

    private static UserData UserData => SaveManager.Instance.Data;

    private static DayTrackingValue Today => UserData.DayTrackingData;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        SwitchTab(Tab.NONE);
        SetCountDown(REVIVE_COUNTDOWN_DURATION);
        _reviveGemPrice = DesignHelper.GetConfigDesign(GameConstant.REVIVE_GEM_PRICE)?.Value ?? _reviveGemPrice;
    }

    public override void Show(Action<bool>? showComplete = null, bool addStack = true)
    {
        base.Show(showComplete, addStack);
        AudioSystem.instance.PlayBgMusicWithDuration(BGM_ENUM.BGM_DEFEAT);
        _opening?.Stop();
        // The check runs when the delay ends, so it goes by the counts and the battle as they are
        // then.
        _opening = After(OpeningSeconds, () => SwitchTab(CheckCouldRevive() ? Tab.REVIVE : Tab.DEFEAT));
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        // Tested before Close, which hides the screen, so that a second call does not ask for
        // another pause.
        if (!IsHidden)
            GamePlayController.instance?.PauseFor(ResumeDelaySeconds);
        Close(hideComplete);
    }

    public void HideWithOutContinueGame() => Close(hideComplete: null);

    /// <summary>Shows the ways to revive that today's caps still allow, and answers whether the battle may use one.</summary>
    public bool CheckCouldRevive()
    {
        // A missing config entry makes the right side null, and comparing with null gives false,
        // so the button is hidden. With a cap of 2, counts 0 and 1 show it and 2 hides it.
        _btnReviveAds.SetActive(Today.TodayReviveAds < DesignHelper.GetConfigDesign(NUM_DAY_REVIVE_ADS)?.Value);
        _btnReviveGem.SetActive(Today.TodayReviveDiamond < DesignHelper.GetConfigDesign(NUM_DAY_REVIVE_DIAMOND)?.Value);
        return (_btnReviveAds.Node.IsActive || _btnReviveGem.Node.IsActive)
            && GamePlayController.instance is { IsRevivedOneTime: false };
    }

    public void SwitchTab(Tab tab)
    {
        // Reopening the current tab would restart its countdown and fade. NONE passes even when
        // current, because currentTab starts as NONE and PreInit still needs both groups hidden.
        if (tab == currentTab && tab != Tab.NONE)
            return;

        currentTab = tab;
        Reveal(_rectRevive, tab == Tab.REVIVE);
        Reveal(_rectDefeat, tab == Tab.DEFEAT);
        if (tab == Tab.REVIVE)
        {
            SetCountDown(REVIVE_COUNTDOWN_DURATION);
            _btnReviveGem.SetPrice(Sprite.Named("diamond"), _reviveGemPrice.ToString(CultureInfo.InvariantCulture));
        }
        else if (tab == Tab.DEFEAT)
        {
            ShowEarnings();
        }
    }

    /// <summary>Takes a second off the countdown.</summary>
    public void SkipReviveTime() => SetCountDown(Math.Max(_timerCountDown - 1, 0));

    /// <summary>The offer's seconds are the player's, so a speed-up still running does not shorten them.</summary>
    protected override void OnUpdate()
    {
        if (currentTab != Tab.REVIVE || IsCovered())
            return;

        _timerCountDown -= Clock.UnscaledDeltaTime;
        _timerText += Clock.UnscaledDeltaTime;
        // The last frame can take the time below zero, hence the floor. With 5 seconds left the
        // ring is at 0.5.
        _countDownRing.FillAmount = Math.Max(_timerCountDown, 0) / REVIVE_COUNTDOWN_DURATION;
        if (_timerCountDown <= 0)
            SwitchTab(Tab.DEFEAT);
        else if (_timerText >= 1)
            SetCountDown(_timerCountDown);
    }

    private static void Reveal(OpacityGroup tab, bool isShown)
    {
        tab.KillTweens();
        tab.SetActive(isShown);
        tab.Opacity = 0;
        if (isShown)
            tab.FadeTo(1, TabFadeSeconds).Eased(Ease.Linear);
    }

    private void Close(Action<bool>? hideComplete)
    {
        base.Hide(hideComplete);
        // Otherwise a close within the first second would still let the delayed switch open a tab.
        _opening?.Stop();
        // Set directly because SwitchTab would also hide the open tab's group at once. NONE stops
        // the countdown in OnUpdate.
        currentTab = Tab.NONE;
    }

    /// <summary>A player who has gone to fetch diamonds must find the offer still standing.</summary>
    private bool IsCovered()
    {
        if (InGameCanvas.instance?.shop is { IsRunning: true }
            || TopLayerCanvas.instance.GetHUD(EnumHUD.HUD_NOT_ENOUGH) is { IsRunning: true })
            return true;

        // A running HUD placed after this one under the same parent counts as covering it; with no
        // parent the list is empty.
        var siblings = Node.Parent?.Children ?? [];
        for (var i = Node.SiblingIndex + 1; i < siblings.Count; i++)
        {
            if (siblings[i].Find<BaseHUD>() is { IsRunning: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Restarts the label's second along with the time, and rounds to the nearest whole number, so
    /// 8.98 reads 9. A skip at 0.6 sets 0, and the next uncovered OnUpdate opens the defeat tab.
    /// </summary>
    private void SetCountDown(float seconds)
    {
        (_timerCountDown, _timerText) = (seconds, 0);
        _txtReviveCountDown.Text = MathF.Round(seconds).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowEarnings()
    {
        var battle = GamePlayController.instance;
        var earned = battle?.currentLevelEarn;
        _txtLevel.SetKey("DEFEAT_LEVEL", battle?.CurrentLevel);
        var kind = DesignHelper.ConvertToRewardType(earned?.type ?? CurrencyType.GOLD);
        // The item from an earlier showing goes first, so that the row does not collect several.
        // Without a battle or earnings the new one shows zero gold.
        _earnings?.Despawn();
        _earnings = Pool.Spawn(POOL_PREF.REWARD_ITEM_VIEW, _rectRewards)?.Scaled(1).Get<RewardItemView>();
        _earnings?.Initialize(new RewardData(kind, earned?.value ?? 0));
    }

    private void OnButtonReviveAds() => AdsManager.instance.ShowAdsRewardWithNotify(() =>
    {
        // The reward arrives after the video, when the screen may already be closed; then neither
        // the count nor the battle is touched.
        if (this.IsGone() || IsHidden)
            return;

        Today.TodayReviveAds++;
        Revive();
    });

    private void OnButtonReviveGem()
    {
        // A short balance only opens the popup that IsCovered looks for, so the countdown waits
        // behind it. The day's count rises only after the diamonds are taken.
        if (UserData.Inventory.TotalDiamond < _reviveGemPrice)
        {
            MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(CurrencyType.DIAMOND, _reviveGemPrice, forceShow: true);
        }
        else if (SaveGameHelper.DecreaseDiamond(UserData, _reviveGemPrice))
        {
            Today.TodayReviveDiamond++;
            Revive();
            AudioSystem.instance.PlayBgMusic(BGM_ENUM.BGM_BATTLE_01);
        }
    }

    private void Revive()
    {
        SaveManager.Instance.SetDataDirty();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.REVIVE_CAMPAIGN_BATTLE);
        Hide();
    }

    private void OnButtonHome()
    {
        GameMaster.instance.BackToMenuScene();
        HideWithOutContinueGame();
    }

    private void OnButtonReplayLevel()
    {
        Hide();
        GamePlayController.instance?.RestartCampaignMode();
        AudioSystem.instance.PlayBgMusic(BGM_ENUM.BGM_BATTLE_01);
    }
}

using System.Globalization;
using Gravewall.Game.Battle.Units.Skills;

namespace Gravewall.Game.UI.Screens.Battle.AddOns;

/// <summary>
/// The battle button of one add-on. It hands press and release to the add-on's skill, uses up an item for each cast, and
/// opens the information popup for the three special add-ons, which are earned by a video.
/// </summary>
public partial class AddOnButtonView : UIComponent
{
    private const float PressedScale = 1.2f;
    private const int LessonLevel = 3;

    /// <summary>Seconds in which a second report of a watched video is taken for an echo of the first.</summary>
    private const float GrantGuard = 1;

    private BaseCharacterUltimate? _skillInstance;
    private AddOnItem? _itemData;
    private int _currentCampaignLevel;
    private bool _busyHUDInfo;
    private bool _onEarnedAds;

    public SkillDesignElement Design { get; private set; } = null!;

    public string AddOnID { get; private set; } = "";

    public bool IsLocked { get; private set; }

    public bool IsAvailable => !IsLocked && _itemData is { Status: ITEM_STATUS.AVAILABLE };

    private static UserData Save => SaveManager.Instance.Data;

    private static int HighestLevel => SaveGameHelper.GetMaxCampaignLevel();

    private bool IsSpecial => SaveGameHelper.IsSpecialAddOn(_itemData);

    private bool IsUnlimited => _itemData is { IsUnlimitedItem: true };

    private bool IsTimed => AddOnID is GameConstant.ADD_ON_SPEED_UP or GameConstant.ADD_ON_AUTO_MANUAL_HERO;

    private bool IsAirDrop => AddOnID == GameConstant.ADD_ON_AIR_DROP;

    /// <summary>Buttons are pooled, so nothing of an earlier use may survive this.</summary>
    public virtual void Initialize(SkillDesignElement row)
    {
        CleanUp();
        (Design, AddOnID, Node.Name) = (row, row.SkillId, row.SkillId);
        _itemData = SaveGameHelper.GetAddOnItem(Save, AddOnID);
        (_skillInstance, _busyHUDInfo, _onEarnedAds) = (null, false, false);
        ResetLook();
        ResetTimers();
        ResetView();

        Listen();
        if (GamePlayController.instance is { } battle)
            StartRoutine(battle.SpawnAddOnSkill(AddOnID, skill => _skillInstance = skill));
    }

    /// <summary>Locks, unlocks, shows or hides the button by the highest level reached.</summary>
    public void ResetView()
    {
        // The battle plays level after level with the same buttons, so the lesson's level is read again at each level-up.
        _currentCampaignLevel = HighestLevel;
        IsLocked = HighestLevel < Design.UnlockLevel;
        Node.IsActive = HighestLevel >= Design.AppearLevel;
        _lock.SetActive(IsLocked);
        ResetItem();
    }

    /// <summary>Shows the saved count.</summary>
    public void ResetItem()
    {
        var count = _itemData?.ItemCount ?? 0;
        _txtNumItem.SetText(count.ToString(CultureInfo.InvariantCulture));
        _rectNumItem.SetActive(!IsSpecial);
        _unlimitedIcon.SetActive(IsUnlimited);
        SetGrayScaleNotEnough(count == 0);
    }

    public void SetGrayScaleNotEnough(bool grey) => _imgIcon.IsGrey = _card.Image.IsGrey = grey && !IsSpecial;

    public void ShowReminder(bool isShown) => _reminderUi.Show(isShown);

    public void OnPointerDown(Vec2 position)
    {
        Node.LocalScale = new Vec3(PressedScale);
        _busyHUDInfo = false;
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_BUTTON);
        if (IsWaitingForUsed)
        {
            Notify(LocalizeController.GetText("HUD_ADD_ON_REMAINING_TIME", TimeService.FormatTimeSpanShortly(_timerReadyUsed)));
            return;
        }

        // A running cooldown takes the press for nothing; a locked button only says when it opens.
        if (IsCountDown)
            return;
        if (IsLocked)
            Notify(LocalizeController.GetText("HUD_ADD_ON_UNLOCKED_AT_LEVEL", Design.UnlockLevel));
        else
            PressReady(position);
    }

    public virtual void OnPointerUp(Vec2 position)
    {
        Node.LocalScale = Vec3.One;
        if (IsLocked || IsCountDown || IsWaitingForUsed || _busyHUDInfo)
            return;

        ShowReminder(false);
        if (_skillInstance?.PointerUpSkill(position, checkValidCast: true) == true)
        {
            if (Design.SkillType == SkillType.ADD_ON)
                MissionManager.Instance.TriggerMission(MissionType.USE_ADDON, AddOnID);
            Consume(forced: false);
        }

        BaseCharacterUltimate.RestoreFieldTouch();
        LogLessonTouch();
    }

    public void ShowHUDInfo()
    {
        (_busyHUDInfo, _onEarnedAds) = (true, false);
        var info = new AddOnInfoData(AddOnID, Design.GetName(), Design.GetDescription(), (int)(_itemData?.ItemCount ?? 0));
        Action earn = OnEarnAds, use = OnUseItem;
        MasterCanvas.CurrentMasterCanvas?.ShowHUD(
            EnumHUD.HUD_ADD_ON_INFO, hideCurrentHUD: false, showComplete: null, info, earn, use, IsTimed);
    }

    /// <summary>Plays a video, which earns one use and starts it.</summary>
    public void OnEarnAds()
    {
        var use = Owner;
        AdsManager.instance.ShowAdsReward((isWatched, _) =>
        {
            if (isWatched && use.IsAlive && !_onEarnedAds)
                GrantUse();
        });
    }

    public void OnUseItem()
    {
        _skillInstance?.PointerUpSkill(Pointer.Position, checkValidCast: false);
        Consume(forced: true);
    }

    protected override void OnEnable() => ResetItem();

    private static void Notify(string text) => MasterCanvas.CurrentMasterCanvas?.ShowFloatingTextNotify(text);

    private void PressReady(Vec2 position)
    {
        if (IsTimed && !IsInUsed && _itemData?.Status != ITEM_STATUS.LOCKED)
        {
            // An unlimited one has nothing to earn: the release starts it.
            if (!IsUnlimited)
                ShowHUDInfo();
        }
        else if (IsAirDrop && _itemData is { ExpiredDuration: <= 0, Status: ITEM_STATUS.AVAILABLE })
        {
            SetIsWaitingForUse(false);
            ShowHUDInfo();
        }
        else
        {
            _skillInstance?.PointerDownSkill(position);
        }
    }

    private void GrantUse()
    {
        var item = SaveGameHelper.AddAddONItem(Save, AddOnID, 1, ITEM_STATUS.AVAILABLE, -1);
        if (IsAirDrop)
            GamePlayController.instance?.SpawnAirDrop();
        else
            item.Status = ITEM_STATUS.LOCKED; // A timed add-on takes this for "paused", so the release starts it.

        OnUseItem();
        if (IsAirDrop)
        {
            Save.DayTrackingData.TodayEarnAddonAirDrop++;
            SaveManager.Instance.SetDataDirty();
        }

        _onEarnedAds = true;
        After(GrantGuard, () => _onEarnedAds = false);
    }

    private void Consume(bool forced)
    {
        SaveGameHelper.ConsumeAddOnItem(Save, AddOnID, 1, forced);
        ResetItem();
    }

    private void LogLessonTouch()
    {
        if (_currentCampaignLevel != LessonLevel)
            return;

        if (AddOnID == GameConstant.ADD_ON_MEDIC)
            Report(ANALYTICS_ENUM.TUTORIAL_TOUCH_MEDIC);
        else if (AddOnID.EndsWith(GameConstant.ADD_ON_RADIO_CALL, StringComparison.Ordinal))
            Report(ANALYTICS_ENUM.TUTORIAL_TOUCH_RADIO_CALL);

        static void Report(ANALYTICS_ENUM id) => AnalyticsManager.instance.LogEvent(
            AnalyticsConstant.getEventNameByLevel(id, LessonLevel), new LogEventParam("level", LessonLevel));
    }
}

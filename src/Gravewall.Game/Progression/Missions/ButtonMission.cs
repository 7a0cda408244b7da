namespace Gravewall.Game.Progression.Missions;

/// <summary>The home screen's way to the missions. Its badge counts rewards that wait and missions not yet seen.</summary>
public sealed class ButtonMission : UIComponent
{
    private const string Requirement = nameof(EnumHUD.HUD_MISSION);

    private readonly ReminderUI _reminder = new();
    private SkinnedButton _button = null!;
    private Node _lock = null!;
    private bool _isUnlocked;

    public void ResetLayer()
    {
        MissionManager.Instance.CheckToReset();
        _isUnlocked = DesignHelper.IsRequirementAvailable(Requirement);
        _lock.IsActive = _button.LooksDisabled = _button.Icon.IsGrey = !_isUnlocked;
        UpdateReminder();
    }

    public void UpdateReminder()
    {
        var sets = SaveManager.Instance.Data.MissionManagerData;
        var waiting = MissionManager.CountUnclaimed(sets.Daily) + MissionManager.CountUnclaimed(sets.Weekly);
        _reminder.Load(_isUnlocked ? waiting + MissionManager.Instance.newMission : 0);
    }

    public void OpenMissionHUD()
    {
        var (isAvailable, level) = DesignHelper.GetUnlockRequirementLevel(Requirement);
        if (!isAvailable)
        {
            TopLayerCanvas.instance.ShowToast(LOCALIZE_ID_PREF.UNLOCK_IN_LV, level);
            return;
        }

        // A set renewed now is seen on the screen that opens, so it must not count as new afterwards.
        MissionManager.Instance.CheckToReset();
        MissionManager.Instance.newMission = 0;
        UpdateReminder();
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_MISSION);
    }

    protected override Node Build() =>
        _button = SideButton("HOME_MISSIONS", "mission", OpenMissionHUD)
            .Containing(_lock = Icon("lock", 84).CentredAt(Anchor.TopRight, -16, -16).Inactive(), _reminder);

    protected override void OnCreate() => EventSystemServiceStatic.AddListener(this, EVENT_NAME.CLAIM_MISSION, UpdateReminder);
}

namespace Gravewall.Game.Progression.Missions;

/// <summary>The daily and the weekly missions on two tabs, where their rewards are claimed.</summary>
public sealed partial class HUDMission : BaseHUD
{
    private const double SecondsBetweenClaims = 0.2;

    private MissionDurationItemUI dailyTab = null!;
    private MissionDurationItemUI weeklyTab = null!;

    /// <summary>Whether the last claim is long enough ago that a press is not its echo.</summary>
    internal static bool CanClaimNow => Clock.Time - World.State<Claims>().lastClaimTime >= SecondsBetweenClaims;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        ShowDaily();
    }

    public override void ResetLayers()
    {
        base.ResetLayers();
        // The home screen may have stood open since before midnight; never show a set that has run out.
        MissionManager.Instance.CheckToReset();
        dailyTab.Init();
        weeklyTab.Init();
        Init();
        dailyTab.ResetLayer();
        weeklyTab.ResetLayer();
    }

    public void ShowDaily()
    {
        dailyTab.Show();
        weeklyTab.Hide();
    }

    public void ShowWeekly()
    {
        weeklyTab.Show();
        dailyTab.Hide();
    }

    /// <summary>Pays what a row has just marked as claimed.</summary>
    internal static void PayClaim(IEnumerable<RewardData> rewards)
    {
        World.State<Claims>().lastClaimTime = Clock.Time;
        SaveManager.Instance.SetDataDirty();
        TopLayerCanvas.instance.ShowRewardSimpleHUD([.. rewards], autoCollect: true, showCollectAnim: true);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.CLAIM_MISSION);
    }

    private sealed class Claims
    {
        public double lastClaimTime { get; set; } = double.NegativeInfinity;
    }
}

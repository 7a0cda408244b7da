/*
 * Turns the saved missions of one set into live objects that count progress. Init goes through the
 * saved entries in order, looks up the design row of each, creates the class for the row's type
 * and hands it the saved data together with the set. OnDestroy takes them all down again, and a
 * second Init replaces the set of the first.
 */
namespace Gravewall.Game.Progression.Missions;

/// <summary>The live missions of one set, daily or weekly.</summary>
public sealed class MissionDurationManager
{
    private readonly List<BaseMission> _missions = [];

    public void Init(MissionDurationData set)
    {
        // The old missions go first, or their listeners would go on counting beside the new ones.
        OnDestroy();
        foreach (var data in set.MissionDatas)
        {
            // A saved mission may have left the table with an update; it goes with the next renewal.
            if (DesignHelper.GetMissionDesign(data.Id) is not { } row)
                continue;

            var mission = Create(row.Type);
            mission.InitWithMissionData(data, set);
            _missions.Add(mission);
        }
    }

    public void OnDestroy()
    {
        _missions.ForEach(mission => mission.OnDestroy());
        _missions.Clear();
    }

    /// <summary>
    /// Four kinds share TriggerTypeMission. A kind without a case throws, which ends Init at that
    /// mission.
    /// </summary>
    private static BaseMission Create(MissionType type) => type switch
    {
        MissionType.KILL_ZOMBIE => new KillZombieMission(),
        MissionType.FINISH_LEVEL => new CompleteLevelMission(),
        MissionType.UPGRADE_HERO => new UpgradeHeroMission(),
        MissionType.USE_ULTIMATE => new UseUltimateMission(),
        MissionType.USE_ADDON => new UserAddOnMission(),
        MissionType.OPEN_CHEST => new OpenChestMission(),
        MissionType.UPGRADE_EQUIPMENT => new UpgradeEquipMission(),
        MissionType.GET_FREE_RESOURCE => new GetFreeResourceMission(),
        MissionType.LOGIN or MissionType.CLAIM_OFFLINE_REWARD or MissionType.FUSION_EQUIP or MissionType.WATCH_VIDEO_OPEN_CHEST =>
            new TriggerTypeMission(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}

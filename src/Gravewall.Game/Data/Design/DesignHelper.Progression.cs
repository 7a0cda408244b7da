namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    /// <summary>The mission set of that many days at the level; a player below every set gets the first.</summary>
    public static MissionDurationDesignElement? GetMissionDurationDesign(int duration, int level) =>
        Design.missionDurationDesign.MissionDurationDesignElements
            .BandAt(duration, level == 0 ? 1 : level, row => (row.Duration, row.Level));

    public static MissionDesignElement? GetMissionDesign(string id) =>
        Design.missionDesign.MissionDesignElements.FirstOrDefault(row => row.Id == id);

    public static TalentDesignElement? GetTalentDesign(TalentData talent) =>
        Design.talentDesign.TalentDesignElements.FirstOrDefault(row => row.ID == talent.TalentID);

    /// <summary>The next research step after <paramref name="level"/> of them; null when the track is complete.</summary>
    public static TalentUpgradeDesignElement? GetTalentUpgradeDesign(int level) =>
        Design.talentUpgradeDesign.TalentUpgradeDesignElements.ElementAtOrDefault(level);

    /// <summary>How many research steps are open at a campaign level.</summary>
    public static int GetTotalTalentUpgradeByLevel(int level) =>
        Design.talentUpgradeDesign.TalentUpgradeDesignElements.ToList().FindLastIndex(row => row.LevelCampaign <= level) + 1;
}

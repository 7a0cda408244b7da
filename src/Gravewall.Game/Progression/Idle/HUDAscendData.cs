namespace Gravewall.Game.Progression.Idle;

/// <summary>The idle run as the ascend screen shows it. Times are in seconds; the season ends at a Unix time.</summary>
public readonly record struct HUDAscendData(
    int currentLevel, int maxLevel, long totalPillEarn, long totalTokenReturn, long totalTimePlayed, long resetTimeStamp)
{
    public static HUDAscendData OfSavedRun()
    {
        var idle = SaveManager.Instance.Data.GameData.IdleProgress;
        var (tokens, pills) = DesignHelper.GetBaseAscendRewardsByLevel(idle.CurrentLevel)?.PayAt(idle.CurrentLevel) ?? default;
        return new HUDAscendData(idle.CurrentLevel, idle.MaxLevel, pills, tokens, idle.TotalTimePlayed, idle.ResetModeTS);
    }
}

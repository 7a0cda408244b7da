namespace Gravewall.Game.Progression.Idle;

public readonly partial record struct HUDAscendData(
    int currentLevel, int maxLevel, long totalPillEarn, long totalTokenReturn, long totalTimePlayed, long resetTimeStamp);

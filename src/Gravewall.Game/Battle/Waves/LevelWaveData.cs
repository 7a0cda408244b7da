namespace Gravewall.Game.Battle.Waves;

/// <summary>Where the running level stands.</summary>
/// <param name="WaveDuration">The seconds from the end of a campaign wave's pauses to the next wave.</param>
public sealed record LevelWaveData(int level, int totalWave, float WaveDuration)
{
    /// <summary>The next wave to create, from 1; one more than <see cref="totalWave"/> when the last is out.</summary>
    public int currentWave { get; set; } = 1;

    /// <summary>The estimated hit points of the waves from the one it was started at.</summary>
    public float LevelTotalHP { get; set; }

    public bool HasWavesLeft => currentWave <= totalWave;
}

/// <summary>What one wave spawns.</summary>
/// <param name="minCountOfZombie">Its size before it is split into sub-waves and kinds, which rounds.</param>
public sealed record ZombieWaweData(
    int minCountOfZombie, float hpMultiplier, float dmgMultiplier,
    IReadOnlyList<SubwaveDispenser> _listSubwaveDispenser, IReadOnlyList<Ratio> zombiesAndRatio)
{
    public static readonly ZombieWaweData Empty = new(0, 0, 0, [], []);
}

/// <summary>How a wave is announced.</summary>
public enum WaveType
{
    NORMAL_WAVE,
    BIG_WAVE,
    BOSS_WAVE,
}

namespace Gravewall.Game.Battle.Waves;

/// <summary>Picks one wave of a level, never one of the last two, to be the big one. The level tables do without it.</summary>
public sealed class BigWaveChooser : Component
{
    public int numberOfBigWave { get; private set; }

    public void ChooseNewBigWave(int maxWaveNumb) => numberOfBigWave = Rng.Inclusive(1, maxWaveNumb - 2);

    public bool isBigWave(int currentWaveNumb) => currentWaveNumb == numberOfBigWave;
}

namespace Gravewall.Game.Battle.Waves;

/// <summary>
/// Tallies two stored multipliers that grow with every new level. The level tables, not these, set the difficulty.
/// </summary>
public sealed class WaveDifficultController : Component
{
    private const float HpStep = 0.2f;

    public float countOfZombieMultiplier
    {
        get => Preferences.GetFloat(nameof(countOfZombieMultiplier), fallback: 1);
        private set => Preferences.SetFloat(nameof(countOfZombieMultiplier), value);
    }

    public float hpOfZombieMultiplier
    {
        get => Preferences.GetFloat(nameof(hpOfZombieMultiplier), fallback: 1);
        private set => Preferences.SetFloat(nameof(hpOfZombieMultiplier), value);
    }

    public void UpDifficult(int currentLevel)
    {
        countOfZombieMultiplier += currentLevel switch { <= 4 => 0.1f, <= 10 => 0.2f, _ => 0 };
        hpOfZombieMultiplier += HpStep;
    }
}

namespace Gravewall.Game.Progression.Missions;

/// <summary>Counts kills, of one kind of zombie or of any.</summary>
public sealed class KillZombieMission : BaseMission<string>
{
    protected override Action<string> Handler => OnZombieKilled;

    private void OnZombieKilled(string zombieId)
    {
        if (Filter.Length == 0 || zombieId == Filter)
            Increase();
    }
}

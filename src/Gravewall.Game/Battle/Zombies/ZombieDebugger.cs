namespace Gravewall.Game.Battle.Zombies;

/// <summary>Sets up and steps zombies placed by hand. Each takes the row that its object is named after.</summary>
public sealed class ZombieDebugger(IReadOnlyList<Zombie> listZombie) : Component
{
    protected override void OnStart()
    {
        foreach (var zombie in listZombie.Reverse())
        {
            if (DesignHelper.GetZombieDesign(zombie.Node.Name.Trim()) is { } row)
                zombie.Initialize(row, hpMultiplier: 1, dmgMultiplier: 1, wave: 1, subWave: 1, index: 0);
        }
    }

    protected override void OnUpdate()
    {
        for (var i = listZombie.Count - 1; i >= 0; i--)
            listZombie[i].UpdateZombie(Clock.DeltaTime);
    }
}

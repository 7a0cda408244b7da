namespace Gravewall.Game.Battle.Waves;

/// <summary>A spacing between spawned zombies, in units. The dispenser scatters them at random instead.</summary>
public sealed record ZombieSpawnDefineSO(float MinVerticalDistance = 0.3f, float MaxVerticalDistance = 0.6f);

/// <summary>A kind's share of a hand-made mix. Waves take theirs from the ratio table.</summary>
public sealed record ZombieAndRatio(string zombieID, float spawnRatio);

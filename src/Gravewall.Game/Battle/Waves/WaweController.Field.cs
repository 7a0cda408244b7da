using System.Runtime.InteropServices;

namespace Gravewall.Game.Battle.Waves;

public sealed partial class WaweController
{
    private const int KeysPerWave = 10;

    private readonly Dictionary<int, List<Zombie>> _dictZombieSpawned = [];

    /// <summary>The zombies on the field, in the order they came. One that has just died may still be among them.</summary>
    public List<Zombie> zombiesOnTheWawe { get; } = [];

    public static int GetWaveKey(int wave, int subwave) => subwave + (wave * KeysPerWave);

    public IReadOnlyList<Zombie> GetZombiesOnThisWawe() => zombiesOnTheWawe;

    public void AddZombie(Zombie zombie) => zombiesOnTheWawe.Add(zombie);

    public void AddZombies(IEnumerable<Zombie> zombies) => zombiesOnTheWawe.AddRange(zombies);

    public void AddDictZombie(int wave, int subWave, Zombie zom)
    {
        var key = GetWaveKey(wave, subWave);
        if (!_dictZombieSpawned.TryGetValue(key, out var group))
            _dictZombieSpawned[key] = group = [];

        group.Add(zom);
    }

    /// <summary>Forgets a zombie that is going back to the pool, which may hand it out again before the next step.</summary>
    public void RemoveZombie(Zombie zombie)
    {
        Forget(zombiesOnTheWawe, zombie);
        if (_dictZombieSpawned.GetValueOrDefault(GetWaveKey(zombie.WaveOwner, zombie.SubWaveOwner)) is { } group)
            Forget(group, zombie);
    }

    /// <summary>Eases a whole sub-wave back to its normal speed, whatever the multiplier.</summary>
    public void SetMultiplierSpeedForSubwave(int wave, int subwave, float multiplier) =>
        _dictZombieSpawned.GetValueOrDefault(GetWaveKey(wave, subwave))?.ForEach(static zombie =>
            zombie.SetZombieSpeedToNormal());

    public bool CheckToSurvialsZombie() => zombiesOnTheWawe.Exists(static zombie => !zombie.IsDead);

    /// <summary>Appends the living zombies to the list; without one, the answer is empty.</summary>
    public List<Zombie> AddALiveZombiesToNewWave(List<Zombie>? zombies)
    {
        zombies?.AddRange(zombiesOnTheWawe.Where(zombie => !zombie.IsDead));
        return zombies ?? [];
    }

    /// <summary>Kills every zombie on the field with an ordinary hit, so that each is paid for.</summary>
    public void ClearAllZombieOnWave()
    {
        foreach (var zombie in Enumerable.Reverse(zombiesOnTheWawe).ToList())
            zombie.health.SetDamage(zombie.health.GetHPWithCoeff());
    }

    /// <summary>Removes the listed zombies without a kill.</summary>
    public void ClearZombieOnThisWawe()
    {
        foreach (var zombie in Enumerable.Reverse(zombiesOnTheWawe).ToList())
            zombie.DestroyZombie();

        zombiesOnTheWawe.Clear();
        _dictZombieSpawned.Clear();
    }

    /// <summary>Also those that are dying, or placed and not yet listed.</summary>
    private void DestroyEveryZombie()
    {
        ClearZombieOnThisWawe();
        foreach (var zombie in World.Current.Root.FindAllInChildren<Zombie>())
            zombie.DestroyZombie();
    }

    private void UpdateZombies(float deltaTime)
    {
        // A zombie's step can fell the castle, and the restart that follows empties the list.
        var zombies = zombiesOnTheWawe;
        for (var i = zombies.Count - 1; i >= 0; i = Math.Min(i, zombies.Count) - 1)
        {
            var zombie = zombies[i];
            zombie.UpdateZombie(deltaTime);
            if (zombie.IsDead && i < zombies.Count && zombies[i] == zombie)
                zombies.RemoveAt(i);
            else if (zombie.IsDead)
                Forget(zombies, zombie);
        }
    }

    /// <summary>
    /// Removes the zombie's first entry. A dead zombie has usually left the list before it goes back to the pool, so the
    /// search compares references only, rather than reading every zombie in a crowd for nothing.
    /// </summary>
    private static void Forget(List<Zombie> zombies, Zombie zombie)
    {
        var span = CollectionsMarshal.AsSpan(zombies);
        for (var i = 0; i < span.Length; i++)
        {
            if (ReferenceEquals(span[i], zombie))
            {
                zombies.RemoveAt(i);
                return;
            }
        }
    }
}

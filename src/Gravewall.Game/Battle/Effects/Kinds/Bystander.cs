namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>A unit near an effect's carrier. By its turn it may be dead, or in its next life.</summary>
internal readonly struct Bystander(Collider collider, Health? health)
{
    private const int MostFound = 64;

    private readonly Owner _life = collider.Owner;

    /// <summary>Null for the carrier itself, and for what is no longer there to be hurt.</summary>
    public Health? Victim => _life.IsAlive && health?.IsDead() == false ? health : null;

    /// <summary>Oldest first, the carrier among them.</summary>
    public static List<Bystander> Around(Zombie carrier, float radius, int limit = MostFound)
    {
        var found = World.State<Buffer>().Colliders.AsSpan(0, limit);
        var count = Collisions.OverlapSphere(carrier.Node.Position, radius, ResourceManager.instance._maskZombieOnly, found);
        var bystanders = new List<Bystander>(count);
        foreach (var near in found[..count])
            bystanders.Add(new Bystander(near, near.Node == carrier.health.Node ? null : near.Find<Health>()));

        return bystanders;
    }

    /// <summary>A spreading effect outlives its carrier, whom the hit that brought it has often killed.</summary>
    public static void Spread(Zombie carrier, IEnumerator<Wait> steps) =>
        Routine.Start(steps, GamePlayController.instance?.Owner ?? carrier.Owner);

    private sealed class Buffer
    {
        public Collider[] Colliders { get; } = new Collider[MostFound];
    }
}

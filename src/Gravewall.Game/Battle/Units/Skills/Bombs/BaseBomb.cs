namespace Gravewall.Game.Battle.Units.Skills.Bombs;

/// <summary>A bomb that hurts everything within twice its radius. A subclass supplies the flight.</summary>
public class BaseBomb : Component, IBaseBomb
{
    private const int VictimsPerFrame = 3;

    private readonly Collider[] _boomCollides = new Collider[50];

    public enum MOVE_TYPE
    {
        NONE,
        THROW,
        FLY,
    }

    public float DmgRadius { get; set; }

    public float Dmg { get; set; }

    public Template? parExplode { get; set; }

    public LayerMask TargetMask { get; init; } = PhysicsLayers.ZombieMask;

    public SFX_ENUM SoundExplode { get; set; } = SFX_ENUM.SFX_BOMB_EXPLODE_01;

    public string OwnerID { get; private set; } = "";

    protected MOVE_TYPE MoveType { get; private set; }

    public virtual void PreInit(float dmg, float radius, string ownerId, MOVE_TYPE type) =>
        (Dmg, DmgRadius, OwnerID, MoveType) = (dmg, radius, ownerId, type);

    public virtual void Launch(Vec3 targetPos, Action? onComplete) { }

    public virtual void ActiveBomb()
    {
        var found = Collisions.OverlapSphere(Node.Position, 2 * DmgRadius, TargetMask, _boomCollides);
        if (found > 0)
            Routine.Start(Hurt([.. _boomCollides.Take(found).Select(Victim.Of)], Dmg, OwnerID), Owner.Run);

        GameMaster.instance.PlayEffect(parExplode, Node.Position, Rotation.Identity);
        AudioSystem.instance.PlaySFX(SoundExplode);
        CleanUp();
    }

    public virtual void CleanUp() => this.Despawn();

    public virtual void UpdateBomb(float deltaTime) { }

    /// <summary>One victim, then three a frame, so that a large wave does not die in a single frame.</summary>
    private static IEnumerator<Wait> Hurt(Victim[] victims, float damage, string ownerID)
    {
        for (var i = 0; i < victims.Length; i++)
        {
            if (victims[i] is { Health: { } health, Use.IsAlive: true })
            {
                health.SkipAnimDead(1);
                health.SetDamage(damage, ShotType.NORMAL_SKIP_FX, ownerID);
            }

            if (i % VictimsPerFrame == 0)
                yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// A unit in the blast. Its use ends when it returns to the pool, so its successor is not hurt in its place.
    /// </summary>
    private readonly record struct Victim(IHealth? Health, Owner Use)
    {
        public static Victim Of(Collider collider) => new(collider.Find<IHealth>(), collider.Owner);
    }
}

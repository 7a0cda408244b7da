/*
 * Adds a blast to the shattering obstacle. OnDie calls Burst unless the death animation is
 * skipped, and Burst then hurts the zombies in reach with the damage last given to SetDamage.
 */
namespace Gravewall.Game.Battle.Map;

/// <summary>An obstacle that blows up when it falls, hurting the zombies around it.</summary>
public sealed class ObstacleExplode(ModelView look, Vec2 footprint) : ObstacleProtectGate(look, footprint)
{
    private const float Radius = 3;
    private const float BlastScale = 1.5f;
    private const int MostVictims = 30;

    /// <summary>
    /// Reused for each blast; its length caps how many colliders one blast can hurt.
    /// </summary>
    private readonly Collider[] _hitColliders = new Collider[MostVictims];
    private float _damage = 10000;

    public void SetDamage(float dmg) => _damage = dmg;

    protected override void Burst()
    {
        var centre = Node.Position;
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_BOMB_EXPLODE_01);
        // The overlap is queried once, as the loop starts. A count of 0 starts i at -1, so nothing
        // is hurt.
        for (var i = Collisions.OverlapSphere(centre, Radius, PhysicsLayers.ZombieMask, _hitColliders) - 1; i >= 0; i--)
            _hitColliders[i].Find<IHealth>()?.SetDamage(_damage, ShotType.AOE, null);
        GameMaster.PlayEffect(COMMON_FX.FX_EXPLODE_BOOM_01, centre, Rotation.Identity, scale: BlastScale);
    }
}

/*
 * Replaces the base Launch altogether, so the running check, effects and firing sound don't apply,
 * and the force and shot type passed in are ignored.
 */
namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>A bomber's launcher: it makes no bullet, and damages what stands around it.</summary>
public sealed class SuicideLauncher : Launcher
{
    private const float BlastRadius = 2;

    /// <summary>
    /// Reused for each blast, so entries past the returned count are stale and must not be read.
    /// </summary>
    private readonly Collider[] _hits = new Collider[5];

    public Template? _explodeParticle { get; init; }

    public override void Launch(float _force, float _damage, ShotType shottype)
    {
        var position = Node.Position;
        var count = Collisions.OverlapSphere(position, BlastRadius, _targetMask, _hits);
        // With nobody in reach there is no explosion either.
        if (count == 0)
            return;

        foreach (var collider in _hits.AsSpan(0, count))
            collider.Find<IHealth>()?.SetDamage(_damage, ShotType.NORMAL);
        GameMaster.instance.PlayEffect(_explodeParticle, position, Rotation.Identity);
    }

    protected override IBullet? GetNewBullet(float offsetX = 0, float localRotY = 0, bool isSeparate = false) => null;
}

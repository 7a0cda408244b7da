namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>How launchers, skills and effects drive a bullet of any kind: set it up, then launch it.</summary>
public interface IBullet : INodeHolder
{
    const float NoOverwrite = -1;

    /// <summary>When above 0, a speed that replaces the launch force in the kinds that heed it.</summary>
    float OverwriteForce { get; set; }

    /// <summary>Clears what a kept bullet still shows of its last shot.</summary>
    void ResetBullet();

    /// <summary>The indices of the effects to withhold. They are copied, and outlast <see cref="Initialize"/>.</summary>
    void SetIgnoreEffectHits(List<int> _listChosenEffectHit);

    void Initialize(List<EffectHit>? listEffects, string? ownerId, LayerMask maskHit, float rangeBullet = float.PositiveInfinity);

    /// <summary>The callback runs when the bullet ends; the offset moves the damage text on the screen.</summary>
    void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default);

    /// <summary>The share of the damage that a piercing shot loses at each unit. <see cref="Initialize"/> resets it.</summary>
    void SetMultiplyPerHit(float _multiplyPerHit);
}

/// <summary>A bullet that stays where it is fired, so that a launcher can use it for shot after shot.</summary>
public interface IKeptBullet : IBullet
{
    /// <summary>While set, the bullet does not return itself to the pool.</summary>
    bool IsKept { get; set; }
}

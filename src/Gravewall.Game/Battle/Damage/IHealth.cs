namespace Gravewall.Game.Battle.Damage;

/// <summary>A unit as bullets and blasts know it. It sits on the same object as the collider that they hit.</summary>
public interface IHealth
{
    /// <summary>Whether headshots and deadshots can kill it.</summary>
    bool AllowHeadshot { get; set; }

    /// <summary>Whether heroes may aim at it.</summary>
    bool IsTargetable { get; set; }

    Node? HitMarker { get; }

    /// <summary>The scale of the effects that play on it.</summary>
    float EffectScaleFactor { get; set; }

    bool IsDead();

    /// <summary>The one way to hurt a unit.</summary>
    /// <param name="range">The attacker's reach, which tells a blow from a shot.</param>
    /// <param name="offsetFloatingText">Moves the damage text, in design units.</param>
    /// <param name="ignoredEffectHits">The indices of the effects whose chance roll failed.</param>
    void SetDamage(
        float dmg, ShotType shotType = ShotType.NORMAL, string? casterID = null, IReadOnlyList<EffectHit>? effectHits = null,
        Action<bool, List<EffectArmour>>? responseHit = null, float range = 0, Vec3 offsetFloatingText = default,
        IReadOnlyList<int>? ignoredEffectHits = null);

    /// <summary>A death within so many seconds goes without its animation.</summary>
    void SkipAnimDead(float inDuration);
}

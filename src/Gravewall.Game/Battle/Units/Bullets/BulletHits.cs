using System.Runtime.CompilerServices;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>What the hits of every kind of bullet have in common: the impact and the splash.</summary>
internal static class BulletHits
{
    public const float SplashRadius = 1;
    public const int MostPierced = 20;

    public static bool ShowsImpacts => !GameMaster.IsSpeedUp && GameMaster.instance.OptmizationController.Data.EnableImpactHit;

    /// <summary>A unit that the hit killed shows its death instead.</summary>
    public static void PlayImpact(Template? impact, IHealth unit, Vec3 position, Rotation rotation, Node? parent)
    {
        if (!unit.IsDead() && ShowsImpacts)
            GameMaster.instance.PlayEffect(impact, position, rotation, parent);
    }

    /// <summary>The unit's place at the height of the shot.</summary>
    public static Vec3 LevelWith(this Node unit, Node bullet) => unit.Position with { Y = bullet.Position.Y };

    /// <summary>Burns all the units around a point but the one that was hit first, and shows the explosion.</summary>
    public static void Explode(Vec3 centre, float radius, LayerMask layers, int firstHitID, float damage, string? ownerID)
    {
        var room = default(Room<Collider>);
        Span<Collider> caught = room;
        caught = caught[..Collisions.OverlapSphere(centre, radius, layers, caught)];
        if (caught.IsEmpty)
            return;

        Burn(caught, firstHitID, damage, ownerID);
        GameMaster.PlayEffect(POOL_PREF.FX_EXPLODE, centre, Rotation.Identity);
    }

    public static void Burn(ReadOnlySpan<Collider> caught, int firstHitID, float damage, string? ownerID)
    {
        for (var i = caught.Length - 1; i >= 0; i--)
        {
            if (caught[i].Node.InstanceId != firstHitID)
                caught[i].Find<IHealth>()?.SetDamage(damage, ShotType.FIRE, ownerID);
        }
    }

    /// <summary>
    /// Space on the stack for a query's results. One hit can set off the next, so a shared buffer would not do.
    /// </summary>
    [InlineArray(128)]
    public struct Room<T>
    {
        private T _first;
    }
}

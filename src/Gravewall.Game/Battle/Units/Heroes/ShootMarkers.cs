using Gravewall.Art.Characters.Heroes;
using Gravewall.Art.Weapons;

namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>
/// Where a hero's shots are fired from. A marker lies in line with the barrel but well behind the muzzle: bullets start a
/// unit ahead of it, and that must be short of a zombie at the wall.
/// </summary>
internal static class ShootMarkers
{
    private const float Reach = 0.75f;

    /// <summary>Shots fly level, so they must not pass over the smallest zombie.</summary>
    private const float Highest = 0.95f;

    public static Node New(Stance stance) => new($"{stance}Marker") { LocalPosition = PlaceOf(stance) };

    /// <summary>Where the gun's muzzle is, seen from its marker.</summary>
    public static Vec3 MuzzleOf(GunLook gun) => HeroClips.Muzzle(gun) - PlaceOf(gun.Stance);

    private static Vec3 PlaceOf(Stance stance)
    {
        var muzzle = HeroClips.Muzzle(stance);
        return new Vec3(muzzle.X, Math.Min(muzzle.Y, Highest), Reach);
    }
}

namespace Gravewall.Art.Effects;

/// <summary>All that is seen of one kind of shot: the flash at the barrel, the flight and the landing.</summary>
/// <param name="Line">For the trail of a bullet or the beam of a ray.</param>
/// <param name="NewBullet">Makes what flies, pointing along +z, with its trail.</param>
public sealed record ShotLook(string Name, ParticleEffect Muzzle, ParticleEffect Impact, LineStyle Line, Func<Node> NewBullet)
{
    /// <summary>The flash at another size, for a muzzle that lies off the point where it is played.</summary>
    public ParticleEffect MuzzleAt(Vec3 offset, float size) =>
        new([.. Muzzle.Emitters.ToArray().Scaled(size).Select(part => part with { Offset = part.Offset + offset })]);

    /// <summary>The landing, for playing at the feet of what was hit.</summary>
    public ParticleEffect ImpactAbove(float height) => new(Impact.Emitters.ToArray().Raised(height));
}

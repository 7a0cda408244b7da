namespace Gravewall.Art.Effects;

/// <summary>All that is seen of one kind of shot: the flash at the barrel, the flight and the landing.</summary>
/// <param name="Line">For the trail of a bullet or the beam of a ray.</param>
/// <param name="NewBullet">Makes what flies, pointing along +z, with its trail.</param>
public sealed record ShotLook(string Name, ParticleEffect Muzzle, ParticleEffect Impact, LineStyle Line, Func<Node> NewBullet);

using Gravewall.Art.Props;
using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>The kinds of shot, and which gun fires which.</summary>
public static class ShotLooks
{
    private const float TracerSeconds = 0.05f;

    public static readonly ShotLook Kinetic =
        Tracer(nameof(Kinetic), Element.Fire, 0.3f, MuzzleFlashes.Gunpowder, Impacts.Kinetic);
    public static readonly ShotLook Shotgun = Tracer(nameof(Shotgun), Element.Fire, 0.22f, MuzzleFlashes.Shotgun, Impacts.Pellet);
    public static readonly ShotLook Frost = Tracer(nameof(Frost), Element.Frost, 0.36f, MuzzleFlashes.Frost, Impacts.Frost);
    public static readonly ShotLook Arc = Tracer(nameof(Arc), Element.Arc, 0.32f, MuzzleFlashes.Arc, Impacts.Arc);
    public static readonly ShotLook Rail = Tracer(nameof(Rail), Element.Plasma, 0.38f, MuzzleFlashes.Rail, Impacts.Rail);
    public static readonly ShotLook Toxic = Tracer(nameof(Toxic), Element.Toxin, 0.28f, MuzzleFlashes.Toxic, Impacts.Toxic);
    public static readonly ShotLook Fire = Tracer(nameof(Fire), Element.Fire, 0.3f, MuzzleFlashes.Fire, Impacts.Fire);
    public static readonly ShotLook Golden = Tracer(nameof(Golden), Element.Gold, 0.42f, MuzzleFlashes.Golden, Impacts.Golden);

    /// <summary>A shard that freezes what it hits: broader and whiter than a frost shot.</summary>
    public static readonly ShotLook Ice =
        Tracer(nameof(Ice), Element.Frost with { Body = Element.Frost.Bright }, 0.5f, MuzzleFlashes.Frost, Impacts.Frost);

    /// <summary>A round that leaves a bomb in what it hits.</summary>
    public static readonly ShotLook Blast =
        Tracer(nameof(Blast), Element.Powder, 0.4f, MuzzleFlashes.Gunpowder, Explosions.Small);

    /// <summary>A round that knocks back what it hits.</summary>
    public static readonly ShotLook Shock = Tracer(nameof(Shock), Element.Sound, 0.4f, MuzzleFlashes.Fireworks, Impacts.Sonic);

    /// <summary>A round that glances off to the next zombie.</summary>
    public static readonly ShotLook Ricochet = Tracer(nameof(Ricochet), Element.Ichor, 0.34f, MuzzleFlashes.Rail, Impacts.Rail);

    /// <summary>A fireball that bursts and sets the ground alight.</summary>
    public static readonly ShotLook Inferno = Tracer(nameof(Inferno), Element.Fire, 0.55f, MuzzleFlashes.Fire, Explosions.Small);

    public static readonly ShotLook Rocket =
        new(nameof(Rocket), MuzzleFlashes.Rocket, Explosions.Small, Wakes.Smoke, Rockets.NewRocket);

    public static readonly ShotLook Fireworks =
        new(nameof(Fireworks), MuzzleFlashes.Fireworks, Explosions.Fireworks, LineOf(Element.Sound, 0.24f), Rockets.NewFirework);

    /// <summary>The piercing ultimate and the charged shot.</summary>
    public static readonly ShotLook Pierce = new(nameof(Pierce), MuzzleFlashes.Golden, Impacts.Pierce,
        LineOf(Element.Gold, 0.55f),
        () => new Node(nameof(Pierce), new Trail(LineOf(Element.Gold, 0.55f), 0.2f), new Particles(Wakes.Pierce)));

    /// <summary>The sonic wave, about 2 wide.</summary>
    public static readonly ShotLook Sonic = new(nameof(Sonic), MuzzleFlashes.Fireworks, Impacts.Sonic,
        LineOf(Element.Sound, 0.3f),
        () => new Node(nameof(Sonic), new Particles(Wakes.Sonic)));

    public static ShotLook Of(string gunId) => gunId switch
    {
        "PISTOL_03" => Frost,
        "RIFLE_02" => Arc,
        "RIFLE_03" => Rail,
        "SHOTGUN_01" => Shotgun,
        "SHOTGUN_02" => Fire,
        "MACHINE_GUN_02" => Toxic,
        "BAZOOKA_01" or "BAZOOKA_03" => Rocket,
        "BAZOOKA_02" => Fireworks,
        "MANUAL_GUN" => Golden,
        _ => Kinetic,
    };

    private static LineStyle LineOf(Element element, float width) =>
        new(element.Body, width) { Core = element.Heart, Glow = 0 };

    /// <summary>A round head, so that only the trail tells the direction and the bullet need not be turned.</summary>
    private static ShotLook Tracer(string name, Element element, float width, ParticleEffect muzzle, ParticleEffect impact)
    {
        var line = LineOf(element, width);
        var head = new ParticleEffect(
            Steady(EffectShape.Disc, element.Body, 0.6f * width),
            Steady(EffectShape.Disc, element.Heart, 0.4f * width))
        { Loops = true };
        return new(name, muzzle, impact, line, () => new Node(name, new Trail(line, TracerSeconds), new Particles(head)));
    }
}

/*
 * Builds rockets and bombs from two shapes, Missile and AerialBomb, which share their scale and
 * their fins. The powered ones get a child node at the tail that emits the wake and the smoke
 * trail, so both start behind the body and follow it. The barrage bomb falls without an engine and
 * carries its trail on the view itself. Sculpting is in unscaled units, and what is attached
 * outside the builder has to apply Oversize by itself.
 */
using Gravewall.Art.Effects;
using static Gravewall.Art.Dye;
using static Gravewall.Art.Props.PropParts;

namespace Gravewall.Art.Props;

/// <summary>Rockets and aerial bombs. Each is centred on its origin and flies along +z.</summary>
public static class Rockets
{
    /// <summary>
    /// Both shapes end at -0.36 before scaling: the nozzle is centred on -0.32 and 0.08 long, and
    /// the bomb's tail is a radius of 0.08 behind -0.28. The wake is not scaled by the builder, so
    /// the factor is applied here, which gives -0.468.
    /// </summary>
    private const float TailZ = -0.36f * Oversize;

    /// <summary>They cross the screen in a blink, so they are drawn larger than the tubes they leave.</summary>
    private const float Oversize = 1.3f;

    private static readonly Model Rocket = new(nameof(Rocket), b => Missile(b, 0.13f, Olive, Red, Gold));
    private static readonly Model Homing = new(nameof(Homing), b => Missile(b, 0.1f, White, Orange, Iron));
    private static readonly Model Firework = new(nameof(Firework), b => Missile(b, 0.13f, 0xFF5C9E, Gold, White));
    private static readonly Model BarrageBomb = new(nameof(BarrageBomb), b => AerialBomb(b, Olive, Gold));
    private static readonly Model RadioBomb = new(nameof(RadioBomb), b => AerialBomb(b, Iron, Red));

    /// <summary>
    /// Each builder runs once during initialisation just to read the name, so the models have to
    /// stay declared above this property. The exhibit then builds its own view from the same
    /// method.
    /// </summary>
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
    [
        .. new[] { NewRocket, NewHoming, NewFirework, NewBarrageBomb, NewRadioBomb }
            .Select(build => new Exhibit($"Prop{build().Name}", build) { Yaw = -90 }),
    ];

    public static Node NewRocket() => Powered(Rocket, Wakes.Exhaust);

    /// <summary>
    /// The scale covers the wake node too, so the flame stays at the smaller rocket's tail.
    /// </summary>
    public static Node NewHoming() => Powered(Homing, Wakes.Exhaust).Scaled(0.85f);

    public static Node NewFirework() => Powered(Firework, Wakes.Glitter);

    public static Node NewBarrageBomb() => BarrageBomb.NewView(ModelRole.Crowd).With(new Trail(Wakes.Smoke, 0.15f));

    public static Node NewRadioBomb() => Powered(RadioBomb, Wakes.Exhaust);

    private static Node Powered(Model model, ParticleEffect wake) =>
        model.NewView(ModelRole.Crowd).Containing(new Particles(wake).With(new Trail(Wakes.Smoke, 0.18f)).Placed(0, 0, TailZ));

    private static void Missile(ModelBuilder b, float radius, Colour body, Colour nose, Colour stripe)
    {
        // Enlarges what follows about the origin, so the rocket stays centred. It must come before
        // the parts.
        using var oversize = b.At(Vec3.Zero, scale: Oversize);
        using var shiny = b.With(Finish.Shiny);
        b.Cylinder(new(0, 0, -0.06f), radius * 0.85f, radius, 0.48f, body, Forward);
        b.Cylinder(new(0, 0, 0.1f), radius * 1.08f, radius * 1.08f, 0.08f, stripe, Forward);
        // Starts slightly wider than the stripe, 1.12 against 1.08 radii, so the nose stands out
        // as a cap before it tapers.
        b.Limb(new(0, 0, 0.2f), new(0, 0, 0.42f), radius * 1.12f, 0.035f, nose);
        b.Cylinder(new(0, 0, -0.32f), radius * 0.8f, radius * 0.6f, 0.08f, Iron, Forward);
        // The fins span four radii: for a radius of 0.13 that is 0.52, so each reaches as far out
        // of the body as the body is thick from its axis.
        Fins(b, radius * 4, nose);
    }

    private static void AerialBomb(ModelBuilder b, Colour body, Colour stripe)
    {
        using var oversize = b.At(Vec3.Zero, scale: Oversize);
        using var shiny = b.With(Finish.Shiny);
        b.Limb(new(0, 0, -0.28f), new(0, 0, 0.16f), 0.08f, 0.22f, body);
        b.Cylinder(new(0, 0, 0.15f), 0.23f, 0.23f, 0.1f, stripe, Forward);
        b.Ball(new(0, 0, 0.37f), 0.13f, Steel);
        Fins(b, 0.56f, stripe);
    }

    private static void Fins(ModelBuilder b, float span, Colour colour)
    {
        // Each board passes right through the body and shows as two fins, so boards at 45 degrees
        // either way make a cross of four.
        foreach (var side in Corners.Sides)
            b.Box(new(0, 0, -0.25f), new(span, 0.04f, 0.18f), 0.018f, colour, turn: new(0, 0, side * 45));
    }
}

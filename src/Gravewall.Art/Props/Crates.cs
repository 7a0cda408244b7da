/*
 * Sculpts the supply crate, the parachute that carries it and a crate that flies on rotors. Both
 * crates come from SculptCrate and differ there only in their boards' colour; the flying one adds
 * a head with the rotor arms from Machines and is played with Hover, which turns those rotors by
 * bone name. The parachute is a view of its own with its own sway, so it can be moved or scaled
 * without touching the crate under it.
 */
using Gravewall.Art.Effects;
using static Gravewall.Art.Dye;
using static Gravewall.Art.Props.PropParts;

namespace Gravewall.Art.Props;

/// <summary>The supplies that come by air. A crate stands on its origin.</summary>
public static class Crates
{
    public const float Side = 0.85f;

    /// <summary>
    /// Keep this even: red and white alternate by number, and with an odd count the last gore would
    /// be red next to the first.
    /// </summary>
    private const int Gores = 10;
    private const float CanopyRadius = 0.95f;
    private const float CanopyHeight = 1.25f;

    /// <summary>
    /// Sine and cosine are a quarter apart, so the canopy circles instead of rocking through
    /// upright: it leans by a pitch of 4 at phase 0 and by a roll of 6 at phase 0.25. Whole waves
    /// make the loop close.
    /// </summary>
    private static readonly AnimationGraph Sway = Loop(nameof(Sway), 1.8f, poses: 12, (pose, phase) =>
        pose.Turn(Model.RootBone, roll: 6 * MathF.Sin(phase * MathF.Tau), pitch: 4 * MathF.Cos(phase * MathF.Tau)));

    private static readonly Model Crate = new(nameof(Crate), b => SculptCrate(b, 0x2F8FE8, Gold));
    private static readonly Model Parachute = new(nameof(Parachute), SculptParachute);

    private static readonly Model FlyingCrate = new(nameof(FlyingCrate), b =>
    {
        SculptCrate(b, 0x8A4FE0, Gold);
        using var above = b.At(new(0, Side + 0.16f, 0));
        b.RotorArms(reach: 0.72f, Gold);
        b.Box(Vec3.Zero, new(0.42f, 0.26f, 0.42f), 0.11f, White);
        using var lit = b.With(Finish.Glowing());
        b.Ball(new(0, 0.15f, 0), 0.2f, Red);
    });

    public static IReadOnlyList<Exhibit> Exhibits { get; } =
    [
        new("PropAirDrop", () => NewCrate().Containing(NewParachute())),
        new("PropFlyingCrate", () => NewFlyingCrate()),
    ];

    public static ModelView NewCrate() => Crate.NewView(ModelRole.Crowd).Turned(yaw: 30).With(new Particles(Boosts.Beacon));

    /// <summary>Belongs under the crate, and is already placed on its lid; scaling it folds it away.</summary>
    public static ModelView NewParachute()
    {
        // The model's origin is where the cords meet, so placing it at the crate's full height
        // puts that point on the lid, and scaling draws the canopy down to it.
        var view = Parachute.NewView(ModelRole.Crowd, Sway).Placed(0, Side, 0);
        view.CastsShadow = false;
        return view;
    }

    public static ModelView NewFlyingCrate() => FlyingCrate.NewView(ModelRole.Crowd, Machines.Hover);

    private static void SculptCrate(ModelBuilder b, Colour boards, Colour trim)
    {
        const float Half = Side / 2, Edge = Half - 0.05f;
        using var middle = b.At(new(0, Half, 0));
        for (var board = -1; board <= 1; board++)
            b.Box(new(0, board * 0.26f, 0), new(Side - 0.08f, 0.27f, Side - 0.08f), 0.03f, boards.Shaded(1 + (0.08f * board)));
        // Each quarter turn adds one corner post, the beams of one face and its star, so four
        // turns finish the frame without sculpting a post twice.
        for (var face = 0; face < 4; face++)
        {
            using var turned = b.At(Vec3.Zero, turn: new(0, face * 90, 0));
            // Edge lies 0.05 inside the crate's half width, so a post 0.15 thick reaches 0.025
            // past it, and the beams 0.015. The posts thus stand out slightly and the surfaces do
            // not coincide.
            b.Box(new(Edge, 0, Edge), new(0.15f, Side, 0.15f), 0.04f, trim);
            foreach (var side in Corners.Sides)
                b.Box(new(0, side * Edge, Edge), new(Side, 0.13f, 0.13f), 0.04f, trim);
            // This finish ends with each pass of the loop, so the next face's trim is not painted
            // with it.
            using var painted = b.With(new Finish(Gloss: 0.7f, Glow: 0.3f));
            b.Star(new(0, 0, Half - 0.06f), 0.23f, White);
        }
    }

    private static void SculptParachute(ModelBuilder b)
    {
        for (var gore = 0; gore < Gores; gore++)
        {
            // The gores are 36 degrees apart. Each is a long flattened ball tilted by 32 degrees,
            // and neighbours overlap to form the dome.
            using var turned = b.At(Vec3.Zero, turn: new(0, gore * 360f / Gores, 0));
            var cloth = gore % 2 == 0 ? Red : White;
            b.Ball(new(0, CanopyHeight + 0.2f, CanopyRadius * 0.52f), new Vec3(0.56f, 0.42f, 1.12f), cloth, turn: new(32, 0, 0));
            using var cord = b.With(Finish.Detail);
            // Starts 0.2 from the axis and ends just inside the canopy's rim, so the cords spread
            // like a cone.
            b.Limb(new(0, 0, 0.2f), new(0, CanopyHeight - 0.1f, CanopyRadius - 0.06f), 0.014f, 0.014f, White);
        }

        b.Ball(new(0, CanopyHeight + 0.54f, 0), new Vec3(0.4f, 0.2f, 0.4f), Gold);
    }
}

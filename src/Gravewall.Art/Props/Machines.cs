/*
 * Sculpts the drone and the gate, and supplies the rotors that the flying crate uses too.
 * RotorArms creates a bone for each rotor and Hover turns the bones of the same names, so a model
 * played with Hover must have been built with RotorArms. The gate has no bones of its own and no
 * animation. Parts of both models are placed in mirrored pairs, and the gate's stars and bars show
 * on its front and its back.
 */
using static Gravewall.Art.Dye;
using static Gravewall.Art.Props.PropParts;

namespace Gravewall.Art.Props;

/// <summary>The heroes' hardware: the rocket drone and the protective gate.</summary>
public static class Machines
{
    /// <summary>The gate's size: it stands on the ground, and its long side lies along its own x.</summary>
    public static readonly Vec3 GateSize = new(2.6f, 1.2f, 0.5f);

    private const int RotorCount = 4;

    /// <summary>
    /// The bone names shared by RotorArms, which creates the bones, and Hover, which turns them.
    /// </summary>
    private static readonly string[] Rotors = [.. Enumerable.Range(0, RotorCount).Select(i => $"Rotor{i}")];

    /// <summary>Half a turn of a two-bladed rotor closes the loop.</summary>
    internal static readonly AnimationGraph Hover = Loop(nameof(Hover), 0.13f, poses: 4, (pose, phase) =>
    {
        for (var i = 0; i < RotorCount; i++)
            pose.Turn(Rotors[i], yaw: (i % 2 == 0 ? 180 : -180) * phase);
    });

    private static readonly Model Drone = new(nameof(Drone), SculptDrone);
    private static readonly Model Gate = new(nameof(Gate), SculptGate);

    public static IReadOnlyList<Exhibit> Exhibits { get; } =
        [new("PropDrone", () => NewDrone().Placed(0, 0.6f, 0)) { Yaw = -90 }, new("PropGate", () => NewGate())];

    /// <summary>Centred on its origin, with its rotors running; it fires along +z.</summary>
    public static ModelView NewDrone() => Drone.NewView(ModelRole.Crowd, Hover);

    public static ModelView NewGate() => Gate.NewView(ModelRole.Crowd);

    /// <summary>Four arms around the origin, each with a rotor that <see cref="Hover"/> spins.</summary>
    internal static void RotorArms(this ModelBuilder b, float reach, Colour trim)
    {
        for (var i = 0; i < RotorCount; i++)
        {
            // The half step puts the arms on the diagonals, at 45, 135, 225 and 315 degrees. With
            // a reach of 0.58 the first hub lies at x = z = 0.41. Hubs are then 0.82 apart, which
            // clears the 0.62 long blades; below a reach of about 0.44 their circles would
            // overlap.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / RotorCount);
            var hub = new Vec3(sin * reach, 0.08f, cos * reach);
            b.Limb(Vec3.Zero, hub, 0.06f, 0.045f, Iron);
            b.Cylinder(hub, 0.085f, 0.075f, 0.16f, trim);
            // Opened after the arm and the housing, so that only the blade and its cap spin. The
            // pivot is the hub, under the blade's middle, and the bone closes with each pass,
            // before the next arm is added.
            using var rotor = b.Bone(Rotors[i], hub);
            // The turn of 40 degrees per rotor keeps the blades from standing parallel.
            b.Ball(hub + new Vec3(0, 0.11f, 0), new Vec3(0.62f, 0.035f, 0.13f), White, turn: new(0, i * 40, 0));
            b.Ball(hub + new Vec3(0, 0.13f, 0), 0.08f, Iron);
        }
    }

    private static void SculptDrone(ModelBuilder b)
    {
        b.RotorArms(reach: 0.58f, Orange);
        using var shiny = b.With(Finish.Shiny);
        b.Box(Vec3.Zero, new(0.5f, 0.3f, 0.66f), 0.13f, Orange);
        b.Box(new(0, 0.02f, 0), new(0.14f, 0.3f, 0.68f), 0.07f, White);
        foreach (var side in Corners.Sides)
        {
            b.Cylinder(new(side * 0.27f, -0.18f, 0), 0.1f, 0.1f, 0.5f, Iron, Forward);
            b.Limb(new(side * 0.27f, -0.18f, 0.24f), new(side * 0.27f, -0.18f, 0.38f), 0.08f, 0.025f, Red);
        }

        using var lit = b.With(Finish.Glowing(0.8f));
        b.Ball(new(0, 0.15f, 0.08f), new Vec3(0.26f, 0.2f, 0.3f), Cyan);
        b.Ball(new(0, 0.02f, -0.34f), 0.11f, Red);
    }

    private static void SculptGate(ModelBuilder b)
    {
        // The posts stand at 1.14 on either side for a width of 2.6, and each is 0.3 wide, so they
        // end 0.01 inside GateSize.
        var postX = (GateSize.X / 2) - 0.16f;
        b.Box(new(0, 0.09f, 0), new(GateSize.X - 0.2f, 0.18f, 0.4f), 0.05f, Iron);
        foreach (var side in Corners.Sides)
        {
            b.Box(new(side * postX, 0.08f, 0), new(0.42f, 0.16f, 0.7f), 0.05f, Iron);
            b.Box(new(side * postX, 0.55f, 0), new(0.3f, 1, 0.36f), 0.07f, Steel);
            b.Band(new(side * postX, 0.8f, 0), new(0.33f, 0.14f, 0.39f), 0.07f, Gold);
        }

        using (b.With(Finish.Shiny))
        {
            // Panels are 0.64 wide and 0.66 apart, which leaves a narrow gap. The middle one is
            // taller and reaches 1.12, against 0.95 for its neighbours.
            for (var panel = -1; panel <= 1; panel++)
                b.Box(new(panel * 0.66f, panel == 0 ? 0.62f : 0.55f, 0), new(0.64f, panel == 0 ? 1 : 0.8f, 0.2f),
                    0.08f, 0x2F7FD6);
            foreach (var face in Corners.Sides)
                b.Star(new(0, 0.68f, face * 0.07f), 0.25f, Gold);
        }

        using var lit = b.With(Finish.Glowing());
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * postX, 1.1f, 0), 0.24f, Cyan);
            // The bars are 0.22 deep and the panel 0.2, so one box shows by 0.01 on both faces.
            foreach (var height in (ReadOnlySpan<float>)[0.45f, 0.7f])
                b.Box(new(side * 0.66f, height, 0), new(0.42f, 0.09f, 0.22f), 0.03f, Cyan);
        }
    }
}

/*
 * Builds the things that are thrown and gives them their motion and trails. The four grenades go
 * through Thrown, which adds the tumbling graph and a coloured trail; the fire grenade gets fuse
 * particles as well. The axe has no animation and is wrapped in a node that its owner can spin,
 * while the flame box is set on the ground and has neither trail nor animation. The sculpting
 * methods work around the origin, because that is the point about which things turn in flight.
 */
using Gravewall.Art.Effects;
using static Gravewall.Art.Dye;
using static Gravewall.Art.Props.PropParts;

namespace Gravewall.Art.Props;

/// <summary>What is thrown by hand. Each is centred on its origin; the grenades tumble by themselves.</summary>
public static class Throwables
{
    /// <summary>
    /// The pitch makes one whole turn, so the loop closes; the yaw stays at 55 throughout and only
    /// sets the axis aslant. Ten poses are 36 degrees apart.
    /// </summary>
    private static readonly AnimationGraph Tumble =
        Loop(nameof(Tumble), 0.5f, poses: 10, (pose, phase) => pose.Turn(Model.RootBone, pitch: 360 * phase, yaw: 55));

    private static readonly Model Frag = new(nameof(Frag), SculptFrag);
    private static readonly Model Stun = new(nameof(Stun), SculptStun);
    private static readonly Model Poison = new(nameof(Poison), SculptFlask);
    private static readonly Model Fire = new(nameof(Fire), SculptBottle);
    private static readonly Model Axe = new(nameof(Axe), SculptAxe);
    private static readonly Model FlameBox = new(nameof(FlameBox), SculptFlameBox);

    /// <summary>
    /// Calls each builder once during initialisation for its name. The graph and the models have to
    /// stay declared above, or the builders would find them null.
    /// </summary>
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
    [
        .. new[] { NewFragGrenade, NewStunGrenade, NewPoisonGrenade, NewFireGrenade, NewFlameBox, NewAxe }
            .Select(build => new Exhibit($"Prop{build().Name}", build) { Yaw = -90 }),
    ];

    public static Node NewFragGrenade() => Thrown(Frag, Colour.White);

    public static Node NewStunGrenade() => Thrown(Stun, Element.Arc.Bright);

    public static Node NewPoisonGrenade() => Thrown(Poison, Element.Toxin.Bright);

    public static Node NewFireGrenade() => Thrown(Fire, Element.Fire.Body).With(new Particles(Wakes.Fuse));

    /// <summary>Stands on the ground, in the middle of its fire.</summary>
    public static Node NewFlameBox() => FlameBox.NewView(ModelRole.Crowd).Placed(0, 0.32f, 0).Turned(yaw: 60).Scaled(1.25f);

    /// <summary>Its owner spins it about x; it is turned aside so that the blade shows from behind.</summary>
    public static Node NewAxe() =>
        new Node(Axe.Name, Axe.NewView(ModelRole.Crowd).Turned(yaw: 45).Scaled(1.2f)).With(Swish(Colour.White));

    private static Node Thrown(Model model, Colour trail) =>
        model.NewView(ModelRole.Crowd, Tumble).With(Swish(trail));

    /// <summary>
    /// The with expression makes a changed copy, so the smoke that the rockets share keeps its own
    /// colour and width.
    /// </summary>
    private static Trail Swish(Colour colour) => new(Wakes.Smoke with { Colour = colour.WithAlpha(0.5f), Width = 0.22f }, 0.2f);

    private static void SculptFrag(ModelBuilder b)
    {
        using var shiny = b.With(Finish.Shiny);
        b.Ball(Vec3.Zero, new Vec3(0.42f, 0.5f, 0.42f), Olive.Shaded(0.6f));
        for (var row = -1; row <= 1; row++)
        {
            for (var i = 0; i < 6; i++)
            {
                // Three rows of six knobs go round the ball: 60 degrees apart in a row, with the
                // outer rows tilted by 38 degrees. The circle there is smaller by cos 38 = 0.79,
                // and so the knobs narrow from 0.18 to 0.14.
                using var around = b.At(Vec3.Zero, turn: new(row * 38, i * 60, 0));
                b.Box(new(0, 0, 0.19f), new(row == 0 ? 0.18f : 0.14f, 0.13f, 0.09f), 0.035f, Olive);
            }
        }

        Igniter(b, 0.27f);
    }

    private static void SculptStun(ModelBuilder b)
    {
        using var shiny = b.With(Finish.Shiny);
        b.Cylinder(Vec3.Zero, 0.17f, 0.17f, 0.46f, 0x3572C9);
        foreach (var side in Corners.Sides)
            b.Cylinder(new(0, side * 0.2f, 0), 0.195f, 0.195f, 0.09f, Steel);
        Igniter(b, 0.28f);
        // The glow lasts to the end of the method, so this band comes last. Its radius is 0.01
        // more than the body's, which lets it show.
        using var lit = b.With(Finish.Glowing());
        b.Cylinder(Vec3.Zero, 0.18f, 0.18f, 0.13f, Element.Fire.Bright);
    }

    /// <summary>
    /// Height is the middle of the cap. The lever starts from there in two limbs that meet at the
    /// same point and radius, but its lower end is fixed at 0.02, so the height has to stay well
    /// above that for it to hang down.
    /// </summary>
    private static void Igniter(ModelBuilder b, float height)
    {
        b.Cylinder(new(0, height, 0), 0.08f, 0.08f, 0.12f, Steel);
        b.Limb(new(0.02f, height + 0.07f, 0), new(0.19f, height - 0.02f, 0), 0.04f, 0.035f, Red);
        b.Limb(new(0.19f, height - 0.02f, 0), new(0.26f, 0.02f, 0), 0.035f, 0.03f, Red);
    }

    private static void SculptFlask(ModelBuilder b)
    {
        using var glass = b.With(new Finish(Gloss: 1, Glow: 0.4f));
        b.Ball(new(0, -0.05f, 0), 0.48f, Element.Toxin.Body);
        // The ball is 0.48 across, so a radius of 0.25 stands out by 0.01 at its widest part and
        // reads as a band.
        b.Cylinder(new(0, -0.05f, 0), 0.25f, 0.25f, 0.09f, Element.Plasma.Deep);
        b.Cylinder(new(0, 0.22f, 0), 0.1f, 0.085f, 0.18f, Element.Toxin.Heart);
        // The cork's lower end is at 0.285 and the neck's upper end at 0.31, so it sits inside the
        // neck.
        b.Cylinder(new(0, 0.34f, 0), 0.08f, 0.105f, 0.11f, PaleWood);
    }

    private static void SculptBottle(ModelBuilder b)
    {
        using var glass = b.With(Finish.Shiny);
        b.Limb(new(0, -0.17f, 0), new(0, 0.03f, 0), 0.16f, 0.16f, 0xD9541E);
        b.Cylinder(new(0, -0.08f, 0), 0.168f, 0.168f, 0.16f, White);
        b.Cylinder(new(0, 0.24f, 0), 0.08f, 0.065f, 0.2f, 0xD9541E);
        using var lit = b.With(Finish.Glowing());
        // The neck ends at 0.34 and the flame's round lower end reaches down to 0.29, so it covers
        // the mouth without a gap.
        b.Limb(new(0, 0.4f, 0), new(0.06f, 0.58f, 0), 0.11f, 0.02f, Element.Fire.Bright);
    }

    private static void SculptFlameBox(ModelBuilder b)
    {
        b.Box(Vec3.Zero, new(0.56f, 0.46f, 0.46f), 0.06f, Red);
        b.Band(new(0, 0.2f, 0), new(0.6f, 0.1f, 0.5f), 0.06f, Iron);
        b.Band(new(0, -0.2f, 0), new(0.6f, 0.1f, 0.5f), 0.06f, Iron);
        b.Cylinder(new(0.14f, 0.29f, 0), 0.08f, 0.08f, 0.1f, Gold);
        using var painted = b.With(Finish.Glowing(0.7f));
        // The flames start inside the box, whose faces lie at 0.23, and their thickness carries
        // them out through it on both sides.
        foreach (var side in Corners.Sides)
            b.Limb(new(0, -0.04f, side * 0.2f), new(0.03f, 0.12f, side * 0.235f), 0.095f, 0.015f, Element.Fire.Bright);
    }

    private static void SculptAxe(ModelBuilder b)
    {
        b.Limb(new(0, -0.38f, 0), new(0, 0.3f, 0), 0.05f, 0.042f, PaleWood);
        using var shiny = b.With(Finish.Shiny);
        // The head extends along z, square to the x axis about which the axe is spun, so the edge
        // travels along the circle. The steel edge overlaps this block by 0.05.
        b.Box(new(0, 0.2f, 0.08f), new(0.11f, 0.22f, 0.34f), 0.035f, Red);
        b.Box(new(0, 0.2f, 0.27f), new(0.06f, 0.36f, 0.14f), 0.028f, Steel);
    }
}

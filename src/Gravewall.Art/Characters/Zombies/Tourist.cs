/*
 * Builds the zombie in holiday clothes and gives him a bouncing walk, an open-handed slap and a
 * spinning death. All three start from Rest, which must be set before Gait, Slap and Look. Sculpt
 * hangs the ring on the belly bone and passes the brain as a hat, so it comes loose when the death
 * clip raises HatPop.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>
/// A plain zombie in a flowered shirt and a rubber ring, his brain out in the sun. He skips along, seeing the sights.
/// </summary>
internal static class Tourist
{
    private static readonly Colour Skin = 0x7CC98A;
    private static readonly Colour Shirt = 0xF0508A;
    private static readonly Colour Shorts = 0xEAD9A8;
    private static readonly Colour Petal = 0xFFE98A;
    private static readonly Colour Brain = 0xFF93B0;
    private static readonly Colour Rubber = 0xFFD83A;

    private static readonly Posture Rest = new(new HandPlace(0.7f, 0.05f, 0.5f, yaw: 30));

    private static readonly Gait Gait = new(Rest, Seconds: 0.75f)
    {
        Bounce = 0.11f,
        Stride = 44,
        Sway = new(0, 12, -6),
        Loll = new(0, -24, 8),
        Swing = new(0, 0.4f, 0.15f),
    };

    /// <summary>
    /// The slap gets its force from the trunk, which turns from 42 degrees one way to 42 the other
    /// while the right hand crosses the body. The head turns against it, so the face strays less
    /// from the front.
    /// </summary>
    private static readonly PoseFunction Slap = ZombieClips.Blow(Rest,
        Rest with
        {
            Right = new(1, 0.5f, -0.3f, pitch: -60, yaw: 70),
            Lean = new(-8, 42, 8),
            Nod = new(0, -30, 0),
            Squash = -0.05f,
        },
        Rest with
        {
            Right = new(-0.45f, 0.1f, 1.1f, yaw: -50),
            Left = new(0.9f, 0.3f, -0.3f),
            Lean = new(18, -42, -8),
            Nod = new(-12, 22, 0),
            Shift = new(0, 0, 0.16f),
            Legs = new(-25, 20),
            Gape = 1,
        });

    public static readonly ZombieLook Look = new("ZOMBIE_TOURIST", new(nameof(Tourist), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.2f, Slap), ZombieClips.SpinDown(Rest)))
    { Pace = 1.3f };

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Plain, Shorts, Dye.Wood, shins: Skin);

        using var body = b.Body();
        b.Torso(Shirt, Shorts);
        using (b.With(Finish.Detail))
        {
            // The flowers zigzag: even ones sit at height 0.65, odd ones at 0.74.
            for (var i = 0; i < 5; i++)
                b.Ball(new(-0.15f + (i * 0.075f), 0.65f + (i % 2 * 0.09f), 0.18f), new Vec3(0.07f, 0.07f, 0.04f), Petal);
        }

        RubberRing(b);
        b.Arms(Physique.Plain, Shirt, Skin);
        new ZombieFace(Skin) { Roll = -8, OddSide = 1 }.Sculpt(b, hat: BareBrain);
    }

    private static void RubberRing(ModelBuilder b)
    {
        // The pivot is in the body's own coordinates, because the bone is opened before the ring
        // is placed and tilted.
        using var ring = b.Bone(Rig.Belly, new(0, 0.47f, 0));
        using var placed = b.At(new(0, 0.47f, 0.02f), turn: new(6, 0, 5));
        using var shiny = b.With(Finish.Shiny);
        b.Hoop(0.29f, 0.085f, Rubber);
        b.Ball(new(0, 0.11f, 0.38f), 0.19f, Rubber);
        b.Ball(new(0, 0.085f, 0.49f), new Vec3(0.12f, 0.05f, 0.12f), 0xFF7A1F);
        using var painted = b.With(Finish.Detail);
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.045f, 0.155f, 0.45f), 0.035f, Dye.Ink);
    }

    private static void BareBrain(ModelBuilder b)
    {
        using var wet = b.With(Finish.Shiny);
        for (var fold = 0; fold < 3; fold++)
        {
            // The middle pair sits 0.035 higher and further out, which rounds the brain off. In
            // each pair the balls are wide enough to meet across the middle.
            var middle = fold == 1 ? 0.035f : 0;
            foreach (var side in Corners.Sides)
                b.Ball(new(side * (0.095f + middle), 0.3f + middle, 0.11f - (fold * 0.12f)), new Vec3(0.24f, 0.2f, 0.2f), Brain);
        }
    }
}

/*
 * Builds a sprinter in a helmet, with a ram for an attack and a dazed clip for afterwards. Look
 * passes Gait, Ram and the fall to the clip graph, and pairs Dazed with the flag for it. Ram is
 * made of changes to Rest, whereas Dazed builds a fresh posture for each phase, so a change to
 * Rest alters the run and the ram but not the daze. Look reads the fields above it as it is
 * initialised, so it has to come last.
 */
using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>A footballer who sprints head down, rams whatever is in his way and sees stars.</summary>
internal static class Charger
{
    private static readonly Colour Skin = 0x7DBD4E;
    private static readonly Colour Blue = 0x1F5FD0;
    private static readonly Colour Orange = 0xFF7A1F;

    /// <summary>
    /// The nod nearly undoes the lean: 20 - 18 leaves the face 2 degrees from level. Change one and
    /// the other must follow, or he looks at the ground or the sky.
    /// </summary>
    private static readonly Posture Rest = new(new HandPlace(0.35f, -0.45f, 0.35f))
    {
        Lean = new(20, 0, 0),
        Nod = new(-18, 0, 0),
    };

    private static readonly Gait Gait = new(Rest, Seconds: 0.5f)
    {
        Stride = 58,
        Step = 0.11f,
        Bounce = 0.08f,
        Sway = new(0, -15, 3),
        Loll = new(0, 12, 0),
        Swing = new(0, 0.2f, 0.5f),
    };

    /// <summary>
    /// He first rears back, with the nod set to zero instead of the -18 in Rest. Then tilt 24, lean
    /// 28 and nod 5 all pitch the same way, 57 degrees together, so the helmet leads. Squash and
    /// Gape are not repeated in the second posture and fall back to those of Rest.
    /// </summary>
    private static readonly PoseFunction Ram = ZombieClips.Blow(Rest,
        Rest with
        {
            Lean = new(-10, 0, 0),
            Nod = default,
            Shift = new(0, 0, -0.22f),
            Squash = 0.14f,
            Legs = new(35, -25),
            Gape = 1,
        },
        Rest.WithHands(new(0.5f, -0.2f, -0.8f)) with
        {
            Tilt = new(24, 0, 0),
            Lean = new(28, 0, 0),
            Nod = new(5, 0, 0),
            Shift = new(0, 0.1f, 0.1f),
            Legs = new(-35, -15),
        });

    /// <summary>
    /// Each wave runs a whole number of times per clip, so the end meets the start. The forward
    /// lean lags the roll by a quarter cycle, which makes the body circle rather than rock along a
    /// line; the head follows with lags of its own. With both legs swung far forward, the drop of
    /// 0.27 seats him on the ground.
    /// </summary>
    private static readonly AnimationClip Dazed = new(ZombieLook.DazedState, 1.3f, (pose, phase) =>
        (new Posture(new HandPlace(0.6f, -0.6f, 0.2f, pitch: 50))
        {
            Shift = new(0, -0.27f, -0.1f),
            Legs = new(82, 74),
            Gape = 0.8f,
            Stare = 0.3f * Wave(phase, 2),
            Lean = new(-4 + (8 * Wave(phase, lag: 0.25f)), 0, 10 * Wave(phase)),
            Nod = new(10 * Wave(phase, lag: 0.4f), 0, 16 * Wave(phase, lag: 0.15f)),
        }).Apply(pose))
    { CachedPoses = 10 };

    public static readonly ZombieLook Look = new("ZOMBIE_CHARGER", new(nameof(Charger), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(0.8f, Ram), ZombieClips.Backflop(Rest),
            flinch: 0.6f, special: (Dazed, Cues.DazedFlag)))
    {
        Scale = 0.95f,
        Pace = 2.1f,
        Height = 1.45f,
        Width = 0.75f,
    };

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Burly, Dye.White, Dye.Ink, shins: Orange);

        using var body = b.Body();
        b.Torso(Blue, Dye.White);
        b.Arms(Physique.Burly, Blue, Skin, left: Ball, cuff: Dye.White);
        // The block ends the painted finish before the pads and face are drawn.
        using (b.With(Finish.Detail))
            b.Box(new(0, 0.62f, 0.18f), new(0.08f, 0.2f, 0.03f), 0.01f, Dye.White);
        ShoulderPads(b);
        new ZombieFace(Skin, Mood.Angry) { Centre = new(0, 1.1f, 0.13f), Size = 0.92f }.Sculpt(b, hat: Helmet);
    }

    private static void Ball(ModelBuilder b)
    {
        b.Ball(new(0, 0.1f, 0.08f), new Vec3(0.22f, 0.22f, 0.36f), 0x9A4F2A);
        using var painted = b.With(Finish.Detail);
        // The laces reach 0.215, just over the top of the ball at 0.21; any lower and they would
        // sink into it.
        b.Box(new(0, 0.205f, 0.08f), new(0.04f, 0.02f, 0.14f), 0.008f, Dye.White);
    }

    private static void ShoulderPads(ModelBuilder b)
    {
        using var plastic = b.With(Finish.Shiny);
        foreach (var side in Corners.Sides)
        {
            b.Box(new(side * 0.39f, 0.87f, 0.02f), new(0.38f, 0.22f, 0.44f), 0.11f, Orange, turn: new(0, 0, -side * 20));
            b.Spike(new(side * 0.48f, 1.04f, 0.04f), 0.07f, 0.2f, Dye.White, turn: new(0, 0, -side * 25));
        }
    }

    private static void Helmet(ModelBuilder b)
    {
        using var plastic = b.With(Finish.Shiny);
        b.Box(new(0, 0.13f, -0.09f), new(0.76f, 0.62f, 0.68f), 0.3f, Blue);
        b.Box(new(0, 0.25f, 0.16f), new(0.58f, 0.13f, 0.3f), 0.06f, Blue);
        b.Strand(0.055f, 0.055f, Dye.White,
            new(0, 0.27f, 0.27f), new(0, 0.38f, 0.11f), new(0, 0.415f, -0.07f), new(0, 0.37f, -0.26f), new(0, 0.22f, -0.39f));
        // The face guard is one bar, mirrored about the middle. It runs at z 0.41, well ahead of
        // the shell's front at 0.25, which leaves room for the face. Equal start and end widths
        // keep it from tapering.
        b.Strand(0.028f, 0.028f, Dye.White,
            new(-0.34f, -0.12f, 0.2f), new(-0.2f, -0.25f, 0.41f), new(0.2f, -0.25f, 0.41f), new(0.34f, -0.12f, 0.2f));
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.33f, -0.08f, 0.08f), new(0.11f, 0.34f, 0.3f), 0.05f, Blue);
    }
}

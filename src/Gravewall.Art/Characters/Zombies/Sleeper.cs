/*
 * Builds the zombie in pyjamas and gives him a walk in which he dozes off and starts awake. Gait,
 * the chop and the fall all set out from Rest, which must therefore stay above them, and Look
 * binds them to the model that Sculpt makes.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>A plain zombie in pyjamas and a nightcap, who keeps nodding off and fights with his pillow.</summary>
internal static class Sleeper
{
    private static readonly Colour Skin = 0xA4D060;
    private static readonly Colour Pyjamas = 0x8FC7F0;
    private static readonly Colour Slippers = 0xF58FB0;
    private static readonly Colour Cap = 0x6A5BD8;

    private static readonly Posture Rest = new(new(0.15f, 0.1f, 1), new(0.45f, -0.4f, 0.55f, pitch: -20, roll: -35));

    private static readonly Gait Gait = new(Rest, Seconds: 1.15f)
    {
        Stride = 28,
        Step = 0.02f,
        Bounce = 0.015f,
        Waddle = 6,
        Sway = new(0, 0, 4),
        Swing = new(0, 0.05f, 0),
        Habit = (posture, phase) =>
        {
            // The doze comes on slowly, up to phase 0.72, and is gone by 0.88. At its full
            // strength Stare is -0.8, which shuts the eyes to 0.6 of their height; the second
            // pulse then makes them bulge as he wakes.
            var doze = Motion.Pulse(phase, 0, 0.72f, 0.88f);
            return posture with
            {
                Nod = new Vec3(16, 0, -20) * doze,
                Left = posture.Left.Moved(new(0, -0.4f * doze, 0), 25 * doze),
                Gape = doze,
                Stare = (0.6f * Motion.Pulse(phase, 0.76f, 0.86f, 1)) - (0.8f * doze),
            };
        },
    };

    public static readonly ZombieLook Look = new("ZOMBIE_SLEEPER", new(nameof(Sleeper), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.45f, ZombieClips.Chop(Rest)), ZombieClips.Timber(Rest)))
    {
        Pace = 0.9f,
        Height = 1.45f,
    };

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Plain, Pyjamas, Slippers);

        using var body = b.Body();
        b.Torso(Pyjamas, Pyjamas);
        using (b.With(Finish.Detail))
        {
            // Each band sits 0.1 higher and 0.01 further ahead, which follows the 6 degree tilt
            // (its tangent is about 0.105).
            for (var stripe = 0; stripe < 3; stripe++)
                b.Band(new(0, 0.55f + (stripe * 0.1f), stripe * 0.01f),
                    new(0.485f, 0.05f, 0.355f), 0.145f, Dye.White, new(6, 0, 0));
        }

        // The pillow must be in the right hand, the one that Chop swings.
        b.Arms(Physique.Plain, Pyjamas, Skin, right: Pillow);
        new ZombieFace(Skin, Mood.Sleepy) { Roll = 6 }.Sculpt(b, hat: Nightcap);
    }

    private static void Pillow(ModelBuilder b)
    {
        using var placed = b.At(new(0, 0.27f, 0), scale: 1.2f);
        b.Box(Vec3.Zero, new(0.3f, 0.38f, 0.15f), 0.07f, Dye.White);
        // The ball is deeper than the box, 0.23 against 0.15, and so pads out its middle.
        b.Ball(Vec3.Zero, new Vec3(0.3f, 0.38f, 0.23f), Dye.White);
        foreach (var side in Corners.Sides)
            b.Spike(new(side * 0.14f, 0.18f, 0), 0.05f, 0.1f, Dye.White, turn: new(0, 0, -side * 45));
    }

    private static void Nightcap(ModelBuilder b)
    {
        b.Band(new(0, 0.245f, -0.02f), new(0.63f, 0.11f, 0.56f), 0.22f, Dye.White, turn: new(-8, 0, 0));
        b.Strand(0.235f, 0.05f, Cap, new(0, 0.28f, -0.06f), new(-0.1f, 0.44f, -0.08f), new(-0.35f, 0.43f, -0.04f));
        b.Ball(new(-0.42f, 0.35f, -0.02f), 0.16f, Dye.White);
    }
}

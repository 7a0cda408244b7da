/*
 * Builds a bandsman whose drumming is laid over his walk. Gait works out each walking posture and
 * hands it to Drumming, which puts its own hands and belly in place of the walk's. Raised and
 * OnTheSkin are the two ends of a stroke, shared by Rest, Drumming and Boom, and OnTheSkin has to
 * match where Drum puts the drum. They must stay above the fields that use them, since static
 * fields are filled in written order.
 */
using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>A bandsman who marches knees high and never stops drumming.</summary>
internal static class Drummer
{
    private static readonly Colour Skin = 0x8CCB70;
    private static readonly Colour Navy = 0x2B3466;
    private static readonly Colour Felt = 0x4DB8FF;
    private static readonly Colour Ash = 0xE8C58A;

    private static readonly HandPlace Raised = new(0.6f, 0.4f, 0.35f, pitch: -15, roll: -15);
    private static readonly HandPlace OnTheSkin = new(0.25f, 0.17f, 0.45f, pitch: 105, yaw: -48);
    private static readonly Posture Rest = new(Raised) { Lean = new(-4, 0, 0) };

    /// <summary>
    /// Swing is left alone because it would not show: Drumming overwrites both hands.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 1)
    {
        Stride = 40,
        Step = 0.15f,
        Bounce = 0.06f,
        Sway = new(0, 0, 3),
        Loll = new(0, 0, 11),
        Habit = Drumming,
    };

    /// <summary>
    /// Both hands rise together as he stretches, then land together on the drum as he squashes
    /// down.
    /// </summary>
    private static readonly PoseFunction Boom = ZombieClips.Blow(Rest,
        Rest.WithHands(new(0.6f, 0.85f, 0.1f,
            pitch: -35)) with
        { Shift = new(0, 0.14f, 0), Squash = -0.08f, Lean = new(-10, 0, 0) },
        Rest.WithHands(OnTheSkin) with { Squash = 0.14f, Swell = 0.2f, Gape = 1, HatPop = 0.14f });

    public static readonly ZombieLook Look = new("ZOMBIE_DRUMMER", new(nameof(Drummer), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1, Boom), ZombieClips.Backflop(Rest)))
    { Pace = 0.9f, Height = 1.65f };

    /// <summary>
    /// The left stick lands at 0.25 and the right at 0.75. The right stroke ends at 1, not half a
    /// cycle after the left's 0.55, so that it is over when the phase starts again. The remainder
    /// folds both beats into one pulse: 0.75 % 0.5 is 0.25, so the belly jumps by 0.12 on each.
    /// </summary>
    private static Posture Drumming(Posture posture, float phase) => posture with
    {
        Left = HandPlace.Lerp(Raised, OnTheSkin, Pulse(phase, 0.08f, 0.25f, 0.55f)),
        Right = HandPlace.Lerp(Raised, OnTheSkin, Pulse(phase, 0.58f, 0.75f, 1)),
        Swell = 0.12f * Pulse(phase % 0.5f, 0.18f, 0.25f, 0.42f),
    };

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Plain, Navy, Dye.Ink);

        using var body = b.Body();
        b.Torso(Dye.Red, Navy);
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.3f, 0.88f, 0), new(0.2f, 0.07f, 0.2f), 0.03f, Dye.Gold);
        Drum(b);
        b.Arms(Physique.Plain, Dye.Red, Skin, left: Stick, right: Stick, cuff: Dye.Gold);
        new ZombieFace(Skin) { Centre = new(0, 1.15f, 0.05f), OddSide = 1 }.Sculpt(b, hat: Shako);
    }

    private static void Stick(ModelBuilder b)
    {
        b.Limb(new(0, -0.08f, 0), new(0, 0.3f, 0), 0.025f, 0.025f, Ash);
        b.Ball(new(0, 0.31f, 0), 0.16f, Felt);
    }

    private static void Drum(ModelBuilder b)
    {
        const int Cords = 12;
        // The drum hangs on the belly bone, so the pulse that Drumming puts into Swell shakes it
        // on each beat.
        using var drum = b.Bone(Rig.Belly, new(0, 0.5f, 0.4f));
        using var placed = b.At(new(0, 0.5f, 0.42f), turn: new(14, 0, 0));
        b.Disc(Vec3.Zero, 0.3f, 0.28f, Dye.Red);
        b.Disc(new(0, 0.15f, 0), 0.28f, 0.04f, Dye.White);
        foreach (var end in Corners.Sides)
            b.Disc(new(0, end * 0.13f, 0), 0.325f, 0.06f, Dye.Gold);

        using var painted = b.With(Finish.Detail);
        // The cords zigzag between low even lugs and high odd ones. The count must be even:
        // Lug(12) then falls on Lug(0), while with 13 the last cord would end high and miss the
        // first, which starts low.
        for (var i = 0; i < Cords; i++)
            b.Limb(Lug(i), Lug(i + 1), 0.015f, 0.015f, Dye.White);

        static Vec3 Lug(int i) => Ornaments.Around(360f * i / Cords, 0.308f, i % 2 == 0 ? -0.11f : 0.11f);
    }

    private static void Shako(ModelBuilder b)
    {
        b.Cylinder(new(0, 0.42f, -0.03f), 0.27f, 0.31f, 0.4f, Dye.Red);
        // The hat is about 0.275 wide from its axis at this height, so the gold band stands 0.02
        // proud.
        b.Disc(new(0, 0.27f, -0.03f), 0.295f, 0.08f, Dye.Gold);
        b.Disc(new(0, 0.61f, -0.03f), 0.32f, 0.05f, Navy);
        b.Ball(new(0, 0.235f, 0.2f), new Vec3(0.46f, 0.05f, 0.26f), Dye.Ink, turn: new(-10, 0, 0));
        b.Ball(new(0, 0.44f, 0.265f), new Vec3(0.14f, 0.16f, 0.05f), Dye.Gold);
        b.Limb(new(0, 0.58f, 0.24f), new(0, 0.8f, 0.22f), 0.04f, 0.085f, Dye.White);
    }
}

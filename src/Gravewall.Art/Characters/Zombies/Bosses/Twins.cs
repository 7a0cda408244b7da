/*
 * Builds a two-headed giant and sets how it stands, walks, strikes and dies. Look gathers the lot:
 * its gait and clips all start from Rest, and Sculpt is handed to it as the method that shapes the
 * model. Static fields are filled in the order they are written, so Rest must stay above Gait, and
 * both above Look. Trunk, Pauldron, Horns and Mohawk draw in whatever scope is open on the builder
 * when they are called.
 */
namespace Gravewall.Art.Characters.Zombies.Bosses;

/// <summary>Two heads that quarrel on one huge body, and agree only on slamming the ground with both fists.</summary>
internal static class Twins
{
    private static readonly Colour Skin = 0x9B6FD6;
    private static readonly Colour Underbelly = 0xB088E2;
    private static readonly Colour Crest = 0xFF5A2E;

    private static readonly Posture Rest = new(new HandPlace(0.35f, -0.75f, 0.4f, pitch: 40));

    /// <summary>
    /// Sway and Loll have opposite yaw, so the heads turn against the body: with both of the gait's
    /// waves at 1, the body yaws by -11 degrees and the heads by 20.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 1.7f)
    {
        Stride = 28,
        Step = 0.09f,
        Waddle = 4,
        Sway = new(0, -11, 3),
        Loll = new(0, 20, 5),
        Swing = new(0, 0.08f, 0.3f),
    };

    public static readonly ZombieLook Look = new("BOSS_TWINS", new(nameof(Twins), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.9f, ZombieClips.Pound(Rest)),
            ZombieClips.LoseHead(Rest, 1.4f), flinch: 0.3f))
    {
        Scale = 0.94f,
        Pace = 0.6f,
        Height = 3.4f,
        Width = 2.2f,
        StrikePoint = new(0, 0, 1.6f),
    };

    private static void Sculpt(ModelBuilder b)
    {
        using var giant = b.At(Vec3.Zero, scale: 2.05f);
        b.Legs(Physique.Giant, 0x3B3350, Skin.Shaded(0.85f));

        using var body = b.Body();
        Trunk(b);
        b.Arms(Physique.Giant, Skin, Skin, cuff: Dye.Iron);
        Pauldron(b, -1, Dye.Iron);
        Pauldron(b, 1, 0xC4452F);
        new ZombieFace(0xB085E8, Mood.Angry) { Centre = new(-0.26f, 1.35f, 0.18f), Size = 0.76f, Roll = 10, EyeColour = 0xFFE14D }
            .Sculpt(b, hair: Horns);
        // HeadBones.Second keeps this head off the bones of the first, which leaves Bones at its
        // default.
        new ZombieFace(0x92CE58,
            Mood.Crazed)
        { Centre = new(0.26f, 1.38f, 0.18f), Size = 0.76f, Roll = -10, Bones = HeadBones.Second }
            .Sculpt(b, hat: Mohawk);
    }

    private static void Trunk(ModelBuilder b)
    {
        b.Box(new(0, 0.98f, -0.04f), new(1.08f, 0.66f, 0.66f), 0.3f, Skin);
        // The bone sits at the middle of the ball, so the belly scales about its own centre. The
        // block closes before the belt, which must not follow it.
        using (b.Bone(Rig.Belly, new(0, 0.68f, 0.08f)))
        {
            b.Ball(new(0, 0.68f, 0.08f), new Vec3(0.78f, 0.6f, 0.66f), Underbelly);
            b.Stitches(new(0.13f, 0.66f, 0.385f), 0.2f, turn: new(0, 20, -15));
        }

        b.Band(new(0, 0.48f, 0.03f), new(0.8f, 0.13f, 0.64f), 0.26f, Dye.Leather);
        using var metal = b.With(Finish.Shiny);
        b.Box(new(0, 0.48f, 0.36f), new(0.22f, 0.17f, 0.07f), 0.03f, Dye.Gold);
        // Nine links hang in a curve. At link 0 the cosine is 1, giving y 0.8 and z 0.41; at links
        // -4 and 4 it is 0, giving y 1 and z 0.31. Odd links are half as tall, as if seen edge on.
        for (var link = -4; link <= 4; link++)
        {
            var sag = MathF.Cos(link * MathF.PI / 8);
            var size = new Vec3(0.12f, link % 2 == 0 ? 0.08f : 0.04f, 0.05f);
            b.Box(new(link * 0.09f, 1 - (sag * 0.2f), 0.31f + (sag * 0.1f)), size, 0.02f, Dye.Steel, turn: new(0, 0, link * 11));
        }
    }

    private static void Pauldron(ModelBuilder b, int side, Colour colour)
    {
        using var metal = b.With(Finish.Shiny);
        b.Ball(new(side * 0.62f, 1.16f, 0), new Vec3(0.5f, 0.32f, 0.52f), colour, turn: new(0, 0, -side * 28));
        for (var spike = -1; spike <= 1; spike++)
        {
            // The outer two spikes sit 0.04 lower and further in than the middle one, following
            // the round of the pad.
            var drop = Math.Abs(spike) * 0.04f;
            b.Spike(new(side * (0.76f - drop), 1.36f - drop, spike * 0.14f), 0.06f,
                0.24f, Dye.White, new(spike * 28, 0, -side * 30));
        }
    }

    private static void Horns(ModelBuilder b)
    {
        foreach (var side in Corners.Sides)
            b.Strand(0.09f, 0.015f, Dye.White, new(side * 0.2f, 0.24f, 0),
                new(side * 0.33f, 0.4f, 0.03f), new(side * 0.28f, 0.6f, 0.08f));
    }

    private static void Mohawk(ModelBuilder b)
    {
        for (var spike = 0; spike < 4; spike++)
            b.Spike(new(0, 0.39f - (spike * spike * 0.012f), 0.14f - (spike * 0.12f)),
                0.1f, 0.32f, Crest, new(25 - (spike * 22), 0, 0));
    }
}

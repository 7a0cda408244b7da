/*
 * Defines a zombie that throws an axe: its postures, clips and shapes. Rest feeds Gait and Throw,
 * and these feed the clip graph in Look, so the fields must keep their textual order, or a later
 * one is built from an unset value. Sculpt builds the body without the axe, which Look takes
 * separately as Held. BobbleHat and Beard are callbacks that Sculpt passes to the face.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>A lumberjack who swaggers along with his axe held high, and throws it.</summary>
internal static class AxeThrower
{
    private static readonly Colour Skin = 0x7FB85A;
    private static readonly Colour Flannel = 0xD23B32;
    private static readonly Colour Jeans = 0x39496B;
    private static readonly Colour Ginger = 0xE8772A;
    private static readonly Colour Wool = 0x2F7D6B;

    private static readonly Posture Rest = new(new(0.35f, -0.6f, 0.3f, pitch: 30), new(0.55f, 0.3f, 0.3f, pitch: 5, roll: -10));

    private static readonly Gait Gait = new(Rest, Seconds: 1)
    {
        Stride = 42,
        Step = 0.1f,
        Sway = new(0, -20, 4),
        Loll = new(0, 16, 0),
        Swing = new(0, 0.08f, 0.3f),
    };

    /// <summary>
    /// A wind-up and then the throw; whatever they don't name keeps its value from Rest. Nod turns
    /// the head against the lean, so the face stays nearly forwards: the yaws leave 38 - 32 = 6
    /// degrees, then -32 + 26 = -6.
    /// </summary>
    private static readonly PoseFunction Throw = ZombieClips.Blow(Rest,
        Rest with
        {
            Right = new(0.7f, 0.8f, -0.3f, pitch: -20, yaw: -25),
            Left = new(0.1f, 0.3f, 1),
            Lean = new(-18, 38, 10),
            Nod = new(10, -32, 0),
            Legs = new(65, 0),
            Lift = new(0.08f, 0),
            Shift = new(0, 0, -0.1f),
        },
        Rest with
        {
            Right = new(0, 0.2f, 1.15f, pitch: 70),
            Left = new(0.6f, -0.3f, -0.6f),
            Lean = new(26, -32, -6),
            Nod = new(-22, 26, 0),
            Legs = new(25, -45),
            Shift = new(0, 0, 0.15f),
            Squash = 0.06f,
            Gape = 1,
        });

    public static readonly ZombieLook Look = new("ZOMBIE_AXE", new(nameof(AxeThrower), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.2f, Throw), ZombieClips.LoseHead(Rest), finishesAttack: true))
    {
        Height = 1.5f,
        StrikePoint = new(0.15f, 0.75f, 0.6f),
        Held = new("Axe", Axe),
    };

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Burly, Jeans, Dye.Leather);

        // Opened after the legs, so that they do not hang from the body and lean with it.
        using var body = b.Body();
        b.Box(new(0, 0.67f, 0.01f), new(0.56f, 0.46f, 0.36f), 0.15f, Flannel);
        b.Box(new(0, 0.45f, 0), new(0.48f, 0.16f, 0.33f), 0.07f, Jeans);
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.15f, 0.68f, 0.01f), new(0.06f, 0.45f, 0.38f), 0.02f, Dye.Ink);
        b.Arms(Physique.Burly, Flannel, Skin);
        new ZombieFace(Skin, Mood.Angry) { Roll = 4 }.Sculpt(b, hat: BobbleHat, beard: Beard);
    }

    private static void Axe(ModelBuilder b)
    {
        using var angled = b.At(Vec3.Zero, turn: new(0, -20, 0), scale: 1.1f);
        b.Limb(new(0, -0.16f, 0), new(0, 0.56f, 0), 0.035f, 0.04f, Dye.Wood);
        // Opened after the wooden handle, which so keeps its plain finish.
        using var steel = b.With(Finish.Shiny);
        b.Box(new(0.03f, 0.46f, 0), new(0.26f, 0.18f, 0.1f), 0.03f, Dye.Red);
        // The sides serve here as up and down: the pieces sit above and below a height of 0.46 and
        // tilt opposite ways, so that the axe head flares towards its edge.
        foreach (var end in Corners.Sides)
        {
            b.Box(new(0.16f, 0.46f + (end * 0.06f), 0), new(0.24f, 0.15f, 0.07f), 0.02f, Dye.Red, turn: new(0, 0, end * 24));
            b.Box(new(0.285f, 0.46f + (end * 0.085f), 0), new(0.1f, 0.21f, 0.075f), 0.02f, 0xF0F6FC, turn: new(0, 0, end * 12));
        }
    }

    private static void Beard(ModelBuilder b)
    {
        // The outer tufts rise and recede round the jaw: tuft 0 lies at height -0.36 and depth
        // 0.27, tuft 2 at -0.21 and 0.22.
        for (var tuft = -2; tuft <= 2; tuft++)
            b.Ball(new(tuft * 0.115f, -0.36f + (Math.Abs(tuft) * 0.075f), 0.27f - (Math.Abs(tuft) * 0.025f)),
                new Vec3(0.19f, 0.26f, 0.19f), Ginger);
    }

    private static void BobbleHat(ModelBuilder b)
    {
        b.Ball(new(0, 0.28f, -0.04f), new Vec3(0.58f, 0.42f, 0.54f), Wool);
        b.Band(new(0, 0.26f, -0.02f), new(0.65f, 0.13f, 0.58f), 0.24f, Wool.Shaded(1.25f), turn: new(-6, 0, 0));
        b.Ball(new(0, 0.52f, -0.05f), 0.16f, Dye.White);
    }
}

/*
 * Builds a zombie with a shield in his left hand and a baton in his right, and a separate model of
 * the same shield left standing. Sculpt shapes the figure, Gait and Bash move it out of the common
 * Rest, and Look joins them in one graph. Carried and Propped both call Plate, so the two shields
 * look alike. Static fields are set in the order written: Rest must stay above Gait and Bash, and
 * those above Look, or the later ones would read empty values.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>A riot policeman who edges forward behind a shield that outlives him.</summary>
public static class ShieldCarrier
{
    /// <summary>The shield left standing on the road, facing +z.</summary>
    public static readonly Model Shield = new(nameof(Shield), Propped);

    /// <summary>
    /// Carried makes this bone and WithoutShield scales it, so both must use the same name.
    /// </summary>
    private const string ShieldBone = "Shield";

    private static readonly Colour Skin = 0x7CC070;
    private static readonly Colour Uniform = 0x323C5C;
    private static readonly Colour Armour = 0x4D6590;

    /// <summary>
    /// The left hand's outwards value is negative, which brings the shield across the body:
    /// mirroring turns -0.35 into +0.35 arm's lengths.
    /// </summary>
    private static readonly Posture Rest = new(new(-0.35f, -0.45f, 0.7f), new(0.5f, -0.05f, 0.35f, pitch: 15, roll: -12))
    {
        Lean = new(5, 0, 0),
        Squash = 0.03f,
    };

    /// <summary>
    /// The negative HeadPop sinks the head for part of the stride. The baton hand is moved by
    /// nothing and only rocks in pitch.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 0.9f)
    {
        Stride = 26,
        Step = 0.04f,
        Bounce = 0.025f,
        Sway = new(0, 7, 0),
        Loll = new(0, 0, 0),
        Swing = new(0, 0.05f, 0),
        Habit = (posture, phase) => posture with
        {
            HeadPop = new(0, -0.13f * Motion.Plateau(phase, 0.05f, 0.6f, 0.15f), 0),
            Right = posture.Right.Moved(default, 25 * Motion.Wave(phase, 2)),
        },
    };

    /// <summary>
    /// The body draws back 0.16, then thrusts 0.2 ahead. In a clip of 1.4 seconds the blow lands at
    /// phase 0.5, after 0.7 seconds.
    /// </summary>
    private static readonly PoseFunction Bash = ZombieClips.Blow(Rest,
        Rest with
        {
            Left = new(-0.1f, -0.5f, 0.6f, pitch: -8, yaw: 20),
            Lean = new(-10, -28, 0),
            Shift = new(0, 0, -0.16f),
            Squash = 0.08f,
        },
        Rest with
        {
            Left = new(-0.3f, -0.1f, 1.05f, pitch: -12, yaw: 15),
            Right = new(0.8f, 0.6f, -0.2f, pitch: -30),
            Lean = new(16, 18, 0),
            Nod = new(-12, -14, 0),
            Shift = new(0, 0.04f, 0.2f),
            Legs = new(25, -35),
            Gape = 1,
        });

    internal static readonly ZombieLook Look = new("ZOMBIE_SHIELD", new(nameof(ShieldCarrier), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.4f, Bash), WithoutShield(ZombieClips.Backflop(Rest)), flinch: 0.5f))
    {
        Pace = 0.95f,
        Height = 1.45f,
        Width = 0.7f,
    };

    public static Exhibit Exhibit => new("RiotShield", () => new ModelView(Shield, ModelRole.Crowd));

    /// <summary>
    /// The new clip takes only the name, length and movement of the old one, so Loops has to be
    /// turned off again.
    /// </summary>
    private static AnimationClip WithoutShield(AnimationClip death) => new(death.Name, death.Length, (pose, phase) =>
    {
        death.Pose(pose, phase);
        pose.Scale(ShieldBone, new Vec3(0.01f));
    })
    { Loops = false };

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Burly, 0x3F4F7E, Dye.Ink);

        using var body = b.Body();
        b.Torso(Uniform, Uniform);
        b.Arms(Physique.Burly, Uniform, Skin, left: Carried, right: Baton);
        new ZombieFace(Skin, Mood.Angry) { Centre = new(0, 1.2f, 0.07f) }.Sculpt(b, hat: Helmet);
    }

    private static void Carried(ModelBuilder b)
    {
        using var bone = b.Bone(ShieldBone, Vec3.Zero);
        using var placed = b.At(new(0.08f, -0.04f, 0.17f), turn: new(-17, -4, 0));
        Plate(b);
    }

    private static void Propped(ModelBuilder b)
    {
        foreach (var side in Corners.Sides)
        {
            b.Limb(new(side * 0.25f, 0.6f, -0.08f), new(side * 0.3f, 0.03f, -0.38f), 0.03f, 0.03f, Dye.Iron);
            b.Box(new(side * 0.28f, 0.04f, 0.06f), new(0.14f, 0.08f, 0.3f), 0.03f, Dye.Iron);
        }

        // Half the plate's height is 0.44 * 1.05 = 0.462, so a centre at 0.49 keeps its lower edge
        // just above the ground.
        using var placed = b.At(new(0, 0.49f, 0), turn: new(-12, 0, 0), scale: 1.05f);
        Plate(b);
    }

    private static void Plate(ModelBuilder b)
    {
        // The layers step forwards so that each shows: steel ends at z 0.045, armour at 0.07, the
        // gold band at 0.08 and the stripes at 0.088.
        using (b.With(Finish.Shiny))
        {
            b.Box(Vec3.Zero, new(0.78f, 0.88f, 0.09f), 0.045f, Dye.Steel);
            b.Box(new(0, 0, 0.03f), new(0.66f, 0.76f, 0.08f), 0.04f, Armour);
        }

        using var painted = b.With(Finish.Detail);
        b.Box(new(0, 0, 0.07f), new(0.66f, 0.22f, 0.02f), 0.01f, Dye.Gold);
        b.Box(new(0, 0.26f, 0.07f), new(0.4f, 0.09f, 0.02f), 0.01f, Dye.Glass);
        for (var stripe = -1; stripe <= 1; stripe++)
            b.Box(new(stripe * 0.21f, 0, 0.078f), new(0.08f, 0.22f, 0.02f), 0.005f, Dye.Ink, turn: new(0, 0, -25));
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.25f, -0.29f, 0.07f), 0.06f, Dye.Steel);
    }

    private static void Baton(ModelBuilder b) => b.Limb(new(0, -0.12f, 0), new(0, 0.42f, 0), 0.035f, 0.055f, Dye.Ink);

    private static void Helmet(ModelBuilder b)
    {
        using var plastic = b.With(Finish.Shiny);
        b.Ball(new(0, 0.22f, -0.06f), new Vec3(0.74f, 0.5f, 0.7f), Armour);
        b.Box(new(0, 0.28f, 0.24f), new(0.56f, 0.14f, 0.12f), 0.05f, Dye.Glass, turn: new(-25, 0, 0));
        b.Disc(new(0, 0.46f, -0.02f), 0.11f, 0.05f, Dye.Steel);
        using var lit = b.With(new Finish(Gloss: 0.7f, Glow: 0.6f));
        b.Limb(new(0, 0.49f, -0.02f), new(0, 0.55f, -0.02f), 0.085f, 0.08f, 0xFF3B3B);
    }
}

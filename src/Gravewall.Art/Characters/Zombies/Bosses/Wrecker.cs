/*
 * Builds a giant with a ball for a right hand, along with his walk and his swinging blow. Look
 * ties the parts together and passes on Sculpt, which sets the scale, adds the legs, then opens
 * the body scope for everything above them. WreckingBall, HardHat and IronJaw are not called here
 * but given to the arm and face builders as callbacks, so their coordinates are local to the hand
 * or head. Rest, Gait and Swing must be declared before Look, since static fields are filled from
 * top to bottom.
 */
namespace Gravewall.Art.Characters.Zombies.Bosses;

/// <summary>
/// A demolition man with tyres on his shoulders and a wrecking ball for a fist. He stamps, and swings from the hips.
/// </summary>
internal static class Wrecker
{
    private static readonly Colour Skin = 0x6FA85A;
    private static readonly Colour Vest = 0xFF7A1F;
    private static readonly Colour Reflector = 0xF4FF7A;
    private static readonly Colour Rubber = 0x35334A;
    private static readonly Colour Jeans = 0x35599E;

    private static readonly Posture Rest = new(new(0.35f, -0.6f, 0.45f, pitch: 25), new(0.4f, -0.55f, 0.35f, pitch: 30, yaw: 10))
    {
        Lean = new(4, 0, -5),
    };

    /// <summary>
    /// Bounce works two ways in Gait.At: at the top of a step the figure is 0.06 higher and its
    /// squash 0.042 less, and at the bottom it is not raised and its squash is 0.042 more.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 1.8f)
    {
        Stride = 24,
        Step = 0.17f,
        Bounce = 0.06f,
        Waddle = 8,
        Sway = new(0, 7, 0),
        Loll = new(0, 0, -6),
        Swing = new(0, 0.06f, 0.2f),
    };

    /// <summary>
    /// The first posture winds up and the second lands the blow. Values in a "with" replace those
    /// of Rest rather than add to them, so each Lean is the whole angle. The body yaws from 35 to
    /// -32 while the nod goes from -28 to 24; the sums, 7 and -8, keep the face nearly to the
    /// front. The first posture also raises one leg, and the second leaves Legs and Lift as in
    /// Rest, which brings the foot down as a stamp.
    /// </summary>
    private static readonly PoseFunction Swing = ZombieClips.Blow(Rest,
        Rest with
        {
            Right = new(0.75f, 0.65f, -0.25f, pitch: -65, yaw: 70),
            Left = new(0.1f, 0, 0.9f),
            Lean = new(-10, 35, 14),
            Nod = new(6, -28, 0),
            Legs = new(30, 0),
            Lift = new(0.1f, 0),
            Gape = 0.4f,
        },
        Rest with
        {
            Right = new(-0.15f, -0.2f, 1, pitch: 15, yaw: -10),
            Left = new(0.7f, -0.2f, -0.4f),
            Lean = new(24, -32, -8),
            Nod = new(-20, 24, 0),
            Shift = new(0, 0, 0.08f),
            Squash = 0.1f,
            Gape = 1,
            HatPop = 0.08f,
        });

    public static readonly ZombieLook Look = new("BOSS_WRECKER", new(nameof(Wrecker), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(2, Swing), ZombieClips.Backflop(Rest, 1.4f), flinch: 0.25f))
    {
        Scale = 0.9f,
        Pace = 0.55f,
        Height = 3.2f,
        Width = 2.2f,
        StrikePoint = new(0, 0, 1.9f),
    };

    private static void Sculpt(ModelBuilder b)
    {
        using var giant = b.At(Vec3.Zero, scale: 2);
        b.Legs(Physique.Giant, Jeans, Dye.Wood);

        using var body = b.Body();
        Trunk(b);
        b.Arms(Physique.Giant, Skin, Skin, right: WreckingBall, cuff: Dye.Gold);
        foreach (var side in Corners.Sides)
            Tyre(b, side);
        new ZombieFace(Skin, Mood.Angry) { Centre = new(0, 1.33f, 0.22f), Size = 0.82f }.Sculpt(b, hat: HardHat, beard: IronJaw);
    }

    private static void Trunk(ModelBuilder b)
    {
        b.Box(new(0, 0.95f, -0.02f), new(1.06f, 0.7f, 0.7f), 0.3f, Vest);
        b.Box(new(0, 0.62f, 0.02f), new(0.84f, 0.4f, 0.64f), 0.19f, Vest);
        b.Box(new(0, 0.8f, 0.2f), new(0.34f, 0.66f, 0.34f), 0.13f, Dye.White);
        b.Band(new(0, 0.46f, 0.02f), new(0.84f, 0.13f, 0.68f), 0.26f, Dye.Leather);
        b.Box(new(0, 0.46f, 0.37f), new(0.2f, 0.16f, 0.06f), 0.03f, Dye.Steel);
        // The glow lasts until the method returns, so only the reflectors may come after it.
        using var bright = b.With(Finish.Glowing(0.4f));
        // The band is slightly wider and deeper than the vest box beneath, or it would be buried.
        // Its front is at about 0.348, past the vest at 0.34 but behind the shirt at 0.37, so the
        // shirt still breaks it in the middle.
        b.Band(new(0, 0.66f, 0.015f), new(0.87f, 0.08f, 0.665f), 0.2f, Reflector);
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.26f, 0.93f, 0.305f), new(0.08f, 0.3f, 0.06f), 0.02f, Reflector);
    }

    private static void Tyre(ModelBuilder b, int side)
    {
        const int Treads = 10;
        // Everything below is laid out flat about the origin, and this frame carries it to the
        // shoulder and tips it outwards.
        using var worn = b.At(new(side * 0.62f, 1.2f, 0), turn: new(0, 0, -side * 32));
        b.Disc(Vec3.Zero, 0.28f, 0.18f, Rubber);
        // Ten blocks stand 36 degrees apart. Each is turned by the same angle that places it, so
        // that it faces outwards.
        for (var tread = 0; tread < Treads; tread++)
            b.Box(Ornaments.Around(360f * tread / Treads, 0.27f), new(0.1f, 0.19f, 0.07f),
                0.02f, Rubber, new(0, 360f * tread / Treads, 0));
        using var steel = b.With(Finish.Shiny);
        b.Disc(new(0, 0.08f, 0), 0.16f, 0.06f, Dye.Steel);
        b.Spike(new(0, 0.2f, 0), 0.075f, 0.22f, Dye.Steel);
    }

    private static void WreckingBall(ModelBuilder b)
    {
        using var iron = b.With(new Finish(Gloss: 0.9f));
        using var centred = b.At(new(0, 0, 0.14f));
        b.Ball(Vec3.Zero, 0.72f, Dye.Iron);
        // The ball is 0.36 from centre to surface, so a ring of 0.372 shows 0.012 above it.
        b.Disc(Vec3.Zero, 0.372f, 0.13f, Dye.Gold, Ornaments.Forwards);
        b.Spike(new(0, 0, 0.42f), 0.08f, 0.18f, Dye.Steel, Ornaments.Forwards);
        for (var stud = 0; stud < 6; stud++)
        {
            // This turn is undone at the end of each pass, so stud 2 stands at 120 degrees and not
            // at 60 more than that.
            using var around = b.At(Vec3.Zero, turn: new(0, 0, 60 * stud));
            b.Box(new(0, 0.365f, 0), new(0.15f, 0.03f, 0.135f), 0.01f, Dye.Ink);
            // The spike's place lies about 41 degrees round from the Y axis, so a turn of 42
            // points it almost straight out of the ball.
            b.Spike(new(0, 0.31f, 0.27f), 0.07f, 0.16f, Dye.Steel, turn: new(42, 0, 0));
        }
    }

    private static void IronJaw(ModelBuilder b)
    {
        using var steel = b.With(Finish.Shiny);
        b.Box(new(0, -0.28f, 0.13f), new(0.62f, 0.18f, 0.52f), 0.06f, Dye.Steel);
        for (var tooth = -2; tooth <= 2; tooth++)
            b.Spike(new(tooth * 0.115f, -0.16f, 0.36f), 0.045f, 0.1f, Dye.Steel);
    }

    private static void HardHat(ModelBuilder b)
    {
        using var plastic = b.With(Finish.Shiny);
        b.Ball(new(0, 0.28f, -0.03f), new Vec3(0.66f, 0.46f, 0.62f), Dye.White);
        b.Ball(new(0, 0.245f, 0.01f), new Vec3(0.78f, 0.07f, 0.76f), Dye.White, turn: new(-6, 0, 0));
        // The ridge is a narrow ball that rises to 0.545, just above the dome's 0.51. The lamp
        // starts at 0.54, so no gap shows beneath it.
        b.Ball(new(0, 0.31f, -0.03f), new Vec3(0.14f, 0.47f, 0.65f), Dye.Red);
        using var lit = b.With(new Finish(Gloss: 0.7f, Glow: 0.7f));
        b.Limb(new(0, 0.54f, 0), new(0, 0.62f, 0), 0.1f, 0.09f, 0xFFB020);
    }
}

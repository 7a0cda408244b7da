/*
 * Defines a boss by his build, postures, clips and shapes. Look joins the clips made from Rest and
 * Gait to the model that Sculpt builds, so it must stay below them. Sculpt draws the coat and the
 * headstone straight on to the body, but hands Lantern and Shovel to the arms, and the hair, hat
 * and beard to the face, as callbacks. Their measures are those of a smaller figure, since one
 * scope enlarges the whole.
 */
namespace Gravewall.Art.Characters.Zombies.Bosses;

/// <summary>A stooped old sexton with a shovel and a lantern, who limps under the headstone on his back.</summary>
internal static class Gravedigger
{
    private static readonly Colour Skin = 0xB4CFA0;
    private static readonly Colour Coat = 0x3F7F8C;
    private static readonly Colour Felt = 0x4A4070;
    private static readonly Colour Scarf = 0xE8772A;
    private static readonly Colour Stone = 0xA3A9BC;
    private static readonly Colour Whiskers = 0xE4E6EE;
    private static readonly Colour Flame = 0xB8FF5A;

    private static readonly Physique Gaunt = Physique.Fat with { ArmLength = 0.56f, ArmRadius = 0.115f, LegSpread = 0.17f };

    /// <summary>
    /// The body leans 7 degrees forwards and the nod takes 6 of them back, so he stoops but still
    /// looks ahead.
    /// </summary>
    private static readonly Posture Rest = new(new(0.45f, 0.1f, 0.7f), new(0.45f, -0.3f, 0.55f, pitch: 10, roll: -8))
    {
        Lean = new(7, 0, 0),
        Nod = new(-6, 0, 0),
    };

    /// <summary>
    /// The habit replaces just the left hand's turn and keeps the place that the posture already
    /// has. The lantern so swings up to 20 degrees either way, 0.3 of a swing late.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 1.6f)
    {
        Limp = 0.45f,
        Stride = 34,
        Sway = new(0, 8, 2),
        Loll = new(0, -12, 4),
        Swing = new(0, 0.1f, 0.08f),
        Habit = (posture,
            phase) => posture with { Left = posture.Left with { Turn = new(0, 0, 20 * Motion.Wave(phase, lag: 0.3f)) } },
    };

    public static readonly ZombieLook Look = new("BOSS_GRAVEDIGGER", new(nameof(Gravedigger), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.8f, ZombieClips.Chop(Rest)), ZombieClips.Timber(Rest, 1.5f), flinch: 0.3f))
    {
        Scale = 0.94f,
        Pace = 0.65f,
        Height = 3.5f,
        Width = 1.8f,
        StrikePoint = new(0, 0, 1.8f),
    };

    private static void Sculpt(ModelBuilder b)
    {
        // Stays open to the end of the method, so legs, body and face grow alike: the headstone's
        // slab of 0.9 becomes 1.71 tall.
        using var giant = b.At(Vec3.Zero, scale: 1.9f);
        b.Legs(Gaunt, Felt, Dye.Leather);

        using var body = b.Body();
        Greatcoat(b);
        Headstone(b);
        b.Arms(Gaunt, Coat, Skin, left: Lantern, right: Shovel, cuff: Felt);
        new ZombieFace(Skin, Mood.Angry) { Centre = new(0, 1.28f, 0.2f), Size = 0.85f, Roll = 4, EyeColour = Flame }
            .Sculpt(b, hair: Sideburns, hat: TopHat, beard: Beard);
    }

    private static void Greatcoat(ModelBuilder b)
    {
        b.Box(new(0, 0.88f, -0.02f), new(0.84f, 0.56f, 0.58f), 0.25f, Coat);
        b.Cylinder(new(0, 0.52f, -0.02f), 0.42f, 0.32f, 0.42f, Coat);
        // At this height the skirt's radius is about 0.35, so the belt stands out by some 0.025.
        b.Disc(new(0, 0.6f, -0.02f), 0.375f, 0.08f, Dye.Leather);
        b.Skull(new(0, 0.6f, 0.36f), 0.15f);
        b.Band(new(0, 1.08f, 0.1f), new(0.62f, 0.14f, 0.54f), 0.25f, Scarf, turn: new(14, 0, 0));
        b.Box(new(0.21f, 0.86f, 0.31f), new(0.14f, 0.36f, 0.06f), 0.025f, Scarf, turn: new(-4, 0, 8));
        // The yaw of -30 faces the patch away from the coat's middle, and the pitch of -13 matches
        // the skirt's slope of 0.1 over 0.42, so the patch lies flat on the cloth.
        b.Box(new(-0.2f, 0.43f, 0.325f), new(0.15f, 0.13f, 0.03f), 0.01f, Dye.Olive, turn: new(-13, -30, 0));
    }

    private static void Headstone(ModelBuilder b)
    {
        using var slung = b.At(new(-0.2f, 1.2f, -0.4f), turn: new(4, 0, 20));
        b.Box(Vec3.Zero, new(0.72f, 0.9f, 0.18f), 0.04f, Stone);
        // A radius of half the slab's width rounds off its top. The disc is 0.002 thinner than the
        // slab, so that their faces do not share a plane.
        b.Disc(new(0, 0.44f, 0), 0.36f, 0.178f, Stone, Ornaments.Forwards);
        b.Cross(new(0, 0.55f, 0.085f), 0.26f, Stone.Shaded(0.55f));
        b.Ball(new(-0.22f, 0.7f, 0), new Vec3(0.26f, 0.12f, 0.22f), 0x6FA84A, turn: new(0, 0, 38));
    }

    private static void Shovel(ModelBuilder b)
    {
        b.Limb(new(0, -0.42f, 0), new(0, 0.6f, 0), 0.035f, 0.035f, Dye.Wood);
        b.Limb(new(-0.09f, -0.44f, 0), new(0.09f, -0.44f, 0), 0.035f, 0.035f, Dye.Wood);
        using var steel = b.With(Finish.Shiny);
        b.Box(new(0, 0.68f, 0), new(0.38f, 0.28f, 0.05f), 0.024f, Dye.Steel);
        // Runs on to 1.04, where the box ends at 0.82, and so gives the blade a rounded tip.
        b.Ball(new(0, 0.8f, 0), new Vec3(0.38f, 0.48f, 0.06f), Dye.Steel);
        b.Limb(new(0, 0.48f, 0.01f), new(0, 0.74f, 0.02f), 0.05f, 0.02f, Dye.Iron);
    }

    private static void Lantern(ModelBuilder b)
    {
        b.Cylinder(new(0, -0.17f, 0), 0.16f, 0.04f, 0.12f, Felt);
        b.Disc(new(0, -0.49f, 0), 0.15f, 0.05f, Felt);
        for (var bar = 0; bar < 4; bar++)
            b.Limb(Ornaments.Around(45 + (90 * bar), 0.135f, -0.22f),
                Ornaments.Around(45 + (90 * bar), 0.13f, -0.48f), 0.014f, 0.014f, Felt);
        // Opened last, so the glow stays off the frame. The flame's radius of 0.125 keeps it just
        // inside the bars.
        using var lit = b.With(Finish.Glowing());
        b.Disc(new(0, -0.35f, 0), 0.125f, 0.25f, Flame);
    }

    private static void Sideburns(ModelBuilder b)
    {
        foreach (var side in Corners.Sides)
        {
            // Each wisp starts 0.08 further back and ends 0.11 lower than the last, at 0.08, -0.03
            // and -0.14, so they fan out.
            for (var wisp = 0; wisp < 3; wisp++)
                b.Limb(new(side * 0.28f, 0.16f, -wisp * 0.08f),
                    new(side * 0.47f, 0.08f - (wisp * 0.11f), -0.05f), 0.075f, 0.02f, Whiskers);
        }
    }

    private static void Beard(ModelBuilder b)
    {
        // The middle wisp ends at -0.6 and its neighbours at -0.5, which brings the beard to a
        // point.
        for (var wisp = -1; wisp <= 1; wisp++)
            b.Limb(new(wisp * 0.11f, -0.32f, 0.26f), new(wisp * 0.09f, -0.6f + (Math.Abs(wisp) * 0.1f), 0.33f),
                0.085f, 0.02f, Whiskers);
    }

    private static void TopHat(ModelBuilder b)
    {
        using var askew = b.At(new(0, 0.28f, -0.03f), turn: new(-6, 0, -9));
        b.Disc(Vec3.Zero, 0.45f, 0.05f, Felt);
        b.Cylinder(new(0, 0.24f, 0), 0.25f, 0.31f, 0.48f, Felt);
        // The band widens upwards as the crown does and stays about 0.014 outside it; a straight
        // band would sink in at one edge.
        b.Cylinder(new(0, 0.09f, 0), 0.268f, 0.282f, 0.12f, Scarf);
        b.Box(new(0, 0.09f, 0.275f), new(0.14f, 0.13f, 0.04f), 0.015f, Dye.Gold);
    }
}

/*
 * Defines a boss by his build, postures, clips and shapes. Look combines the clips made from Rest
 * and Gait with the model that Sculpt builds, and so must stay below them. Sculpt enlarges the
 * whole figure, then lets Doublet and Mantle add to the open body; each closes its bones before it
 * returns, so the arms and face do not hang from the belly or the cape. Sceptre, Moustache and
 * Crown are callbacks for the arms and the face.
 */
namespace Gravewall.Art.Characters.Zombies.Bosses;

/// <summary>The king of the dead, in crown and ermine. He struts with his nose in the air, patting his belly.</summary>
internal static class King
{
    private static readonly Colour Skin = 0x9DB8E8;
    private static readonly Colour Robe = 0x6A35B0;
    private static readonly Colour Velvet = 0xC42A48;
    private static readonly Colour Soulfire = 0x5CF5FF;

    private static readonly Physique Portly = Physique.Fat with { Shoulder = new(0.48f, 0.93f, 0.04f), ArmLength = 0.52f };

    private static readonly Posture Rest =
        new(new(-0.1f, -0.4f, 0.72f, pitch: 10, yaw: -65), new(0.5f, -0.25f, 0.55f, pitch: 10, roll: -8))
        {
            Lean = new(-3, 0, 0),
        };

    /// <summary>
    /// The habit starts from Rest.Left and not from the posture it is given, so it discards what
    /// the gait did to that hand. What remains is a pat of 0.07 up and down, twice in a pass.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 1.8f)
    {
        Stride = 38,
        Step = 0.1f,
        Bounce = 0.035f,
        Sway = new(0, 9, -3),
        Loll = new(0, -16, 0),
        Swing = new(0, 0.1f, 0),
        Habit = (posture, phase) => posture with { Left = Rest.Left.Moved(new(0, 0.07f * Motion.Wave(phase, 2), 0)) },
    };

    public static readonly ZombieLook Look = new("BOSS_KING", new(nameof(King), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.8f, ZombieClips.Chop(Rest)),
            ZombieClips.SpinDown(Rest, 1.5f), flinch: 0.25f))
    {
        Scale = 0.94f,
        Pace = 0.6f,
        Height = 3.8f,
        Width = 2.1f,
        StrikePoint = new(0, 0, 1.9f),
    };

    private static void Sculpt(ModelBuilder b)
    {
        using var giant = b.At(Vec3.Zero, scale: 2.1f);
        b.Legs(Portly, Robe.Shaded(0.7f), Dye.Gold, shins: Dye.White);

        using var body = b.Body();
        Doublet(b);
        Mantle(b);
        b.Arms(Portly, Robe, Skin, right: Sceptre, cuff: Dye.Gold);
        new ZombieFace(Skin, Mood.Angry) { Centre = new(0, 1.33f, 0.14f), Size = 0.88f, EyeColour = Soulfire }
            .Sculpt(b, hair: Moustache, hat: Crown);
    }

    private static void Doublet(ModelBuilder b)
    {
        // A bone of its own lets a clip move the belly, with its belt and beads, apart from the
        // rest of the body.
        using var belly = b.Bone(Rig.Belly, new(0, 0.7f, 0));
        b.Box(new(0, 0.74f, 0.03f), new(0.9f, 0.76f, 0.74f), 0.35f, Robe);
        b.Band(new(0, 0.56f, 0.03f), new(0.88f, 0.12f, 0.73f), 0.35f, Dye.Ink);
        // Opened after the robe and the dark band, which so keep their plain finish.
        using var gold = b.With(Finish.Shiny);
        b.Disc(new(0, 0.57f, 0.4f), 0.135f, 0.06f, Dye.Gold, Ornaments.Forwards);
        b.Skull(new(0, 0.57f, 0.43f), 0.15f);
        // The squares make the chain hang in a curve round the belly: bead 0 lies at height 0.79
        // and depth 0.41, bead 3 at 0.934 and 0.329.
        for (var bead = -3; bead <= 3; bead++)
            b.Ball(new(bead * 0.085f, 0.79f + (bead * bead * 0.016f), 0.41f - (bead * bead * 0.009f)), 0.085f, Dye.Gold);
    }

    private static void Mantle(ModelBuilder b)
    {
        foreach (var side in Corners.Sides)
        {
            b.Box(new(side * 0.27f, 1.36f, -0.2f), new(0.5f, 0.56f, 0.06f), 0.03f, Velvet,
                turn: new(-14, -side * 22, -side * 22));
            // The collar piece above stays with the body, while this half of the cape trails on
            // its tail bone. The bone must open before the tilt, and both close before the other
            // side begins.
            using var half = b.Bone(Rig.Tail(side), new(side * 0.2f, 1.05f, -0.3f));
            using var hung = b.At(new(side * 0.33f, 0.62f, -0.38f), turn: new(10, -side * 12, side * 7));
            b.Box(Vec3.Zero, new(0.8f, 0.98f, 0.15f), 0.07f, Velvet);
            b.Limb(new(-0.34f, -0.47f, 0), new(0.34f, -0.47f, 0), 0.07f, 0.07f, Dye.White);
        }

        for (var tuft = 0; tuft < 10; tuft++)
        {
            // Starting at 18 degrees leaves a gap at the very front, between the tufts at 18 and
            // -18. The product flattens the ring into an oval, wider than it is deep.
            var centre = Ornaments.Around(18 + (36 * tuft), 0.42f, 1.06f) * new Vec3(1.1f, 1, 0.68f);
            b.Ball(centre, new Vec3(0.32f, 0.24f, 0.28f), Dye.White);
            // Closes with each pass, so the next white tuft is not drawn with the finish of the
            // dark spots.
            using var painted = b.With(Finish.Detail);
            b.Ball(centre + new Vec3(centre.X * 0.1f, 0.065f, 0.1f), new Vec3(0.04f, 0.07f, 0.05f), Dye.Ink);
        }
    }

    private static void Sceptre(ModelBuilder b)
    {
        using var gold = b.With(Finish.Shiny);
        b.Limb(new(0, -0.4f, 0), new(0, 0.55f, 0), 0.03f, 0.04f, Dye.Gold);
        b.Cylinder(new(0, 0.57f, 0), 0.05f, 0.13f, 0.1f, Dye.Gold);
        for (var claw = 0; claw < 4; claw++)
        {
            var angle = 45 + (90 * claw);
            // The claws bulge to 0.18 beside the orb, whose radius is 0.15, and close to 0.11
            // above it, so they seem to grip it.
            b.Strand(0.035f, 0.012f, Dye.Gold,
                Ornaments.Around(angle, 0.1f, 0.6f), Ornaments.Around(angle, 0.18f, 0.75f),
                Ornaments.Around(angle, 0.11f, 0.93f));
        }

        // Replaces the gold finish for the orb, so it must follow the claws.
        using var lit = b.With(new Finish(Gloss: 1, Glow: 0.7f));
        b.Ball(new(0, 0.76f, 0), 0.3f, Soulfire);
    }

    private static void Moustache(ModelBuilder b)
    {
        foreach (var side in Corners.Sides)
        {
            // The last point rises to 0.02 from a low of -0.11, which curls the tip upwards as the
            // radius shrinks from 0.045 to 0.015.
            b.Strand(0.045f, 0.015f, Dye.White,
                new(side * 0.04f, -0.08f, 0.31f), new(side * 0.22f, -0.11f, 0.31f),
                new(side * 0.36f, -0.08f, 0.28f), new(side * 0.4f, 0.02f, 0.26f));
        }
    }

    private static void Crown(ModelBuilder b)
    {
        const int Points = 7;
        using var askew = b.At(new(0, 0.3f, 0), turn: new(6, 0, 7));
        b.Ball(new(0, 0.1f, 0), new Vec3(0.52f, 0.36f, 0.52f), Velvet);
        using var gold = b.With(Finish.Shiny);
        b.Cylinder(Vec3.Zero, 0.3f, 0.33f, 0.15f, Dye.Gold);
        for (var point = 0; point < Points; point++)
        {
            // Turning the whole frame lets one set of offsets serve for each point. It closes with
            // the pass, so the turns do not add up.
            using var around = b.At(Vec3.Zero, turn: new(0, 360f * point / Points, 0));
            // The pitch of 14 degrees leans the spike outwards and brings its tip to about (0,
            // 0.336, 0.336), where the gold ball below caps it.
            b.Spike(new(0, 0.19f, 0.3f), 0.085f, 0.3f, Dye.Gold, turn: new(14, 0, 0));
            b.Ball(new(0, 0.35f, 0.34f), 0.08f, Dye.Gold);
            b.Ball(new(0, 0, 0.315f), new Vec3(0.09f, 0.1f, 0.05f), point % 2 == 0 ? Dye.Red : Soulfire);
        }
    }
}

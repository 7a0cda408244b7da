/*
 * Builds a nurse whose attack is a healing squirt. Look passes Heal to the clip graph in the place
 * of a blow, beside her gait and a spinning fall, and hands over Sculpt for the model. Sculpt
 * makes one slighter physique and uses it for arms and legs alike, then gives Syringe, Bob and Cap
 * to the arm and face builders as callbacks. Rest, Gait and Heal must stay above Look, which reads
 * them as it is initialised.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>A nurse who minces along with an outsize syringe, and squirts it into the air to heal.</summary>
internal static class Nurse
{
    private static readonly Colour Skin = 0x9ADBA8;
    private static readonly Colour Hair = 0xD9456B;
    private static readonly Colour Mint = 0x12B583;
    private static readonly Colour Serum = 0x4DF5B8;

    private static readonly Posture Rest = new(
        new(0.55f, -0.45f, 0.2f, pitch: -20, yaw: 60), new(0.5f, -0.05f, 0.55f, pitch: 12, roll: -12));

    /// <summary>
    /// The head works against the hips: with both waves at 1, a roll of 9 meets one of -9, and a
    /// yaw of 14 is cut to 6. The head's wave comes later, so the two never quite cancel and she
    /// sways.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 0.8f)
    {
        Stride = 26,
        Step = 0.05f,
        Waddle = 7,
        Sway = new(0, 14, 9),
        Loll = new(0, -8, -9),
        Swing = new(0, 0.06f, 0.14f),
    };

    /// <summary>
    /// She crouches over the syringe, then springs up and thrusts it overhead. Squash goes from
    /// 0.16 to -0.1, so she is pressed down first and stretched at the top, and one leg kicks back.
    /// </summary>
    private static readonly PoseFunction Heal = ZombieClips.Blow(Rest,
        Rest with
        {
            Right = new(-0.1f, -0.4f, 0.75f, pitch: 25, roll: 35),
            Left = new(-0.3f, -0.4f, 0.7f),
            Lean = new(12, -15, 0),
            Squash = 0.16f,
        },
        Rest with
        {
            Right = new(0.5f, 1, 0.2f, roll: -8),
            Left = new(0.95f, 0.35f, 0.1f, pitch: -50, yaw: 60),
            Lean = new(-8, 0, 10),
            Shift = new(0, 0.2f, 0),
            Squash = -0.1f,
            Legs = new(-55, 5),
            Gape = 1,
            Stare = 0.4f,
            Swell = 0.3f,
            HatPop = 0.1f,
        });

    public static readonly ZombieLook Look = new("ZOMBIE_NURSE", new(nameof(Nurse), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.3f, Heal), ZombieClips.SpinDown(Rest)))
    { Pace = 0.9f, Height = 1.5f };

    private static void Sculpt(ModelBuilder b)
    {
        // Legs and arms must be given the same physique.
        var slight =
            Physique.Plain with { Shoulder = new(0.24f, 0.78f, 0.02f), ArmRadius = 0.078f, LegSpread = 0.11f, LegRadius = 0.08f };
        b.Legs(slight, Skin, Dye.White);

        using var body = b.Body();
        b.Box(new(0, 0.7f, 0), new(0.41f, 0.36f, 0.3f), 0.13f, Dye.White);
        b.Disc(new(0, 0.58f, 0), 0.22f, 0.06f, Mint);
        // Only the skirt is on the belly bone, so it alone puffs out when Heal raises Swell to
        // 0.3.
        using (b.Bone(Rig.Belly, new(0, 0.5f, 0)))
            b.Cylinder(new(0, 0.45f, 0), 0.31f, 0.19f, 0.26f, Dye.White);
        b.Cross(new(0, 0.71f, 0.148f), 0.13f, Mint);
        b.Arms(slight, Dye.White, Skin, right: Syringe);
        new ZombieFace(Skin) { Roll = 5 }.Sculpt(b, hair: Bob, hat: Cap);
    }

    private static void Syringe(ModelBuilder b)
    {
        b.Disc(new(0, -0.13f, 0), 0.085f, 0.035f, Dye.White);
        b.Disc(new(0, 0.09f, 0), 0.14f, 0.04f, Dye.White);
        b.Cylinder(new(0, 0.5f, 0), 0.115f, 0.06f, 0.07f, Dye.White);
        b.Spike(new(0, 0.66f, 0), 0.024f, 0.28f, Dye.Steel);
        using (b.With(new Finish(Gloss: 0.7f, Glow: 0.6f)))
            b.Disc(new(0, 0.29f, 0), 0.105f, 0.38f, Serum);
        b.Cross(new(0, 0.29f, 0.098f), 0.12f, Dye.White);
    }

    private static void Bob(ModelBuilder b)
    {
        b.Box(new(0, 0.08f, -0.1f), new(0.72f, 0.56f, 0.52f), 0.22f, Hair);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.16f, 0.25f, 0.15f), new Vec3(0.36f, 0.17f, 0.27f), Hair, turn: new(0, 0, -side * 20));
            b.Ball(new(side * 0.36f, -0.14f, -0.04f), new Vec3(0.22f, 0.28f, 0.26f), Hair);
        }
    }

    private static void Cap(ModelBuilder b)
    {
        b.Box(new(0, 0.44f, 0.04f), new(0.48f, 0.28f, 0.22f), 0.05f, Dye.White);
        // The cross sits at z 0.15, exactly the cap's front face (0.04 plus half of 0.22), so the
        // two must be moved together.
        b.Cross(new(0, 0.45f, 0.15f), 0.21f, Mint);
    }
}

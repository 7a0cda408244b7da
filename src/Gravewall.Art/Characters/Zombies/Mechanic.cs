/*
 * Builds a limping zombie in dungarees and offers his finished model to callers outside the
 * assembly. Look combines the gait, a pounding attack and the loss of his head with Sculpt, which
 * shapes him. Only Model is public; it reads Look, which stays internal along with the rest. Rest
 * and Gait must be declared before Look, because its initialiser uses both.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>A plain zombie in dungarees, with spiky black hair. He drags one leg.</summary>
public static class Mechanic
{
    private static readonly Colour Skin = 0x8CCB52;
    private static readonly Colour Shirt = 0xF29A2E;
    private static readonly Colour Denim = 0x3572C9;
    private static readonly Colour Boots = 0x4B3328;
    private static readonly Colour Hair = 0x3B3046;

    private static readonly Posture Rest = new(new(0.28f, -0.05f, 0.92f), new(0.3f, 0.2f, 0.9f));
    /// <summary>
    /// With a limp of 0.6 the left leg keeps 0.4 of its swing, 16.8 degrees, and trails by 12, so
    /// it moves between -28.8 and 4.8 while the right swings the full 42 each way. The left foot
    /// also lifts only 0.028 instead of 0.07.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 0.95f) { Limp = 0.6f, Stride = 42, Loll = new(0, 0, 9) };

    internal static readonly ZombieLook Look = new("ZOMBIE_MECHANIC", new(nameof(Mechanic), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.3f, ZombieClips.Pound(Rest)), ZombieClips.LoseHead(Rest)));

    public static Model Model => Look.Model;

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Plain, Denim, Boots);

        using var body = b.Body();
        b.Torso(Shirt, Denim);
        Dungarees(b);
        b.Arms(Physique.Plain, Shirt, Skin);
        // The spanner takes the hair slot and the hair takes the hat slot, so neither is found
        // under its own name.
        new ZombieFace(Skin) { Roll = 8 }.Sculpt(b, hair: Bolts, hat: SpikyHair);
    }

    private static void Dungarees(ModelBuilder b)
    {
        b.Box(new(0, 0.58f, 0.15f), new(0.32f, 0.28f, 0.1f), 0.04f, Denim);
        foreach (var side in Corners.Sides)
        {
            // Each strap is one deep box, from z -0.165 to 0.205 before its turn, so it shows at
            // both the chest and the back.
            b.Box(new(side * 0.13f, 0.72f, 0.02f), new(0.06f, 0.32f, 0.37f), 0.02f, Denim, turn: new(6, 0, 0));
            b.Ball(new(side * 0.12f, 0.68f, 0.21f), 0.06f, Dye.Gold);
        }
    }

    /// <summary>A spanner has gone in at one ear and come out at the other.</summary>
    private static void Bolts(ModelBuilder b)
    {
        using var steel = b.With(Finish.Shiny);
        using var slanted = b.At(new(0, 0.14f, 0), turn: new(0, 0, 12));
        b.Box(Vec3.Zero, new(0.86f, 0.07f, 0.05f), 0.02f, Dye.Steel);
        b.Disc(new(-0.43f, 0, 0), 0.065f, 0.055f, Dye.Steel, Ornaments.Forwards);
        // The two prongs share a root at 0.41, inside the bar's end at 0.43, and part to form the
        // open jaw.
        foreach (var jaw in Corners.Sides)
            b.Strand(0.04f, 0.028f, Dye.Steel, new(0.41f, 0, 0), new(0.45f, jaw * 0.07f, 0), new(0.53f, jaw * 0.065f, 0));
    }

    private static void SpikyHair(ModelBuilder b)
    {
        b.Ball(new(0, 0.22f, -0.05f), new Vec3(0.62f, 0.3f, 0.56f), Hair);
        for (var spike = -2; spike <= 2; spike++)
        {
            // Odd spikes stand 0.06 further forward. The bit test gives 1 for -1 as well as for 1,
            // where % would give -1 and push the left one back.
            var root = new Vec3(spike * 0.1f, 0.39f - (Math.Abs(spike) * 0.035f), 0.05f + ((spike & 1) * 0.06f));
            b.Spike(root, 0.085f, 0.24f, Hair, turn: new(20, 0, -spike * 20));
        }
    }
}

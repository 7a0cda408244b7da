namespace Gravewall.Art.Characters.Zombies;

/// <summary>A plain zombie in dungarees, with spiky black hair.</summary>
public static class Mechanic
{
    public static readonly Model Model = new(nameof(Mechanic), Sculpt);

    private static readonly Colour Skin = 0x8CCB52;
    private static readonly Colour Shirt = 0xF29A2E;
    private static readonly Colour Denim = 0x3572C9;
    private static readonly Colour Boots = 0x4B3328;
    private static readonly Colour Brass = 0xFFC533;
    private static readonly Colour Hair = 0x3B3046;

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Denim, Boots);

        using var body = b.Bone(Rig.Body, new(0, 0.44f, 0));
        b.Torso(Shirt, Denim);
        Dungarees(b);
        foreach (var side in Rig.Sides)
            b.Arm(side, hand: new(side * 0.4f, 0.86f + (side * 0.06f), 0.46f), Shirt, Skin);

        using var head = b.Bone(Rig.Head, new(0, 0.88f, 0.07f));
        using var tilted = b.At(new(0, 1.13f, 0.07f), turn: new(-17, 0, 8));
        b.Face(Skin);
        SpikyHair(b);
    }

    private static void Dungarees(ModelBuilder b)
    {
        b.Box(new(0, 0.58f, 0.15f), new(0.32f, 0.28f, 0.1f), 0.04f, Denim);
        foreach (var side in Rig.Sides)
        {
            b.Box(new(side * 0.13f, 0.76f, 0.15f), new(0.06f, 0.2f, 0.09f), 0.02f, Denim);
            b.Ball(new(side * 0.12f, 0.68f, 0.21f), 0.06f, Brass);
        }
    }

    private static void SpikyHair(ModelBuilder b)
    {
        b.Ball(new(0, 0.22f, -0.05f), new Vec3(0.62f, 0.3f, 0.56f), Hair);
        for (var spike = -2; spike <= 2; spike++)
        {
            var root = new Vec3(spike * 0.09f, 0.37f - (Math.Abs(spike) * 0.03f), 0.05f + ((spike & 1) * 0.06f));
            b.Cylinder(root, 0.075f, 0.01f, 0.2f, Hair, turn: new(20, 0, -spike * 20));
        }
    }
}

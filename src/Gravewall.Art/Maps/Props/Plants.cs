namespace Gravewall.Art.Maps.Props;

/// <summary>What grows beside the road.</summary>
internal static class Plants
{
    /// <summary>1.6 tall, with an arm to either side and a flower on top.</summary>
    public static void Cactus(this ModelBuilder b)
    {
        const int Ribs = 8;
        Colour green = 0x5C9662, flower = 0xF5708F;
        b.Limb(Vec3.Zero, new(0, 1.35f, 0), 0.19f, 0.18f, green);
        for (var rib = 0; rib < Ribs; rib++)
        {
            using (b.At(Vec3.Zero, turn: new(0, rib * 360f / Ribs, 0)))
                b.Limb(new(0.16f, 0, 0), new(0.14f, 1.4f, 0), 0.05f, 0.05f, green.Shaded(1.12f));
        }

        foreach (var side in Corners.Sides)
        {
            var elbow = new Vec3(side * 0.42f, 0.72f + (side * 0.14f), 0);
            b.Limb(new(0, elbow.Y - 0.04f, 0), elbow, 0.11f, 0.12f, green);
            b.Limb(elbow, elbow + new Vec3(side * 0.03f, 0.41f, 0), 0.12f, 0.125f, green.Shaded(1.07f));
        }

        b.Ball(new(0.04f, 1.55f, 0), new Vec3(0.16f, 0.1f, 0.16f), flower);
    }

    public static void Tuft(this ModelBuilder b, Vec3 root, float scale, Colour colour, Random random)
    {
        const int Blades = 7;
        for (var blade = 0; blade < Blades; blade++)
        {
            var tip = new Vec3(random.Between(0.08f, 0.26f), random.Between(0.18f, 0.36f), 0);
            using (b.At(root, turn: new(0, random.Between(0, 360), 0), scale))
                b.Limb(Vec3.Zero, tip, 0.04f, 0.008f, colour.Shaded(random.Between(0.88f, 1.1f)));
        }
    }
}

/*
 * Builds plants from limbs, balls and cylinders around a root at the local origin; Tuft alone
 * takes its root as an argument. Methods with a Random draw from it as they build, so adding or
 * reordering draws changes this plant and whatever the caller builds next from the same source.
 * Repeated parts come from Corners, or from turning one part about the stem.
 */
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
            // Turning the scope lets one rib serve for all: rib 3 stands at 135 degrees. At the
            // foot a rib reaches 0.16 + 0.05 = 0.21, just beyond the trunk's 0.19, so it shows as
            // a ridge.
            using (b.At(Vec3.Zero, turn: new(0, rib * 360f / Ribs, 0)))
                b.Limb(new(0.16f, 0, 0), new(0.14f, 1.4f, 0), 0.05f, 0.05f, green.Shaded(1.12f));
        }

        foreach (var side in Corners.Sides)
        {
            // The sign also shifts the height, so the arms don't match: the left elbow is at 0.58
            // and the right one at 0.86.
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
            // A blade leans only towards +x in its own frame; the random turn of the scope below
            // is what spreads the blades around the root.
            var tip = new Vec3(random.Between(0.08f, 0.26f), random.Between(0.18f, 0.36f), 0);
            using (b.At(root, turn: new(0, random.Between(0, 360), 0), scale))
                b.Limb(Vec3.Zero, tip, 0.04f, 0.008f, colour.Shaded(random.Between(0.88f, 1.1f)));
        }
    }

    /// <summary>2.3 tall, with a cloud of leaves and some fruit.</summary>
    public static void RoundTree(this ModelBuilder b, Colour leaves, Colour fruit, Random random)
    {
        b.Limb(Vec3.Zero, new(0.05f, 1.2f, 0), 0.18f, 0.12f, Dye.Timber);
        b.Ball(new(0, 1.75f, 0), new Vec3(1.3f, 1.1f, 1.3f), leaves.Shaded(1.06f));
        foreach (var around in Corners.Around(6))
        {
            b.Ball((around * 0.52f) with { Y = random.Between(1.25f, 1.5f) }, random.Between(0.75f, 0.95f),
                leaves.Shaded(random.Between(0.86f, 1)));
            // Fruit shares its direction with a side ball, and its centre lies near the middle
            // ball's surface, 0.65 out, so that it pokes through.
            b.Ball((around * random.Between(0.62f, 0.7f)) with { Y = 1.82f }, 0.16f, fruit);
        }
    }

    public static void Bush(this ModelBuilder b, Colour leaves, Random random)
    {
        b.Ball(new(0, 0.3f, 0), 0.62f, leaves.Shaded(1.08f));
        foreach (var around in Corners.Around(5))
            b.Ball((around * 0.28f) with { Y = 0.16f }, random.Between(0.36f, 0.5f), leaves.Shaded(random.Between(0.86f, 1)));
    }

    /// <summary>2.5 tall, with snow on every tier.</summary>
    public static void SnowyPine(this ModelBuilder b)
    {
        Colour needles = 0x2F7A66;
        b.Cylinder(new(0, 0.25f, 0), 0.15f, 0.12f, 0.5f, Dye.Timber);
        for (var tier = 0; tier < 4; tier++)
        {
            // From the bottom up, the radii are 0.85, 0.68, 0.51 and 0.34. Tiers are 0.75 high but
            // only 0.45 apart, so they overlap and hide the trunk between them.
            var (radius, y) = (0.85f - (tier * 0.17f), 0.75f + (tier * 0.45f));
            b.Cylinder(new(0, y, 0), radius, radius * 0.2f, 0.75f, needles.Shaded(1 + (tier * 0.05f)));
            // The snow's rim is 0.72 of the radius, at a height where the needles have narrowed to
            // about 0.71, so it just clears them.
            b.Cylinder(new(0, y + 0.17f, 0), radius * 0.72f, radius * 0.1f, 0.55f, Dye.Snow);
        }
    }

    /// <summary>2.4 tall, bare and clawing.</summary>
    public static void DeadTree(this ModelBuilder b, Colour bark, Random random)
    {
        Branch(Vec3.Zero, new(0.1f, 1, 0), radius: 0.2f, forks: 3);
        foreach (var around in Corners.Around(4))
            b.Limb(new(0, 0.25f, 0), around * 0.42f, 0.13f, 0.05f, bark);

        // Draws one limb, then two shorter and thinner ones from its tip until forks reaches 0.
        // Starting at 3 gives 1 + 2 + 4 + 8 = 15 limbs. A child starts at 0.6 of the radius,
        // slightly under the 0.62 its parent ends with, so the joint has no step.
        void Branch(Vec3 from, Vec3 reach, float radius, int forks)
        {
            b.Limb(from, from + reach, radius, radius * 0.62f, bark);
            foreach (var side in forks > 0 ? Corners.Sides : [])
            {
                var bend = new Vec3(side * random.Between(0.22f, 0.45f), random.Between(-0.1f, 0.1f),
                    random.Between(-0.25f, 0.25f));
                Branch(from + reach, (reach * 0.6f) + bend, radius * 0.6f, forks - 1);
            }
        }
    }

    /// <summary>1.3 tall, looking along +z.</summary>
    public static void Sunflower(this ModelBuilder b)
    {
        Colour stalk = 0x4E9440;
        b.Limb(Vec3.Zero, new(0, 1.05f, 0), 0.035f, 0.03f, stalk);
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.14f, 0.55f + (side * 0.1f), 0), new Vec3(0.3f, 0.05f, 0.16f), stalk, turn: new(0, 0, side * 25));

        // The head is laid out flat, since Around gives level directions, and this scope then tips
        // it by 50 degrees to look forwards.
        using var face = b.At(new(0, 1.1f, 0.05f), turn: new(50, 0, 0));
        b.Ball(Vec3.Zero, new Vec3(0.26f, 0.1f, 0.26f), 0x6B4026);
        foreach (var around in Corners.Around(9))
            b.Ball(around * 0.18f, new Vec3(0.15f, 0.04f, 0.15f), Dye.Gold);
    }
}

/*
 * Supplies small props as extensions of ModelBuilder, and combines them in Camp, which puts a
 * themed pile at each side of the road and scatters spent shells between. Some props take a foot
 * position and add their own height, while others are sculpted at the origin and have to be placed
 * by the caller with At. Camp, LogPile and Fence draw from the caller's Random, so what they
 * consume affects whatever the caller sculpts next. The other props come out the same each time.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>What a map's defenders have stacked behind their wall, in keeping with the place.</summary>
internal enum Stores
{
    Crates,
    Produce,
    Roadworks,
    Mining,
    Firewood,
    Harvest,
    Vigil,
}

/// <summary>Things that people left lying about. Each stands at the origin and faces +z.</summary>
internal static class Clutter
{
    /// <summary>The heroes' supplies and spent shells, where they lie behind the wall: a pile at each side of the road.</summary>
    public static void Camp(this ModelBuilder b, Random random, Stores stores = Stores.Crates)
    {
        // Of these piles only Firewood draws from random, six times for its logs, so switching to
        // or from it changes the shells and everything the caller varies later. A value without a
        // case gets shells but no pile.
        switch (stores)
        {
            case Stores.Crates:
                Crates(b);
                b.Tyre(new(4.8f, 0, 2.2f));
                // Set 0.2 up, the thickness of the tyre below, and nudged sideways so the stack
                // looks careless.
                b.Tyre(new(4.84f, 0.2f, 2.24f));
                break;
            case Stores.Produce:
                FruitCrate(b, new(3.7f, 0, -2.5f), yaw: -15, scale: 0.66f, Dye.Red);
                FruitCrate(b, new(4.55f, 0, -2.15f), yaw: 20, scale: 0.52f, 0xF29A2E);
                b.Sack(new(3.85f, 0, 2.5f), yaw: 30);
                b.Sack(new(4.55f, 0, 2.3f), yaw: -40);
                break;
            case Stores.Roadworks:
                b.Cone(new(3.6f, 0, -2.6f));
                b.Cone(new(4.3f, 0, -2.2f));
                using (b.At(new(3.9f, 0, 2.5f), turn: new(0, 15, 0), scale: 0.85f))
                    b.OilDrum(Dye.Red);
                b.Cone(new(4.75f, 0, 2.1f));
                break;
            case Stores.Mining:
                using (b.At(new(3.7f, 0, -2.5f), turn: new(0, -15, 0), scale: 0.68f))
                    b.Crate(0xB8432F);
                using (b.At(new(4.55f, 0, -2.2f), turn: new(0, 25, 0), scale: 0.9f))
                    b.Barrel();
                using (b.At(new(4.1f, 0, 2.45f), turn: new(0, 70, 0), scale: 0.9f))
                    b.Barrel();
                break;
            case Stores.Firewood:
                using (b.At(new(4, 0, -2.45f), turn: new(0, 10, 0)))
                    b.LogPile(random);
                using (b.At(new(3.9f, 0, 2.6f), turn: new(0, 12, 0), scale: 0.62f))
                {
                    b.Crate(Dye.Pine);
                    // Added inside the crate's placement, so the snow shrinks and turns with it,
                    // and lies on top at one unit up.
                    b.Box(new(0, 1.02f, 0), new(1.02f, 0.12f, 1.02f), 0.05f, Dye.Snow);
                }

                break;
            case Stores.Harvest:
                b.HayBale(new(3.9f, 0, -2.45f), yaw: 80);
                b.HayBale(new(4.5f, 0, 2.35f), yaw: 100);
                using (b.At(new(3.7f, 0, 2.7f), turn: new(0, 12, 0), scale: 0.5f))
                    b.Crate(Dye.Pine);
                break;
            case Stores.Vigil:
                using (b.At(new(3.8f, 0, -2.5f), turn: new(0, -15, 0), scale: 0.7f))
                {
                    b.Crate(Dye.Timber);
                    // Nested placements compound, so the pumpkin ends up at 0.7 x 1.1 = 0.77 of
                    // full size, standing on the lid of the scaled crate.
                    using (b.At(new(0, 0.98f, 0), scale: 1.1f))
                        b.Pumpkin();
                }

                b.Sack(new(3.85f, 0, 2.5f), yaw: 30);
                b.Sack(new(4.5f, 0, 2.25f), yaw: -40);
                break;
        }

        using var brass = b.With(Finish.Shiny);
        for (var shell = 0; shell < 26; shell++)
        {
            // Three draws a shell, 78 in all. Height 0.025 just clears the shell's radius of
            // 0.022, as the turn of 90 below lays it flat.
            var spot = new Vec3(random.Between(1.3f, 2.8f), 0.025f, random.Between(-2.9f, 2.9f));
            b.Cylinder(spot, 0.022f, 0.022f, 0.09f, Dye.Gold, turn: new(90, random.Between(0, 180), 0));
        }
    }

    /// <summary>One unit each way.</summary>
    public static void Crate(this ModelBuilder b, Colour wood)
    {
        // A darker core, inset so that the frame stands out around it and the gaps between the
        // boards look shadowed.
        b.Box(new(0, 0.5f, 0), new(0.92f), 0.03f, wood.Shaded(0.8f));
        // The four corners serve three times over, for the uprights, the rails along x and the
        // rails along z, which makes the twelve edges. Uprights are 0.16 thick against 0.15, so
        // their faces do not coincide with the rails'.
        foreach (var (first, second) in Corners.OfSquare)
        {
            b.Box(new(first * 0.43f, 0.5f, second * 0.43f), new(0.16f, 1, 0.16f), 0.03f, wood);
            b.Box(new(0, 0.5f + (first * 0.43f), second * 0.43f), new(0.98f, 0.15f, 0.15f), 0.03f, wood);
            b.Box(new(second * 0.43f, 0.5f + (first * 0.43f), 0), new(0.15f, 0.15f, 0.98f), 0.03f, wood);
        }

        b.Box(new(0, 0.94f, 0), new(1.1f, 0.08f, 0.15f), 0.02f, wood, turn: new(0, 45, 0));
        b.Box(new(0.45f, 0.5f, 0), new(0.08f, 0.15f, 1.1f), 0.02f, wood, turn: new(45, 0, 0));
    }

    /// <summary>
    /// The foot is the point on the ground under the centre. The body is 0.2 thick, which callers
    /// rely on when stacking.
    /// </summary>
    public static void Tyre(this ModelBuilder b, Vec3 foot)
    {
        b.Cylinder(foot + new Vec3(0, 0.1f, 0), 0.3f, 0.3f, 0.2f, Dye.Rubber.Shaded(1.28f));
        // A thin dark disc, half sunk in the top face, stands in for the hole without any need to
        // cut one.
        b.Cylinder(foot + new Vec3(0, 0.2f, 0), 0.16f, 0.16f, 0.015f, Dye.Rubber.Shaded(0.58f));
    }

    public static void OilDrum(this ModelBuilder b, Colour paint)
    {
        using var enamel = b.With(new Finish(Gloss: 0.5f));
        b.Cylinder(new(0, 0.38f, 0), 0.29f, 0.29f, 0.76f, paint);
        // The hoops' radius is 0.025 greater than the drum's, and the middle two leave a space
        // from about 0.28 to 0.49 where the white band fits.
        foreach (var hoop in (ReadOnlySpan<float>)[0.04f, 0.25f, 0.52f, 0.74f])
            b.Cylinder(new(0, hoop, 0), 0.315f, 0.315f, 0.055f, paint.Shaded(0.82f));
        // The fuel barrel lays a yellow band over this one, sized to hide it, so a change here has
        // to be repeated there.
        b.Cylinder(new(0, 0.385f, 0), 0.296f, 0.296f, 0.2f, Dye.White);
        b.Cylinder(new(0, 0.765f, 0), 0.26f, 0.26f, 0.02f, paint.Shaded(1.08f));
        b.Cylinder(new(0.1f, 0.78f, 0.08f), 0.055f, 0.055f, 0.04f, Dye.Steel);
    }

    public static void WarningSign(this ModelBuilder b)
    {
        b.Limb(Vec3.Zero, new(0, 1.3f, 0), 0.04f, 0.04f, Dye.Steel);
        // Turning the square by 45 degrees makes it a diamond, and -8 leans its top back.
        b.Box(new(0, 1.35f, 0.06f), new(0.62f, 0.62f, 0.05f), 0.025f, Dye.Gold, turn: new(-8, 0, 45));
        b.Box(new(0, 1.42f, 0.09f), new(0.08f, 0.28f, 0.02f), 0.01f, Dye.Ink, turn: new(-8, 0, 0));
        // Set further forward than the stroke above, at 0.12 against 0.09, because the leaning
        // board comes forward towards its foot.
        b.Ball(new(0, 1.19f, 0.12f), new Vec3(0.09f, 0.09f, 0.03f), Dye.Ink);
    }

    public static void Cone(this ModelBuilder b, Vec3 foot)
    {
        Colour orange = 0xFF7A1F;
        b.Box(foot + new Vec3(0, 0.03f, 0), new(0.44f, 0.06f, 0.44f), 0.02f, orange.Shaded(0.8f));
        b.Cylinder(foot + new Vec3(0, 0.34f, 0), 0.17f, 0.035f, 0.58f, orange);
        // Tapers with the cone. At the band's lower and upper edges the cone's radius is about
        // 0.119 and 0.096, so 0.124 and 0.1 stand just proud all the way up.
        b.Cylinder(foot + new Vec3(0, 0.32f, 0), 0.124f, 0.1f, 0.1f, Dye.White);
    }

    /// <summary>A tied sack of flour or grain, slumped where it was dropped.</summary>
    public static void Sack(this ModelBuilder b, Vec3 foot, float yaw)
    {
        Colour burlap = 0xD8BC8A;
        using (b.At(foot, turn: new(0, yaw, 0)))
        {
            // Half the ball's height of 0.48 is its centre's height, so it rests on the ground;
            // the neck and tied top follow from there.
            b.Ball(new(0, 0.24f, 0), new Vec3(0.56f, 0.48f, 0.46f), burlap);
            b.Cylinder(new(0, 0.5f, 0), 0.07f, 0.05f, 0.07f, burlap.Shaded(0.75f));
            b.Ball(new(0, 0.57f, 0), new Vec3(0.16f, 0.1f, 0.16f), burlap);
        }
    }

    private static void Crates(ModelBuilder b)
    {
        using (b.At(new(3.7f, 0, -2.55f), turn: new(0, -15, 0), scale: 0.7f))
            b.Crate(0x7C8F52);
        using (b.At(new(4.5f, 0, -2.2f), turn: new(0, 20, 0), scale: 0.5f))
            b.Crate(Dye.Pine);
        using (b.At(new(3.9f, 0, 2.6f), turn: new(0, 12, 0), scale: 0.62f))
            b.Crate(Dye.Pine);
    }

    /// <summary>An open crate heaped with fruit.</summary>
    private static void FruitCrate(ModelBuilder b, Vec3 foot, float yaw, float scale, Colour fruit)
    {
        using var crate = b.At(foot, turn: new(0, yaw, 0), scale);
        b.Crate(Dye.Pine);
        for (var row = -1; row <= 1; row++)
        {
            // Nine fruits. The product is non-zero at the corners alone, so those sit at 1.02 and
            // the others at 1.07, making a heap. The shade falls from 1 at one corner to 0.76 at
            // the opposite one.
            for (var column = -1; column <= 1; column++)
                b.Ball(new(row * 0.27f, 1.02f + (0.05f * (1 - Math.Abs(row * column))), column * 0.27f), 0.3f,
                    fruit.Shaded(1 - (0.06f * (row + column + 2))));
        }
    }

    private static void Barrel(this ModelBuilder b)
    {
        Colour staves = 0xA8642F;
        // Two tapered halves meet at 0.4 with the same radius of 0.3, giving the barrel its bulge.
        // A change to one half must be matched in the other.
        b.Cylinder(new(0, 0.2f, 0), 0.26f, 0.3f, 0.4f, staves);
        b.Cylinder(new(0, 0.6f, 0), 0.3f, 0.26f, 0.4f, staves);
        b.Cylinder(new(0, 0.81f, 0), 0.23f, 0.23f, 0.02f, staves.Shaded(0.8f));
        // Each hoop is 0.01 greater in radius than the staves at its height, hence the larger one
        // in the middle.
        foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.28f), (0.4f, 0.31f), (0.7f, 0.28f)])
            b.Cylinder(new(0, height, 0), radius, radius, 0.05f, Dye.DullIron);
    }

    /// <summary>Split logs stacked three, two and one, lying along x with their pale ends showing.</summary>
    private static void LogPile(this ModelBuilder b, Random random)
    {
        const float Radius = 0.13f, Length = 0.95f;
        foreach (var (layer, logs) in (ReadOnlySpan<(int, int)>)[(0, 3), (1, 2), (2, 1)])
        {
            for (var log = 0; log < logs; log++)
            {
                // Rows of touching logs nest about 1.73 radii apart, so 1.75 all but rests them in
                // the grooves. Subtracting half of the count less one centres each layer: three
                // logs sit at -1, 0 and 1 steps, two at -0.5 and 0.5.
                var centre = new Vec3(random.Between(-0.05f, 0.05f), Radius + (layer * Radius * 1.75f),
                    (log - ((logs - 1) / 2f)) * Radius * 2.05f);
                b.Cylinder(centre, Radius, Radius, Length, Dye.Timber, turn: new(0, 0, 90));
                // Narrower than the log but 0.02 longer, so the pale wood shows only at the two
                // ends, with a ring of bark around it.
                b.Cylinder(centre, Radius * 0.8f, Radius * 0.8f, Length + 0.02f, Dye.Pine, turn: new(0, 0, 90));
            }
        }
    }

    /// <summary>A round bale of hay lying on its side.</summary>
    private static void HayBale(this ModelBuilder b, Vec3 foot, float yaw)
    {
        Colour straw = 0xE8C25A;
        // The placement carries the yaw and each cylinder its own quarter turn, which keeps the
        // bale on its side whichever way it faces.
        using (b.At(foot + new Vec3(0, 0.42f, 0), turn: new(0, yaw, 0)))
        {
            b.Cylinder(Vec3.Zero, 0.42f, 0.42f, 0.75f, straw, turn: new(90, 0, 0));
            // The darker core is 0.02 longer than the bale, and so appears as a disc on both ends.
            b.Cylinder(Vec3.Zero, 0.33f, 0.33f, 0.77f, straw.Shaded(0.82f), turn: new(90, 0, 0));
            b.Cylinder(Vec3.Zero, 0.425f, 0.425f, 0.05f, Dye.Red, turn: new(90, 0, 0));
        }
    }

    /// <summary>Rickety, running along +x with a post every 0.6.</summary>
    public static void Fence(this ModelBuilder b, int posts, Random random)
    {
        Colour post = 0x96683F, rail = 0xB98650;
        for (var i = 0; i < posts; i++)
        {
            var x = i * 0.6f;
            b.Box(new(x, 0.4f, 0), new(0.13f, 0.85f, 0.13f), 0.02f, post,
                turn: new(random.Between(-7, 7), 0, random.Between(-6, 6)));
            // Rails belong to the gap after a post, so the last post has none, and a single post
            // stands bare. With zero posts nothing is built or drawn from random.
            foreach (var height in i < posts - 1 ? [0.3f, 0.62f] : ReadOnlySpan<float>.Empty)
                b.Box(new(x + 0.28f, height, 0.08f), new(0.8f, 0.13f, 0.05f), 0.015f, rail,
                    turn: new(0, 0, random.Between(-7, 7)));
        }
    }
}

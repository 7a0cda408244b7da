namespace Gravewall.Art.Maps.Props;

/// <summary>Things that people left lying about. Each stands at the origin and faces +z.</summary>
internal static class Clutter
{
    /// <summary>The heroes' supplies and spent shells, where they lie behind the wall.</summary>
    public static void Camp(this ModelBuilder b, Random random)
    {
        using (b.At(new(3.7f, 0, -2.55f), turn: new(0, -15, 0), scale: 0.7f))
            b.Crate(0x7C8F52);
        using (b.At(new(4.5f, 0, -2.2f), turn: new(0, 20, 0), scale: 0.5f))
            b.Crate(Paints.Pine);
        using (b.At(new(3.9f, 0, 2.6f), turn: new(0, 12, 0), scale: 0.62f))
            b.Crate(Paints.Pine);
        b.Tyre(new(4.8f, 0, 2.2f));
        b.Tyre(new(4.84f, 0.2f, 2.24f));

        using var brass = b.With(Finish.Shiny);
        for (var shell = 0; shell < 26; shell++)
        {
            var spot = new Vec3(random.Between(1.3f, 2.8f), 0.025f, random.Between(-2.9f, 2.9f));
            b.Cylinder(spot, 0.022f, 0.022f, 0.09f, Paints.Gold, turn: new(90, random.Between(0, 180), 0));
        }
    }

    /// <summary>One unit each way.</summary>
    public static void Crate(this ModelBuilder b, Colour wood)
    {
        b.Box(new(0, 0.5f, 0), new(0.92f), 0.03f, wood.Shaded(0.8f));
        foreach (var (first, second) in Corners.OfSquare)
        {
            b.Box(new(first * 0.43f, 0.5f, second * 0.43f), new(0.16f, 1, 0.16f), 0.03f, wood);
            b.Box(new(0, 0.5f + (first * 0.43f), second * 0.43f), new(0.98f, 0.15f, 0.15f), 0.03f, wood);
            b.Box(new(second * 0.43f, 0.5f + (first * 0.43f), 0), new(0.15f, 0.15f, 0.98f), 0.03f, wood);
        }

        b.Box(new(0, 0.94f, 0), new(1.1f, 0.08f, 0.15f), 0.02f, wood, turn: new(0, 45, 0));
        b.Box(new(0.45f, 0.5f, 0), new(0.08f, 0.15f, 1.1f), 0.02f, wood, turn: new(45, 0, 0));
    }

    public static void Tyre(this ModelBuilder b, Vec3 foot)
    {
        b.Cylinder(foot + new Vec3(0, 0.1f, 0), 0.3f, 0.3f, 0.2f, Paints.Rubber.Shaded(1.28f));
        b.Cylinder(foot + new Vec3(0, 0.2f, 0), 0.16f, 0.16f, 0.015f, Paints.Rubber.Shaded(0.58f));
    }

    public static void OilDrum(this ModelBuilder b, Colour paint)
    {
        using var enamel = b.With(new Finish(Gloss: 0.5f));
        b.Cylinder(new(0, 0.38f, 0), 0.29f, 0.29f, 0.76f, paint);
        foreach (var hoop in (ReadOnlySpan<float>)[0.04f, 0.25f, 0.52f, 0.74f])
            b.Cylinder(new(0, hoop, 0), 0.315f, 0.315f, 0.055f, paint.Shaded(0.82f));
        b.Cylinder(new(0, 0.385f, 0), 0.296f, 0.296f, 0.2f, Paints.White);
        b.Cylinder(new(0, 0.765f, 0), 0.26f, 0.26f, 0.02f, paint.Shaded(1.08f));
        b.Cylinder(new(0.1f, 0.78f, 0.08f), 0.055f, 0.055f, 0.04f, Paints.Steel);
    }

    public static void WarningSign(this ModelBuilder b)
    {
        b.Limb(Vec3.Zero, new(0, 1.3f, 0), 0.04f, 0.04f, Paints.Steel);
        b.Box(new(0, 1.35f, 0.06f), new(0.62f, 0.62f, 0.05f), 0.025f, Paints.Gold, turn: new(-8, 0, 45));
        b.Box(new(0, 1.42f, 0.09f), new(0.08f, 0.28f, 0.02f), 0.01f, Paints.Ink, turn: new(-8, 0, 0));
        b.Ball(new(0, 1.19f, 0.12f), new Vec3(0.09f, 0.09f, 0.03f), Paints.Ink);
    }

    /// <summary>Rickety, running along +x with a post every 0.6.</summary>
    public static void Fence(this ModelBuilder b, int posts, Random random)
    {
        Colour post = 0x96683F, rail = 0xB98650;
        for (var i = 0; i < posts; i++)
        {
            var x = i * 0.6f;
            b.Box(new(x, 0.4f, 0), new(0.13f, 0.85f, 0.13f), 0.02f, post, turn: new(random.Between(-7, 7), 0, random.Between(-6, 6)));
            foreach (var height in i < posts - 1 ? [0.3f, 0.62f] : ReadOnlySpan<float>.Empty)
                b.Box(new(x + 0.28f, height, 0.08f), new(0.8f, 0.13f, 0.05f), 0.015f, rail, turn: new(0, 0, random.Between(-7, 7)));
        }
    }
}

/*
 * Holds the shared models for things that block the road, and picks among them by width through
 * Barriers and Explosive. The sculpting methods work with the width along x and the front towards
 * +z, and Across wraps each in a ground placement that turns it to lie across the road. No
 * randomness is used, so a model comes out the same however often it is sculpted. The larger
 * pieces take a width or a number of blocks, and space their parts evenly about the centre.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps.Obstacles;

/// <summary>
/// What stands on the road for zombies to break, by its width in units. The models lie across the road as they are:
/// long along z, with their front towards +x. Whatever explodes is red with a yellow band.
/// </summary>
public static class ObstacleModels
{
    public static readonly Model Crates = Across(nameof(Crates), StackOfCrates);
    public static readonly Model Tyres = Across(nameof(Tyres), StackOfTyres);
    public static readonly Model Roadblock = Across(nameof(Roadblock), b => Trestle(b, width: 1.8f));
    public static readonly Model ConcreteBlocks = Across(nameof(ConcreteBlocks), b => Concrete(b, blocks: 2));
    public static readonly Model LongRoadblock = Across(nameof(LongRoadblock), b => Trestle(b, width: 2.8f));
    public static readonly Model LongConcreteBlocks = Across(nameof(LongConcreteBlocks), b => Concrete(b, blocks: 3));
    public static readonly Model FuelBarrel = Across(nameof(FuelBarrel), Barrel);
    public static readonly Model FuelTank = Across(nameof(FuelTank), Tank);

    private static readonly Colour Orange = 0xFF7A1F;

    /// <summary>
    /// Widths other than 1 and 2 get the long pair, including 0 and anything above 3, so nothing is
    /// rejected here. The lists hold the shared models, not copies.
    /// </summary>
    public static IReadOnlyList<Model> Barriers(int width) => width switch
    {
        1 => [Crates, Tyres],
        2 => [Roadblock, ConcreteBlocks],
        _ => [LongRoadblock, LongConcreteBlocks],
    };

    /// <summary>
    /// Any width but 1 gives the tank, so a width of 3 gets the same model as 2.
    /// </summary>
    public static Model Explosive(int width) => width == 1 ? FuelBarrel : FuelTank;

    private static Model Across(string name, Action<ModelBuilder> sculpt) => new(name, b =>
    {
        using (b.On(0, 0))
            sculpt(b);
    });

    private static void StackOfCrates(ModelBuilder b)
    {
        using (b.At(Vec3.Zero, turn: new(0, -82, 0), scale: 0.68f))
            b.Crate(Dye.Pine);
        // A crate is one unit high, so at scale 0.68 the lower one's top is at 0.68, where this
        // one stands. Change the two numbers together.
        using (b.At(new(0.05f, 0.68f, 0), turn: new(0, -115, 0), scale: 0.38f))
            b.Crate(Dye.Pine.Shaded(1.1f));
    }

    private static void StackOfTyres(ModelBuilder b)
    {
        using var enlarged = b.At(Vec3.Zero, scale: 1.25f);
        // A tyre is 0.2 thick, so steps of 0.21 leave a sliver between them. The remainder shifts
        // just the middle one, by 0.04.
        for (var tyre = 0; tyre < 3; tyre++)
            b.Tyre(new(tyre % 2 * 0.04f, tyre * 0.21f, 0));
        // Wraps the middle tyre, sharing its shift of 0.04 and its centre height of 0.21 + 0.1,
        // with a radius 0.005 greater so that the white shows.
        b.Cylinder(new(0.04f, 0.31f, 0), 0.305f, 0.305f, 0.12f, Dye.White);
    }

    private static void Trestle(ModelBuilder b, float width)
    {
        // Rounding guards against a float quotient just under a whole number, which a bare cast
        // would cut down by one. Widths 1.8 and 2.8 give 9 and 14 stripes.
        var stripes = (int)MathF.Round(width / 0.2f);
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // Centres the row on x = 0: nine stripes run from -0.8 to 0.8. Each is 0.21 wide on a
            // 0.2 step, so neighbours overlap and leave no crack.
            var x = (stripe - ((stripes - 1) / 2f)) * 0.2f;
            b.Box(new(x, 0.66f, 0.08f), new(0.21f, 0.3f, 0.08f), 0.01f, stripe % 2 == 0 ? Orange : Dye.White,
                turn: new(-12, 0, 0));
        }

        b.Box(new(0, 0.28f, 0.16f), new(width - 0.1f, 0.14f, 0.06f), 0.02f, Dye.White);
        // The two legs at each end start 0.22 before and behind the board and meet at z = 0, 0.8
        // up, making an A-frame.
        foreach (var (side, end) in Corners.OfSquare)
            b.Limb(new(side * ((width / 2) - 0.2f), 0.04f, end * 0.22f), new(side * ((width / 2) - 0.2f), 0.8f, 0), 0.05f,
                0.045f, Dye.DullIron);
        using (b.With(new Finish(Glow: 0.7f)))
            b.Ball(new((width / 2) - 0.2f, 0.94f, 0), 0.2f, Dye.Gold);
    }

    private static void Concrete(ModelBuilder b, int blocks)
    {
        Colour concrete = 0xC9C6C4;
        for (var block = 0; block < blocks; block++)
        {
            // With a step of 0.95, two blocks sit at -0.475 and 0.475, and three at -0.95, 0 and
            // 0.95. The alternating turns keep them from looking like one slab.
            using var placed = b.At(new((block - ((blocks - 1) / 2f)) * 0.95f, 0, 0), turn: new(0, block % 2 == 0 ? 5 : -4, 0));
            b.Box(new(0, 0.12f, 0), new(0.9f, 0.24f, 0.56f), 0.05f, concrete.Shaded(0.94f));
            b.Box(new(0, 0.42f, 0), new(0.88f, 0.6f, 0.3f), 0.06f, concrete);
            b.Box(new(0, 0.5f, 0.14f), new(0.74f, 0.22f, 0.04f), 0.01f, Dye.Gold);
            using var painted = b.With(Finish.Detail);
            for (var stripe = -1; stripe <= 1; stripe++)
                b.Box(new(stripe * 0.23f, 0.5f, 0.15f), new(0.1f, 0.22f, 0.04f), 0.005f, Dye.Rubber, turn: new(0, 0, -22));
        }
    }

    private static void Barrel(ModelBuilder b)
    {
        using var enlarged = b.At(Vec3.Zero, scale: 1.12f);
        b.OilDrum(Dye.Red);
        // Covers the white band that OilDrum paints at this height, being 0.004 greater in radius
        // and 0.005 taller. If that band moves or grows, this one must follow or white will show.
        b.Cylinder(new(0, 0.385f, 0), 0.3f, 0.3f, 0.205f, Dye.Gold);
    }

    private static void Tank(ModelBuilder b)
    {
        using var enamel = b.With(new Finish(Gloss: 0.5f));
        b.Limb(new(-0.5f, 0.48f, 0), new(0.5f, 0.48f, 0), 0.36f, 0.36f, Dye.Red);
        // The quarter turn lays the band's axis along x, like the tank's, and the extra 0.01 of
        // radius lifts it clear of the red.
        b.Cylinder(new(0, 0.48f, 0), 0.37f, 0.37f, 0.3f, Dye.Gold, turn: new(0, 0, 90));
        b.Cylinder(new(0, 0.9f, 0), 0.06f, 0.06f, 0.16f, Dye.Steel);
        b.Cylinder(new(0, 0.98f, 0), 0.14f, 0.14f, 0.04f, Dye.DullIron);
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.45f, 0.1f, 0), new(0.14f, 0.22f, 0.66f), 0.03f, Dye.DullIron);
    }
}

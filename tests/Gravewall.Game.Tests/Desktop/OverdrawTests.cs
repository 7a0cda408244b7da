using Gravewall.Desktop;
using Gravewall.Desktop.Interface;
using Raylib_cs;

namespace Gravewall.Game.Tests.Desktop;

/// <summary>What of the interface's shapes goes unpainted: clear texels, and what a later opaque shape hides.</summary>
public sealed class OverdrawTests
{
    private static readonly Viewport Window = Viewport.Letterbox(462, 1000);

    /// <summary>Pixels of <see cref="Window"/> for each design unit, across and up.</summary>
    private static readonly Vec2 Scale = new(Window.Width / Screen.Width, Window.Height / Screen.Height);

    [Fact]
    public void A_sprite_is_painted_a_texel_beyond_its_marks_and_hides_a_texel_within_its_opaque_block()
    {
        // Ten by eight texels, rows from the top: clear but for an opaque block of columns 2 to 7 and rows 1 to 5, and a
        // faint texel at column 7 of row 6.
        var pixels = new Color[10 * 8];
        for (var row = 1; row <= 5; row++)
        {
            for (var column = 2; column <= 7; column++)
                pixels[(row * 10) + column] = new Color(40, 40, 40, 255);
        }

        pixels[(6 * 10) + 7] = new Color(1, 1, 1, 3);

        var cover = SpriteCover.Of(pixels, 10, 8);

        // Marks span columns 2 to 7 and rows 1 to 6, so from the bottom rows 1 to 6 as well.
        AssertRect(new Rect(new Vec2(1 / 10f, 0 / 8f), new Vec2(9 / 10f, 8 / 8f)), cover.Painted);
        AssertRect(new Rect(new Vec2(3 / 10f, 3 / 8f), new Vec2(7 / 10f, 6 / 8f)), cover.Opaque);
        Assert.Equal(default, SpriteCover.Of(new Color[4], 2, 2));
        Assert.True(SpriteCover.Of([new Color(9, 9, 9, 255)], 1, 1).Opaque.IsEmpty);

        // A margin of a twentieth is not worth cutting.
        var framed = Enumerable.Range(0, 40 * 40).Select(i => i % 40 < 3 ? default : new Color(9, 9, 9, 9)).ToArray();
        Assert.Equal(SpriteCover.Whole.Painted, SpriteCover.Of(framed, 40, 40).Painted);
    }

    [Fact]
    public void An_opaque_upright_box_hides_the_whole_pixels_where_its_paint_is_opaque()
    {
        var box = Quad(new Vec2(100, 200), new Vec2(400, 600), alpha: 1);

        var whole = Overdraw.OpaqueArea(box, opaque: null, Window);
        var part = Overdraw.OpaqueArea(box, new Rect(new Vec2(0.5f, 0), new Vec2(1, 0.25f)), Window);

        // Snapped inward to the lines between pixels.
        AssertRect(new Rect(new Vec2(MathF.Ceiling(100 * Scale.X), MathF.Ceiling(200 * Scale.Y)) / Scale,
            new Vec2(MathF.Floor(400 * Scale.X), MathF.Floor(600 * Scale.Y)) / Scale), whole);
        Assert.InRange(part.Min.X, 250, 250 + (1 / Scale.X));
        Assert.InRange(part.Max.Y, 300 - (1 / Scale.Y), 300);
        Assert.Equal(400, part.Max.X, 1 / Scale.X);
        Assert.True(Overdraw.OpaqueArea(Quad(new Vec2(100, 200), new Vec2(400, 600), alpha: 0.99f), null, Window).IsEmpty);
        Assert.True(Overdraw.OpaqueArea(Turned(box), null, Window).IsEmpty);
    }

    [Fact]
    public void A_shape_is_cut_around_what_a_later_shape_hides_and_left_out_when_it_is_hidden_whole()
    {
        var overdraw = new Overdraw();
        overdraw.Begin(Window);
        var hidden = new Rect(new Vec2(200, 200), new Vec2(600, 500));
        overdraw.Hides(1, hidden);
        var under = Quad(new Vec2(100, 100), new Vec2(800, 700), alpha: 0.5f);

        var pieces = overdraw.Cut(0, under, SpriteCover.Whole.Painted);

        Assert.InRange(pieces, 2, 4);
        var (area, hiddenArea) = (0f, hidden.Width * hidden.Height);
        for (var piece = 0; piece < pieces; piece++)
        {
            area += InterfaceCover.Area(overdraw.Piece(piece));
            foreach (var corner in overdraw.Piece(piece))
            {
                Assert.False(corner.Position.X > hidden.Min.X + 0.01f && corner.Position.X < hidden.Max.X - 0.01f
                    && corner.Position.Y > hidden.Min.Y + 0.01f && corner.Position.Y < hidden.Max.Y - 0.01f);

                // The paint and the wash carry on across the cut as they ran across the whole.
                Assert.Equal((corner.Position - new Vec2(100, 100)) / new Vec2(700, 600), corner.Source, Near);
                Assert.Equal(corner.Source.Y, corner.Colour.G, 1e-4f);
            }
        }

        Assert.Equal((700 * 600) - hiddenArea, area, 0.5f);
        Assert.Equal(0, overdraw.Cut(0, Quad(new Vec2(300, 300), new Vec2(400, 400), alpha: 1), SpriteCover.Whole.Painted));
        Assert.Equal(1, overdraw.Cut(1, under, SpriteCover.Whole.Painted));
        Assert.Equal(1, overdraw.Cut(0, Quad(new Vec2(590, 490), new Vec2(900, 900), alpha: 1), SpriteCover.Whole.Painted));
    }

    [Fact]
    public void A_sprite_is_cut_to_where_its_paint_leaves_a_mark_unless_a_sliver_would_cost_it_corners()
    {
        var overdraw = new Overdraw();
        overdraw.Begin(Window);
        var sprite = Quad(new Vec2(0, 0), new Vec2(500, 500), alpha: 1);

        // A diamond of the paint, as a shine across a sprite takes: a cut through its corner adds one.
        UIVertex[] diamond = [.. sprite.Select(corner => corner with { Source = Diamond(corner.Source) })];

        Assert.Equal(1, overdraw.Cut(0, sprite, new Rect(new Vec2(0.2f, 0.1f), new Vec2(0.6f, 1))));
        Assert.Equal(500 * 500 * 0.4f * 0.9f, InterfaceCover.Area(overdraw.Piece(0)), 1f);
        Assert.Equal(1, overdraw.Cut(0, sprite, new Rect(new Vec2(0.001f, 0), Vec2.One)));
        Assert.Equal(4, overdraw.Piece(0).Length);
        Assert.Equal(500 * 500 * 0.999f, InterfaceCover.Area(overdraw.Piece(0)), 1f);
        Assert.Equal(1, overdraw.Cut(0, diamond, new Rect(new Vec2(0.01f, 0), Vec2.One)));
        Assert.Equal(diamond, overdraw.Piece(0).ToArray());
        Assert.Equal(1, overdraw.Cut(0, diamond, new Rect(new Vec2(0.2f, 0), Vec2.One)));
        Assert.Equal(5, overdraw.Piece(0).Length);
        Assert.Equal(0, overdraw.Cut(0, sprite, default));
    }

    /// <summary>Turns the paint's square to stand on a corner inside the same square.</summary>
    private static Vec2 Diamond(Vec2 source) => new((source.X + 1 - source.Y) / 2, (source.X + source.Y) / 2);

    private static readonly IEqualityComparer<Vec2> Near =
        EqualityComparer<Vec2>.Create((a, b) => Vec2.Distance(a, b) < 1e-4f, _ => 0);

    /// <summary>An upright rectangle that maps its paint whole, with a wash that runs up it.</summary>
    private static UIVertex[] Quad(Vec2 min, Vec2 max, float alpha)
    {
        UIVertex Corner(float x, float y) =>
            new(new Vec2(x, y), new Vec2((x - min.X) / (max.X - min.X), (y - min.Y) / (max.Y - min.Y)),
                new Colour(1, (y - min.Y) / (max.Y - min.Y), 0, alpha));

        return [Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, max.Y), Corner(min.X, max.Y)];
    }

    private static UIVertex[] Turned(UIVertex[] corners)
    {
        var centre = (corners[0].Position + corners[2].Position) / 2;
        var turn = System.Numerics.Matrix3x2.CreateRotation(0.1f, centre);
        return [.. corners.Select(corner => corner with { Position = Vec2.Transform(corner.Position, turn) })];
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.Min, actual.Min, Near);
        Assert.Equal(expected.Max, actual.Max, Near);
    }
}

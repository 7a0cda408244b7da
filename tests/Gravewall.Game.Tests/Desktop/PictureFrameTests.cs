/*
 * Checks the mapping from a picture's own coordinates to the screen, and the clipping of particles
 * to the picture's frame. PictureFrame.Of derives the mapping from the position and source of the
 * frame's corners, and returns false when it cannot. Place then carries a picture point to the
 * screen, while Cut trims a polygon within the span it is given and returns the new corner count.
 * The frames tried are whole, clipped and turned, with corners listed in either direction.
 */
using System.Numerics;
using Gravewall.Desktop.Interface;

namespace Gravewall.Game.Tests.Desktop;

public sealed class PictureFrameTests
{
    public static TheoryData<string, UIVertex[]> Frames => new()
    {
        { "upright", Frame(new Vec2(100, 200), new Vec2(300, 400)) },
        { "clipped on the left, so that it starts a quarter in", Clipped() },
        { "turned a quarter, corners listed clockwise", Turned() },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_particle_is_placed_where_the_picture_would_show_it_and_cut_off_at_the_frame(string name, UIVertex[] frame)
    {
        Assert.True(PictureFrame.Of(frame, out var mapping), name);
        foreach (var corner in frame)
            Assert.True(Vec2.Distance(mapping.Place(corner.Source), corner.Position) < 1e-3f, name);

        // A triangle that reaches from the picture's middle far past its right edge.
        Span<EffectCorner> piece = stackalloc EffectCorner[3 + frame.Length];
        // Placing the corners through the mapping puts the same triangle across the picture's
        // right edge in each frame, whichever way that edge faces on screen.
        piece[0] = Corner(mapping.Place(new Vec2(0.5f, 0.5f)), Vector4.One);
        piece[1] = Corner(mapping.Place(new Vec2(1.5f, 0.4f)), Vector4.Zero);
        piece[2] = Corner(mapping.Place(new Vec2(1.5f, 0.6f)), Vector4.Zero);
        // Cut writes its result over its input, so the span needs spare room: clipping a convex
        // polygon by one edge can add a corner, hence one extra for each corner of the frame.
        var count = mapping.Cut(piece, 3, frame);

        Assert.Equal(3, count);
        foreach (var corner in piece[..count])
            Assert.True(Inside(frame, corner.Position), $"{name}: {corner.Position}");

        // The colour is carried to the cut as it was along the edge.
        var cut = piece[..count].ToArray().Where(corner => corner.Colour.X < 1).ToList();
        // Both long edges run from x 0.5 to x 1.5 and cross the picture's edge at x 1, halfway
        // along, so a colour that falls from one to zero is 0.5 at the two new corners.
        Assert.Equal(2, cut.Count);
        Assert.All(cut, corner => Assert.Equal(0.5f, corner.Colour.X, 0.01f));
    }

    [Fact]
    public void A_particle_wholly_outside_the_frame_leaves_nothing_and_a_flat_frame_places_nothing()
    {
        var frame = Frame(Vec2.Zero, new Vec2(10, 10));
        Assert.True(PictureFrame.Of(frame, out var mapping));
        Span<EffectCorner> piece = [Corner(new Vec2(20, 0), Vector4.One), Corner(new Vec2(30, 0), Vector4.One),
            Corner(new Vec2(25, 5), Vector4.One), default, default, default, default];
        // Fewer than three corners enclose no area, so any such count means there is nothing to
        // draw.
        Assert.True(mapping.Cut(piece, 3, frame) < 3);

        // These corners lie on one line both on screen and in the picture, so nothing tells where
        // the picture's y would lead.
        UIVertex[] flat = [new(Vec2.Zero, Vec2.Zero, Colour.White), new(new Vec2(5, 0), new Vec2(0.5f, 0), Colour.White),
            new(new Vec2(10, 0), Vec2.UnitX, Colour.White)];
        Assert.False(PictureFrame.Of(flat, out _));
    }

    private static EffectCorner Corner(Vec2 position, Vector4 colour) => new(position, Vec2.Zero, colour);

    private static UIVertex[] Frame(Vec2 min, Vec2 max) =>
    [
        new(min, Vec2.Zero, Colour.White),
        new(new Vec2(max.X, min.Y), Vec2.UnitX, Colour.White),
        new(max, Vec2.One, Colour.White),
        new(new Vec2(min.X, max.Y), Vec2.UnitY, Colour.White),
    ];

    /// <summary>
    /// The whole picture would span x 100 to 300; cut at 150, a quarter of the way, its source
    /// starts at 0.25.
    /// </summary>
    private static UIVertex[] Clipped() =>
    [
        new(new Vec2(150, 200), new Vec2(0.25f, 0), Colour.White),
        new(new Vec2(300, 200), Vec2.UnitX, Colour.White),
        new(new Vec2(300, 400), Vec2.One, Colour.White),
        new(new Vec2(150, 400), new Vec2(0.25f, 1), Colour.White),
    ];

    /// <summary>The picture's x runs down the screen and its y to the right.</summary>
    private static UIVertex[] Turned() =>
    [
        new(new Vec2(0, 100), Vec2.Zero, Colour.White),
        new(new Vec2(50, 100), Vec2.UnitY, Colour.White),
        new(new Vec2(50, 0), Vec2.One, Colour.White),
        new(new Vec2(0, 0), Vec2.UnitX, Colour.White),
    ];

    /// <summary>
    /// Tests against the bounding box, which equals the frame only while its sides run along the
    /// screen's axes; a slanted frame would need a test for each edge.
    /// </summary>
    private static bool Inside(UIVertex[] frame, Vec2 point)
    {
        var (min, max) = (frame.Select(corner => corner.Position).Aggregate(Vec2.Min),
            frame.Select(corner => corner.Position).Aggregate(Vec2.Max));
        return point.X >= min.X - 1e-3f && point.X <= max.X + 1e-3f && point.Y >= min.Y - 1e-3f && point.Y <= max.Y + 1e-3f;
    }
}

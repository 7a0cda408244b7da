/*
 * Checks Coverage, which notes where opaque enough quads cover the picture, so that a quad wholly
 * beneath them can be left out. Begin starts a picture, Cover adds a layer and Shows asks about a
 * quad.
 */
using Gravewall.Desktop.Field;

namespace Gravewall.Game.Tests.Desktop;

public sealed class CoverageTests
{
    /// <summary>
    /// Not a whole number of 16-pixel cells: 12.5 across and 6.25 down.
    /// </summary>
    private static readonly Vec2 Picture = new(200, 100);

    [Theory]
    [InlineData(1f, 1, false)]
    [InlineData(0.5f, 9, true)]
    [InlineData(0.5f, 10, false)]
    public void A_quad_under_enough_cover_is_left_out(float opacity, int layers, bool shows)
    {
        var cover = new Coverage();
        cover.Begin(Picture);
        // Nine layers at half opacity let 1/512 of what lies beneath through, ten only 1/1024; the
        // limit falls between the two.
        for (var i = 0; i < layers; i++)
            cover.Cover(new Vec2(32, 32), new Vec2(96, 96), opacity);

        Assert.Equal(shows, cover.Shows(new Vec2(40, 40), new Vec2(90, 90)));
    }

    [Fact]
    public void What_reaches_past_the_cover_or_lies_partly_in_a_cell_it_only_touches_still_shows()
    {
        var cover = new Coverage();
        cover.Begin(Picture);

        // Cells are 16 pixels: this covers the cells from 32 to 96 alone, not those it reaches into at either end.
        cover.Cover(new Vec2(24, 24), new Vec2(100, 100), 1);

        Assert.False(cover.Shows(new Vec2(32, 32), new Vec2(96, 96)));
        // From x = 26 the quad is really under the cover, which starts at 24, but its first cell,
        // 16 to 32, is only partly covered and so counts as open.
        Assert.True(cover.Shows(new Vec2(26, 40), new Vec2(90, 90)));
        Assert.True(cover.Shows(new Vec2(40, 40), new Vec2(99, 90)));
    }

    [Fact]
    public void Nothing_outside_the_picture_shows_and_a_new_picture_starts_uncovered()
    {
        var cover = new Coverage();
        cover.Begin(Picture);
        cover.Cover(Vec2.Zero, Picture, 1);

        Assert.False(cover.Shows(new Vec2(-50, -50), new Vec2(-10, -10)));
        Assert.False(cover.Shows(new Vec2(210, 10), new Vec2(260, 60)));
        Assert.False(cover.Shows(new Vec2(10, 10), new Vec2(60, 60)));
        cover.Begin(Picture);
        Assert.True(cover.Shows(new Vec2(10, 10), new Vec2(60, 60)));
    }
}

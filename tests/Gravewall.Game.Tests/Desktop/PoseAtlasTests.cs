using Gravewall.Desktop.Field.Poses;

namespace Gravewall.Game.Tests.Desktop;

public sealed class PoseAtlasTests
{
    private const int Width = 4048;
    private const int StaleFrames = 600;

    /// <summary>
    /// What is rendered ahead goes only into room that the atlas has: a sliver left at the top is no room for a taller shelf,
    /// which would make the atlas grow, and a shelf used lately is no room at all.
    /// </summary>
    [Fact]
    public void Room_is_a_run_of_shelves_never_used_or_long_unused_as_high_as_the_shelf_asked_for()
    {
        using var atlas = new PoseAtlas(null!);
        List<Shelf> shelves = [];
        for (var frame = 1; frame <= 15; frame++)
            shelves.Add(atlas.Reserve(new Vec2(Width, 128), frame).Shelf);
        shelves.Add(atlas.Reserve(new Vec2(Width, 64), 16).Shelf);

        Assert.True(atlas.HasRoomFor(64, 16));
        Assert.False(atlas.HasRoomFor(96, 16));

        // Long after, all but the third and fourth shelves have been shown again.
        var later = 16 + StaleFrames;
        foreach (var shelf in shelves.Where((_, index) => index is not 2 and not 3))
            shelf.UsedInFrame = later;
        Assert.True(atlas.HasRoomFor(256, later));
        Assert.False(atlas.HasRoomFor(288, later));
    }

    /// <summary>
    /// In a frame in view the atlas may not grow: with no room left, it gives up the shelf unused for longest, even one
    /// used lately, and leaves the shelves shown since alone; it counts the loss of a shelf shown within the last second.
    /// </summary>
    [Fact]
    public void An_atlas_that_may_not_grow_gives_up_the_shelf_unused_for_longest_instead()
    {
        using var atlas = new PoseAtlas(null!) { MayGrow = false };
        List<Shelf> shelves = [];
        for (var frame = 1; frame <= 16; frame++)
            shelves.Add(atlas.Reserve(new Vec2(Width, 128), frame).Shelf);

        var now = 200;
        foreach (var shelf in shelves.Where((_, index) => index != 5))
            shelf.UsedInFrame = now - 1;
        var (taken, corner) = atlas.Reserve(new Vec2(100, 128), now);

        Assert.True(shelves[5].IsGivenUp);
        Assert.Equal(shelves[5].Bottom, corner.Y);
        Assert.DoesNotContain(shelves, shelf => shelf != shelves[5] && shelf.IsGivenUp);
        Assert.Equal(now, taken.UsedInFrame);
        Assert.Equal((0, 0), atlas.Changes);

        foreach (var shelf in shelves.Where(shelf => !shelf.IsGivenUp))
            shelf.UsedInFrame = now;
        atlas.Reserve(new Vec2(Width, 128), now + 1);
        Assert.Equal((0, 1), atlas.Changes);
    }

    /// <summary>
    /// What new poses may take without the atlas growing: shelves never used or long unused whole, and the ends of those in
    /// use; room asked for ahead that is there already makes nothing grow.
    /// </summary>
    [Fact]
    public void Free_rows_are_the_shelves_unused_for_long_and_the_ends_of_those_in_use()
    {
        using var atlas = new PoseAtlas(null!);
        Assert.Equal(2048, atlas.FreeRows(1));

        var full = atlas.Reserve(new Vec2(Width, 128), 1).Shelf;
        atlas.Reserve(new Vec2(Width / 4, 256), 2);
        Assert.Equal(2048 - 128 - 256 + 192, atlas.FreeRows(2));

        // Long after, the full shelf is free again, and the other too once unused as long.
        Assert.Equal(2048 - 256 + 192, atlas.FreeRows(1 + StaleFrames));
        Assert.Equal(2048, atlas.FreeRows(2 + StaleFrames));
        full.UsedInFrame = 2 + StaleFrames;
        Assert.Equal(2048 - 128, atlas.FreeRows(2 + StaleFrames));

        atlas.MakeRoom(1900, 2 + StaleFrames);
        Assert.Equal((0, 0), atlas.Changes);
    }
}

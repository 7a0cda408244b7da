/*
 * Checks the shapes that the interface produces for drawing. Show puts a component on a new
 * canvas, and PaintedArea collects the draw list and adds up its polygons, so slicing, filling,
 * outsets and clipping can be judged by covered area alone. Two further tests cover missing
 * sprites and allocation during collecting.
 */
namespace Gravewall.Engine.Tests.UI;

public sealed class DrawListTests : IDisposable
{
    private static readonly Sprite Frame = new("frame", new Vec2(60), Border: 20);

    private readonly TestWorld _world = new();
    private readonly UIDrawList _list = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(ImageFill.None, 0f, false, 1f)]
    [InlineData(ImageFill.None, 0f, true, 1f)]
    [InlineData(ImageFill.FromLeft, 0.03f, false, 0.03f)]
    [InlineData(ImageFill.FromLeft, float.NaN, false, 0f)]
    [InlineData(ImageFill.FromBottom, 0.9f, true, 0.9f)]
    [InlineData(ImageFill.Radial, 0.125f, false, 0.125f)]
    [InlineData(ImageFill.Radial, 0.5f, false, 0.5f)]
    [InlineData(ImageFill.Radial, 0.875f, false, 0.875f)]
    public void A_sliced_image_covers_exactly_its_filled_share(ImageFill kind, float amount, bool isTiled, float share)
    {
        // At a side of 250, a fill of 0.03 is 7.5 wide and cuts through the 20-wide border. NaN
        // counts as empty.
        Show(new UIImage(Frame) { FillKind = kind, FillAmount = amount, IsTiled = isTiled }.Size(250));

        Assert.Equal(share * 250 * 250, PaintedArea(), 1f);
    }

    /// <summary>
    /// At 200 the full outset applies on both sides: 200 + 2 × 10 = 220. At 10 only half of it
    /// does, 10 + 2 × 5 = 20, leaving room for two borders of 10 instead of 20.
    /// </summary>
    [Theory]
    [InlineData(200, 220 * 220)]
    [InlineData(10, 20 * 20)]
    public void An_outset_hangs_outside_and_borders_shrink_in_a_small_rectangle(float side, float area)
    {
        Show(new UIImage(Frame with { Outset = 10 }).Size(side));

        Assert.Equal(area, PaintedArea(), 1f);
    }

    [Fact]
    public void A_clip_cuts_a_turned_image_to_its_own_rectangle()
    {
        // The image is large enough to cover the clip at any angle, so exactly the clip's 100 × 50
        // must remain.
        Show(new UIClip().Size(100, 50).Containing(new UIImage(Frame).Size(400).Turned(roll: 30)));

        Assert.Equal(100 * 50, PaintedArea(), 1f);
    }

    [Fact]
    public void An_unknown_sprite_is_recorded_and_warned_of_once()
    {
        Assert.NotNull(Sprite.Named("gold"));
        Assert.Null(Sprite.Named("no-such-drawing"));
        // The repeated request must add neither a second name nor a second warning.
        Assert.Null(Sprite.Named("no-such-drawing"));

        Assert.Equal(["no-such-drawing"], Sprite.MissingNames);
        Assert.Single(_world.Log, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void Collecting_a_frame_allocates_nothing()
    {
        var title = new Typography(96, Colour.White) { Outline = Colour.Black, BottomColour = Colour.Black };
        Show(new UIClip().Size(300).Containing(
            new UIImage(Frame) { FillKind = ImageFill.Radial, FillAmount = 0.7f }.Size(400).With(new UIShine()),
            new UIText("Bức <color=#FF0000>tường</color>", title)));
        _world.Wait(0.5f);
        // This first pass takes any one-off allocations, so that the measured one below shows only
        // what a repeated frame costs.
        _list.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Collect();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Contains(_list.Shapes.ToArray(), shape => shape.Paint.Kind == PaintKind.Silhouette);
    }

    private void Show(UIComponent component) => _world.Add(new UICanvas()).Node.Add(component);

    /// <summary>
    /// Splits each polygon into a fan of triangles from its first corner and sums half their cross
    /// products. The sum is signed: overlapping shapes count twice, and corners in the opposite
    /// order would subtract. Shapes with fewer than three corners add nothing.
    /// </summary>
    private double PaintedArea()
    {
        _list.Collect();
        var area = 0.0;
        foreach (var shape in _list.Shapes)
        {
            var corners = _list.CornersOf(shape);
            for (var i = 2; i < corners.Length; i++)
            {
                var (first, second) = (corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
                area += ((first.X * second.Y) - (first.Y * second.X)) / 2;
            }
        }

        return area;
    }
}

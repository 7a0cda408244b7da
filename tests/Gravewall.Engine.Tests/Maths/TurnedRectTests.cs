namespace Gravewall.Engine.Tests.Maths;

public sealed class TurnedRectTests
{
    private static readonly Rect Word = new(new Vec2(-90, -30), new Vec2(90, 30));

    [Theory]
    [InlineData(0, 0, -100, true)] // Upright, reaching 10 into the word from below.
    [InlineData(0, 0, -120, false)] // Upright, and only sharing an edge.
    [InlineData(0, 0, -130, false)]
    [InlineData(45, 150, -100, false)] // Its upright bounds take in the word's corner, but its side keeps clear of it.
    [InlineData(45, 110, -40, true)]
    [InlineData(90, 0, 0, true)] // Over the middle.
    public void It_meets_an_upright_rectangle_only_where_no_side_of_either_separates_them(
        float degrees, float x, float y, bool overlaps)
    {
        var turned = new TurnedRect(new Vec2(x, y), new Vec2(180, 180), degrees);

        Assert.Equal(overlaps, turned.Overlaps(Word));
    }

    [Fact]
    public void Its_bounds_grow_with_the_turn_and_it_meets_no_empty_rectangle()
    {
        var turned = new TurnedRect(new Vec2(10, 20), new Vec2(100, 40), 90);

        Assert.Equal(new Rect(new Vec2(-10, -30), new Vec2(30, 70)), Rounded(turned.Bounds));
        Assert.False(turned.Overlaps(new Rect(new Vec2(10, 20), new Vec2(10, 20))));
    }

    private static Rect Rounded(Rect rect) => new(Rounded(rect.Min), Rounded(rect.Max));

    private static Vec2 Rounded(Vec2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}

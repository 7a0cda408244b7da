/*
 * Measures UIText on a canvas: which markup is taken out, which glyphs exist, how a caption
 * shrinks or wraps, and where its lines and carets lie. Show puts each text on a canvas of its own
 * in the test's world, so several can be measured side by side. Sizes and bounds are read directly
 * after a change, without a step, so the layout has to be up to date whenever it is read.
 */
namespace Gravewall.Engine.Tests.UI;

public sealed class TextTests : IDisposable
{
    private static readonly Typography Plain = new(50, Colour.White) { Outline = Colour.Black };

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An opening tag counts even when it is never closed. A closing tag without an opening one, a
    /// size that is no number or zero, and a colour of two digits remain as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a<size=80>b</size></color>c", "abc")]
    [InlineData("<color=#FF000080>never closed", "never closed")]
    [InlineData("1 < 2 > 0 </color>", "1 < 2 > 0 </color>")]
    [InlineData("<size=big>x<size=0><color=#12><", "<size=big>x<size=0><color=#12><")]
    public void Only_well_formed_tags_leave_the_text(string text, string plain) =>
        Assert.Equal(plain, Show(new UIText(text, Plain)).PlainText);

    [Theory]
    [InlineData(FontWeight.Black)]
    [InlineData(FontWeight.Bold)]
    public void Both_weights_hold_Vietnamese_and_the_common_symbols(FontWeight weight)
    {
        const string Letters = "àáảãạăằắẳẵặâầấẩẫậđèéẻẽẹêềếểễệìíỉĩịòóỏõọôồốổỗộơờớởỡợùúủũụưừứửữựỳýỷỹỵ";
        var text = Show(new UIText($"{Letters}\n{Letters.ToUpperInvariant()} ×…•–“”₫€∞→★", Plain with { Weight = weight }));
        Assert.False(text.HasMissingGlyph);

        text.Text = "墓";
        Assert.True(text.HasMissingGlyph);
    }

    [Fact]
    public void A_caption_shrinks_to_its_box_but_not_below_the_floor()
    {
        var text = Show(new UIText("Upgrade the wall", Plain));
        var natural = text.Rect.Size;
        Assert.Equal((50, false), (text.FittedSize, text.Overflows));

        text.Width(natural.X * 0.8f);
        // Four fifths of the width asks for about 50 * 0.8 = 40.
        Assert.InRange(text.FittedSize, 38, 40);
        Assert.False(text.Overflows);

        text.Width(natural.X * 0.5f);
        // Half the width would need 25, which is under the floor of 34, so the text stays at 34
        // and overflows.
        Assert.Equal((34, true), (text.FittedSize, text.Overflows));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0f)]
    public void The_text_bounds_hold_the_lines_where_they_are_drawn_within_a_wider_box(float alignX, float alignY)
    {
        var text = Show(new UIText("Equip\nnow", Plain) { Alignment = new Vec2(alignX, alignY) });
        var lines = text.Rect.Size;
        // The box is made larger than the lines in both directions, as otherwise each alignment
        // would give the same bounds.
        text.Size(lines.X * 3, lines.Y * 2).Node.Position = new Vec3(600, 400, 0);
        var box = text.Rect.ScreenBounds;

        var bounds = text.TextBounds;

        Assert.Equal(lines, bounds.Size, Vec2Tolerance);
        // The lines touch the box at the point of their alignment: at 0 the left edges meet, at
        // 0.5 the centres.
        Assert.Equal(box.PointAt(new Vec2(alignX, alignY)), bounds.PointAt(new Vec2(alignX, alignY)), Vec2Tolerance);
        text.Text = "";
        Assert.True(text.TextBounds.IsEmpty);
    }

    [Fact]
    public void A_wrapping_text_breaks_between_words_and_grows_downwards()
    {
        var text = Show(new UIText("hold", Plain with { Wraps = true }).Width(330));
        var line = text.Rect.Size.Y;

        text.Text = "hold the wall tonight\nfriend";

        // The lines are "hold the wall", "tonight" and "friend".
        Assert.Equal(3 * line, text.Rect.Size.Y, 0.01f);
        Assert.Equal(50, text.FittedSize);
        var (before, after) = (text.CaretAt("hold the wall".Length), text.CaretAt("hold the wall ".Length));
        // The caret before the space ends the first line and the one after it starts the second. Y
        // grows upwards, so the lower caret has the smaller value.
        Assert.Equal(line, before.Min.Y - after.Min.Y, 0.01f);
        Assert.Equal("hold the wall ".Length, text.IndexAt(after.Centre));
    }

    [Fact]
    public void Letters_are_kerned_and_digits_keep_one_width()
    {
        // Both strings hold three of each letter, but the first has five neighbouring pairs of A
        // and V and the second only one, so just kerning can tell them apart.
        Assert.True(WidthOf("AVAVAV") < WidthOf("AAAVVV") - 5);
        Assert.Equal(WidthOf("111"), WidthOf("870"), 0.01f);

        float WidthOf(string text) => Show(new UIText(text, Plain)).Rect.Size.X;
    }

    /// <summary>
    /// Points that are nearly equal must share a hash code, so the hash is the same for every
    /// point.
    /// </summary>
    private static readonly IEqualityComparer<Vec2> Vec2Tolerance =
        EqualityComparer<Vec2>.Create((a, b) => Vec2.Distance(a, b) < 0.01f, point => 0);

    private UIText Show(UIText text) => _world.Add(new UICanvas()).Node.Add(text);
}

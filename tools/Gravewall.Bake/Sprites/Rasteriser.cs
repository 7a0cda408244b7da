/*
 * Turns a Drawing into a Sprite description and then into PNG bytes. Describe reads only the root
 * element's attributes and settles size, margins and resolution; Draw takes that Sprite with the
 * same Drawing and renders it at that resolution. Malformed XML or numbers surface as a
 * BakeException that names the drawing's origin.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Gravewall.Bake.Sprites;

/// <summary>Reads a drawing's measurements and turns it into pixels.</summary>
internal static class Rasteriser
{
    /// <summary>Pixels along a small drawing's longer side: enough for an icon 400 units wide on a 4K monitor.</summary>
    private const float IconPixels = 320;

    /// <summary>
    /// Caps the longer side, whatever scale was asked for.
    /// </summary>
    private const float MostPixels = 2048;

    public static Sprite Describe(Drawing drawing)
    {
        try
        {
            using var root = XmlReader.Create(new StringReader(drawing.Svg));
            root.MoveToContent();
            // Width and height win when both are positive single numbers; otherwise the view box's
            // last two numbers serve.
            var outer = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
            {
                ([> 0 and var width], [> 0 and var height], _) => new Vec2(width, height),
                (_, _, [_, _, > 0 and var width, > 0 and var height]) => new Vec2(width, height),
                _ => throw new FormatException("A drawing needs a width and a height, or a viewBox."),
            };
            var (border, outset) = (Margins(root, "data-border", outer), Margins(root, "data-outset", outer));
            var longest = Math.Max(outer.X, outer.Y);
            // An icon 100 units wide gets 3.2 pixels for each unit, and one over 320 gets 1. A
            // drawing with a border also gets 1. A data-scale of zero or less is ignored.
            var usual = border == default ? Math.Max(IconPixels / longest, 1) : 1;
            var resolution = Numbers(root, "data-scale") is [> 0 and var chosen] ? chosen : usual;
            // The size leaves the outset out, while the border still counts from the drawing's
            // outer edge.
            var size = outer - new Vec2(outset.Left + outset.Right, outset.Top + outset.Bottom);
            return new Sprite(drawing.Name, size, border)
            {
                Outset = outset,
                Resolution = Math.Min(resolution, MostPixels / longest),
            };
        }
        catch (Exception mistake) when (mistake is XmlException or FormatException)
        {
            throw new BakeException(drawing.Origin, (mistake as XmlException)?.LineNumber ?? 1, mistake.Message);
        }
    }

    /// <summary>The drawing as a PNG file.</summary>
    public static byte[] Draw(Drawing drawing, Sprite sprite)
    {
        using var svg = new SKSvg();
        var picture = Load(svg, drawing);
        // At least one pixel each way, so a very thin drawing still has a surface. Rounding can
        // change the proportions slightly, so the canvas is scaled separately in x and y to fill
        // it exactly.
        var pixels = Vec2.Max(Vec2.Round(sprite.OuterSize * sprite.Resolution), Vec2.One);
        using var surface =
            SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var drawn = surface.PeekPixels();
        using var png = drawn.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new BakeException(drawing.Origin, 1, "The picture could not be encoded.");
    }

    /// <summary>
    /// The caller owns the SKSvg because the picture lives only as long as it does.
    /// </summary>
    private static SKPicture Load(SKSvg svg, Drawing drawing)
    {
        try
        {
            return svg.FromSvg(drawing.Svg) ?? throw new FormatException("This is not an SVG drawing.");
        }
        catch (Exception mistake) when (mistake is XmlException or FormatException)
        {
            throw new BakeException(drawing.Origin, (mistake as XmlException)?.LineNumber ?? 1, mistake.Message);
        }
    }

    /// <summary>
    /// An absent attribute means no margins, and one number goes to all four sides. Margins may
    /// meet, but not overlap.
    /// </summary>
    private static Insets Margins(XmlReader root, string attribute, Vec2 size)
    {
        var margins = Numbers(root, attribute) switch
        {
            [] => default,
            [var all] => all,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException($"{attribute} takes one number, or four: left, top, right and bottom."),
        };
        var fits = margins.Left + margins.Right <= size.X && margins.Top + margins.Bottom <= size.Y;
        return fits ? margins : throw new FormatException($"{attribute} is larger than the drawing.");
    }

    /// <summary>
    /// An absent attribute gives an empty array, which the callers' patterns rely on. "12px" reads
    /// as 12; other units, such as a percentage, raise the FormatException that Describe reports.
    /// </summary>
    private static float[] Numbers(XmlReader root, string attribute) =>
        Array.ConvertAll(
            (root.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number.Replace("px", ""), CultureInfo.InvariantCulture));
}

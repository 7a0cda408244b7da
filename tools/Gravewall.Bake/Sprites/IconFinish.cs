/*
 * Rebuilds a flat SVG as a finished icon by copying each shape several times in different paints.
 * Apply hands the parsed root to Finished, which lays down a shadow, a joint silhouette and then
 * the result of Finish for each element. Finish recurses through groups, sends stroked shapes to
 * Rod and filled ones to Shaded, and pulls in other icons through Included, which calls Finished
 * again. The id counter is shared by all of these, so that gradients and clips do not collide
 * within a drawing.
 */
using System.Globalization;
using System.Xml.Linq;
using Gravewall.Art.Theme;

namespace Gravewall.Bake.Sprites;

/// <summary>
/// Gives a flat drawing the look of our icons, so that its source stays short: an ink silhouette with a drop shadow, and
/// on each shape a gradient, a shaded crescent, a lit rim and an ink line. It applies to a root with
/// <c>data-finish="icon"</c>. Anything of <c>class="flat"</c> is painted as it stands, a shape with only a stroke becomes
/// an inked rod, and <c>&lt;use href="gold.svg"/&gt;</c> places another icon.
/// </summary>
internal sealed class IconFinish(Func<string, string> readIcon)
{
    /// <summary>
    /// Strokes are centred on the outline, so half of this, 4 units, shows around a shape.
    /// </summary>
    private const float SilhouetteWidth = 8;
    private const float LineWidth = 2.4f;
    private const string ShadowOffset = "translate(0 3)";
    private const string ShadeOffset = "translate(-2.5 -5)";
    private const string RimOffset = "translate(1.2 3.4)";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string Ink = Palette.Ink.ToHex();

    /// <summary>
    /// It is not reset between calls, so the ids in an icon depend on what this instance finished
    /// before.
    /// </summary>
    private int _lastId;

    /// <summary>
    /// The text search spares other drawings a parse and returns them untouched. Finished then
    /// checks that the attribute is on the root itself.
    /// </summary>
    public string Apply(string source) => source.Contains("data-finish") ? Finished(XElement.Parse(source)).ToString() : source;

    private static bool IsFlat(XElement element) => (string?)element.Attribute("class") == "flat";

    private static XElement Group(string? transform, params object?[] content) =>
        new(Svg + "g", transform is null ? null : new XAttribute("transform", transform), content);

    /// <summary>
    /// Works on a copy, since the same source shape is painted several times. Its transform and
    /// other attributes are kept.
    /// </summary>
    private static XElement Painted(XElement shape, string fill, string stroke = "none", float strokeWidth = 0)
    {
        var copy = new XElement(shape);
        copy.SetAttributeValue("fill", fill);
        copy.SetAttributeValue("stroke", stroke);
        copy.SetAttributeValue("stroke-width", strokeWidth);
        return copy;
    }

    /// <summary>
    /// A missing width counts as 0, which means a filled shape. A positive width makes the element
    /// a rod, even if it also has a fill.
    /// </summary>
    private static float RodWidth(XElement shape) => (float?)shape.Attribute("stroke-width") ?? 0;

    /// <summary>
    /// A null is skipped when it is added as XML content, so flat elements leave no outline.
    /// Neither does a use, because the included icon brings its own.
    /// </summary>
    private static XElement? Silhouette(XElement element) => element.Name.LocalName switch
    {
        _ when IsFlat(element) => null,
        "use" => null,
        "g" => Group((string?)element.Attribute("transform"), element.Elements().Select(Silhouette)),
        _ => Painted(element, RodWidth(element) > 0 ? "none" : Ink, Ink, RodWidth(element) + SilhouetteWidth),
    };

    /// <summary>Lights lean warm and shades lean violet, as on the painted icons.</summary>
    private static Ramp RampOf(string hex)
    {
        // Skips the leading # and needs six digits: #fff would be read as 0x000FFF.
        Colour colour = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var shade = Colour.Lerp(colour, colour * colour, 0.45f) * new Colour(0.8f, 0.72f, 0.82f);
        return new Ramp(Colour.Lerp(colour.Shaded(1.2f), 0xFFFDF0, 0.45f), colour, shade);
    }

    private XElement Finished(XElement root)
    {
        if (root.Attribute("data-finish") is null)
            return root;

        var silhouette = root.Elements().Select(Silhouette).ToList();
        // All silhouettes lie below all shapes, so the outlines of neighbours merge into one. The
        // root keeps its data-finish attribute, so a drawing must go through only once.
        var body = Group(null, Group(ShadowOffset, silhouette), silhouette, root.Elements().Select(Finish).ToList());
        body.Add(new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"));
        return new XElement(root.Name, root.Attributes(), body);
    }

    /// <summary>
    /// The order of the cases matters: flat is tested first, so a flat group is kept whole and its
    /// children are not finished.
    /// </summary>
    private XElement Finish(XElement element) => element.Name.LocalName switch
    {
        _ when IsFlat(element) => element,
        "use" => Group((string?)element.Attribute("transform"), Included((string)element.Attribute("href")!)),
        "g" => Group((string?)element.Attribute("transform"), element.Elements().Select(Finish).ToList()),
        _ when RodWidth(element) is > 0 and var width => Rod(element, width),
        _ => Shaded(element),
    };

    private static XElement Rod(XElement line, float width)
    {
        // The stroke colour is required. A width of 10 gives ink of 14.8, a base of 10 and a
        // highlight of 3.3 moved by -1.25 and -2.
        var ramp = RampOf((string)line.Attribute("stroke")!);
        return Group(null,
            Painted(line, "none", Ink, width + (2 * LineWidth)),
            Painted(line, "none", ramp.Base.ToHex(), width),
            Group(FormattableString.Invariant($"translate({-width / 8} {-width / 5})"),
                Painted(line, "none", ramp.Light.ToHex(), width / 3)));
    }

    private XElement Shaded(XElement shape)
    {
        var ramp = RampOf((string)shape.Attribute("fill")!);
        var (gradient, whole, belowRim) = (NextId(), NextId(), NextId());
        var rim = new XElement(shape);
        // The offset stands before the shape's own transform, so the rim shifts the same way
        // however the shape is turned.
        rim.SetAttributeValue("transform", $"{RimOffset} {(string?)shape.Attribute("transform")}");
        // The light copy shows only where the lowered clip leaves it bare, at the top left. Inside
        // both clips, the gradient copy moves up and left and leaves the dark one showing as a
        // crescent at the lower right. The ink line goes last to cover the seams.
        return Group(null,
            new XElement(Svg + "linearGradient", new XAttribute("id", gradient), new XAttribute("x2", 0), new XAttribute("y2", 1),
                Stop(0, Colour.Lerp(ramp.Base, ramp.Light, 0.55f)), Stop(0.65f, ramp.Base)),
            new XElement(Svg + "clipPath", new XAttribute("id", whole), shape),
            new XElement(Svg + "clipPath", new XAttribute("id", belowRim), rim),
            Painted(shape, ramp.Light.ToHex()),
            Clipped(whole,
                Clipped(belowRim, Painted(shape, ramp.Dark.ToHex()), Group(ShadeOffset, Painted(shape, $"url(#{gradient})")))),
            Painted(shape, "none", Ink, LineWidth));

        static XElement Stop(float offset, Colour colour) =>
            new(Svg + "stop", new XAttribute("offset", offset), new XAttribute("stop-color", colour.ToHex()));

        // Each clip needs a group of its own, as an element takes one clip-path; nesting them
        // keeps the overlap.
        static XElement Clipped(string clip, params XElement[] content) =>
            Group(null, new XAttribute("clip-path", $"url(#{clip})"), content);
    }

    /// <summary>Another icon's finished content, with its ids made unique in this drawing.</summary>
    private List<XElement> Included(string file)
    {
        // Taken before the icon is finished: with prefix f4-, an inner id f5- becomes f4-f5-, and
        // references change alike. Only the root's children are returned, so its view box has no
        // effect. Icons must not include each other in a circle.
        var prefix = NextId();
        var icon = Finished(XElement.Parse(readIcon(file)));
        foreach (var attribute in icon.Descendants().Attributes())
            attribute.Value = attribute.Name == "id"
                ? prefix + attribute.Value
                : attribute.Value.Replace("url(#", $"url(#{prefix}");
        return [.. icon.Elements()];
    }

    private string NextId() => $"f{++_lastId}-";
}

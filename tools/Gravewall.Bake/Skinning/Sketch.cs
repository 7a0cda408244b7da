using System.Text;
using Gravewall.Art.Theme;
using Gravewall.Bake.Sprites;
using static System.FormattableString;

namespace Gravewall.Bake.Skinning;

/// <summary>What a shape is filled or stroked with: a colour or one of a sketch's gradients.</summary>
internal readonly record struct Paint(string Value, float Opacity = 1)
{
    public static implicit operator Paint(Colour colour) => new(colour.ToHex(), colour.A);
}

/// <summary>
/// Writes one skin as SVG. The origin is the top left of the image's rectangle, y grows downwards, and the outset lies
/// around it.
/// </summary>
internal sealed class Sketch(string name, float width, float height, Insets outset = default)
{
    private readonly StringBuilder _definitions = new();
    private readonly StringBuilder _body = new();
    private int _ids;

    /// <summary>The margins, from the rectangle's edge, that a stretch leaves alone.</summary>
    public Insets? Border { get; init; }

    /// <summary>Pixels for each unit, where a soft picture needs fewer than usual.</summary>
    public float? Scale { get; init; }

    public static Colour White(float opacity) => Colour.White.WithAlpha(opacity);

    public static Colour Ink(float opacity) => Palette.Ink.WithAlpha(opacity);

    public Sketch Fill(string path, Paint paint) =>
        Add($"""<path d="{path}" fill="{paint.Value}" fill-opacity="{paint.Opacity}" fill-rule="evenodd"/>""");

    public Sketch Stroke(string path, Paint paint, float thickness) => Add(
        $"""
        <path d="{path}" fill="none" stroke="{paint.Value}" stroke-opacity="{paint.Opacity}" stroke-width="{thickness}"
              stroke-linejoin="round" stroke-linecap="round"/>
        """);

    /// <summary>A fill over an ink stroke, of which the outer half shows.</summary>
    public Sketch Inked(string path, Paint paint, float stroke) => Stroke(path, Palette.Ink, stroke).Fill(path, paint);

    /// <summary>The shadow that the shape, with its ink stroke, drops straight down.</summary>
    public Sketch Shadow(string path, float drop, float stroke) =>
        Group($"""opacity="0.45" transform="translate(0 {drop})" """, () => Inked(path, Palette.Ink, stroke));

    /// <summary>The sliver inside the shape that a copy moved by so much leaves uncovered: a lit or a shaded edge.</summary>
    public Sketch Edge(string path, float x, float y, Paint paint) =>
        Clipped(path, () => Moved(x, y, () => Fill("M-999 -999H2999V2999H-999Z" + path, paint)));

    public Sketch Clipped(string path, Action draw)
    {
        var id = Define(id => $"""<clipPath id="{id}"><path d="{path}"/></clipPath>""");
        return Group($"""clip-path="url(#{id})" """, draw);
    }

    public Sketch Blurred(float deviation, Action draw)
    {
        var id = Define(id => $"""
            <filter id="{id}" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="{deviation}"/></filter>
            """);
        return Group($"""filter="url(#{id})" """, draw);
    }

    public Sketch Moved(float x, float y, Action draw) => Group($"""transform="translate({x} {y})" """, draw);

    public Sketch Turned(float degrees, float x, float y, Action draw) =>
        Group($"""transform="rotate({degrees} {x} {y})" """, draw);

    /// <summary>Draws something, and again mirrored from left to right.</summary>
    public Sketch OnBothSides(Action draw)
    {
        draw();
        return Group($"""transform="translate({width} 0) scale(-1 1)" """, draw);
    }

    /// <summary>Draws the top left corner's ornament in all four corners.</summary>
    public Sketch InEachCorner(Action draw) =>
        OnBothSides(draw).Group($"""transform="translate(0 {height}) scale(1 -1)" """, () => OnBothSides(draw));

    public Paint Downwards(Colour top, Colour bottom, float reachedAt = 1) =>
        Gradient("linearGradient", """x2="0" y2="1" """, [(0, top), (reachedAt, bottom)]);

    public Paint Across(params (float At, Colour Colour)[] stops) => Gradient("linearGradient", "", stops);

    public Paint Outwards(params (float At, Colour Colour)[] stops) => Gradient("radialGradient", "", stops);

    public Drawing Done()
    {
        var (fullWidth, fullHeight) = (width + outset.Left + outset.Right, height + outset.Top + outset.Bottom);
        var border = Border is { } b
            ? Invariant($""" data-border="{b.Left + outset.Left} {b.Top + outset.Top} """)
                + Invariant($"""{b.Right + outset.Right} {b.Bottom + outset.Bottom}" """)
            : "";
        var scale = Scale is { } pixels ? Invariant($""" data-scale="{pixels}" """) : "";
        return new Drawing(name, Invariant(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{fullWidth}" height="{fullHeight}"
                 viewBox="{-outset.Left} {-outset.Top} {fullWidth} {fullHeight}"
                 data-outset="{outset.Left} {outset.Top} {outset.Right} {outset.Bottom}"{border}{scale}>
            <defs>{_definitions}</defs>{_body}</svg>
            """));
    }

    private Paint Gradient(string element, string direction, (float At, Colour Colour)[] stops)
    {
        var list = string.Concat(stops.Select(stop =>
            Invariant($"""<stop offset="{stop.At}" stop-color="{stop.Colour.ToHex()}" stop-opacity="{stop.Colour.A}"/>""")));
        return new Paint($"url(#{Define(id => $"""<{element} id="{id}" {direction}>{list}</{element}>""")})");
    }

    private string Define(Func<string, FormattableString> definition)
    {
        var id = $"d{_ids++}";
        _definitions.Append(Invariant(definition(id)));
        return id;
    }

    private Sketch Group(FormattableString attributes, Action draw)
    {
        Add($"<g {Invariant(attributes)}>");
        draw();
        return Add($"</g>");
    }

    private Sketch Add(FormattableString element)
    {
        _body.AppendLine(Invariant(element));
        return this;
    }
}

/*
 * Paints each hero once with StillPainter at 800 pixels square, derives the grey version from the
 * same pixels, and wraps both as PNG images inside SVG drawings. Heroes are painted in parallel,
 * sharing only Framing, which is copied for each.
 */
using System.Runtime.InteropServices;
using Gravewall.Art.Characters.Heroes;
using Gravewall.Art.Theme;
using Gravewall.Bake.Sprites;
using SkiaSharp;

namespace Gravewall.Bake.Portraits;

/// <summary>Each hero's head and shoulders, rendered from its model, in colour and in grey.</summary>
internal sealed class HeroPortraits : ISkinSource
{
    /// <summary>
    /// The drawing's side in SVG units; 400 pixels across 250 units give a data-scale of 1.6.
    /// </summary>
    private const int Units = 250;
    private const int Pixels = 400;
    private const int Supersampling = 2;

    /// <summary>
    /// The first hero's model merely fills the argument, as Draw puts in each hero's own; focus,
    /// height and pose are common to all.
    /// </summary>
    private static readonly ModelStill Framing = new(HeroLooks.All[0].Model, Focus: new(0, 1.22f, 0), Height: 1.24f)
    {
        Yaw = 11,
        Pitch = 4,
        Clip = HeroClips.Sitting,
    };

    public IEnumerable<Drawing> Draw() => HeroLooks.All.AsParallel().SelectMany(Draw);

    private static Drawing[] Draw(HeroLook hero)
    {
        var picture = new StillPainter(Framing with { Model = hero.Model }, Pixels * Supersampling).Paint();
        return [Wrap(SpriteNames.Portrait(hero.Id), picture),
            Wrap(SpriteNames.GreyPortrait(hero.Id), Array.ConvertAll(picture, Grey))];
    }

    private static Colour Grey(Colour colour)
    {
        // The weights add up to 1, so white has brightness 1 and becomes 0.86, 0.88, 0.96, a
        // slightly blue grey.
        var brightness = (0.3f * colour.R) + (0.55f * colour.G) + (0.15f * colour.B);
        return new Colour(brightness * 0.86f, brightness * 0.88f, brightness * 0.96f, colour.A);
    }

    private static Drawing Wrap(string name, Colour[] picture)
    {
        const int Side = Pixels * Supersampling;
        // The pixels are read as raw memory, so Colour must be four floats in the order red,
        // green, blue, alpha.
        using var full = SKImage.FromPixelCopy(
            new SKImageInfo(Side, Side, SKColorType.RgbaF32, SKAlphaType.Premul), MemoryMarshal.AsBytes(picture.AsSpan()));
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawImage(full, SKRect.Create(Pixels, Pixels), new SKSamplingOptions(SKFilterMode.Linear));
        using var shrunk = surface.Snapshot();
        using var png = shrunk.Encode();
        return new Drawing(name, FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                 width="{Units}" height="{Units}" data-scale="{(float)Pixels / Units}">
              <image width="{Units}" height="{Units}" xlink:href="data:image/png;base64,{Convert.ToBase64String(png.AsSpan())}"/>
            </svg>
            """));
    }
}

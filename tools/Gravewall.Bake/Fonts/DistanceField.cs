/*
 * Turns a letter's outline into a grid of bytes that encode the signed distance to its edge. The
 * constructor sizes the grid and has Trace break the outline into straight edges in grid
 * coordinates. ToBytes then runs each edge through MeasureTo, for the nearest distance, and
 * FlipRightOf, for inside or outside, and merges the two. The order of the edges does not affect
 * the result.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Gravewall.Bake.Fonts;

/// <summary>For each pixel around a letter, the distance to its edge. It gives a sharp edge or stroke at any size.</summary>
internal sealed class DistanceField
{
    private const int Spread = Font.SpreadPixels;
    private const int StepsPerCurve = 4;

    private readonly List<(Vec2 From, Vec2 To)> _edges = [];

    /// <summary>The top left corner in pixels from the pen; y grows downwards here.</summary>
    private readonly Vec2 _origin;

    public DistanceField(SKPath? outline, float scale)
    {
        // With no outline, as for a blank, the size stays 0 and ToBytes returns an empty array.
        if (outline is null || outline.IsEmpty)
            return;

        var bounds = outline.Bounds;
        // Rounding outwards keeps the grid on whole pixels, with Spread as margin on each side. If
        // Spread were 8, an outline from 3.2 to 10.5 would give origin -5 and width 11 + 5 + 8 =
        // 24. Trace subtracts this origin, so it must be set first.
        _origin = new Vec2(MathF.Floor(bounds.Left * scale) - Spread, MathF.Floor(bounds.Top * scale) - Spread);
        Width = (int)(MathF.Ceiling(bounds.Right * scale) - _origin.X) + Spread;
        Height = (int)(MathF.Ceiling(bounds.Bottom * scale) - _origin.Y) + Spread + Font.ShadowPixels;

        // Letters are built of overlapping strokes, whose inner edges must not count.
        using var merged = outline.Simplify();
        // Simplify can fail and return null; the outline is then traced as it is.
        Trace(merged ?? outline, scale);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Flips y to grow upwards, so the grid's bottom row becomes the lower corner.
    /// </summary>
    public Rect BoundsInEms => new(
        new Vec2(_origin.X, -_origin.Y - Height) / Font.PixelsPerEm,
        new Vec2(_origin.X + Width, -_origin.Y) / Font.PixelsPerEm);

    public byte[] ToBytes()
    {
        var squared = new float[Width * Height];
        var isInside = new bool[squared.Length];
        // Distances are capped at Spread, so pixels that no edge reaches end at the extremes of
        // the range.
        Array.Fill(squared, Spread * Spread);
        foreach (var (from, to) in _edges)
        {
            MeasureTo(from, to, squared);
            FlipRightOf(from, to, isInside);
        }

        var bytes = new byte[squared.Length];
        // The edge lies at 0.5. With a Spread of 8, 4 pixels inside give 0.5 + 4 / 16 = 0.75, and
        // 4 outside give 0.25.
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = Colour.ToByte(0.5f + (MathF.Sqrt(squared[i]) / (isInside[i] ? 2 * Spread : -2 * Spread)));
        return bytes;
    }

    private void Trace(SKPath outline, float scale)
    {
        // Contours must be closed, or the count of crossings in FlipRightOf would be wrong along
        // some rows.
        using var segments = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        while (segments.Next(points) is var verb && verb != SKPathVerb.Done)
        {
            if (verb == SKPathVerb.Line)
                _edges.Add((At(0), At(1)));
            for (var step = 0; verb == SKPathVerb.Quad && step < StepsPerCurve; step++)
                _edges.Add((OnCurve(step), OnCurve(step + 1)));
        }

        // Pixel centres lie on whole numbers.
        Vec2 At(int index) => (new Vec2(points[index].X, points[index].Y) * scale) - _origin - new Vec2(0.5f);

        // Repeated blending gives the point on the quadratic curve. Step is a float so that the
        // division keeps its fraction: step 2 is the midpoint.
        Vec2 OnCurve(float step) => Vec2.Lerp(
            Vec2.Lerp(At(0), At(1), step / StepsPerCurve), Vec2.Lerp(At(1), At(2), step / StepsPerCurve), step / StepsPerCurve);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureTo(Vec2 from, Vec2 to, float[] squared)
    {
        // Only pixels within Spread of the edge's box can improve on the cap, so the rest are
        // skipped.
        var min = Vec2.Max(Vec2.Min(from, to) - new Vec2(Spread), Vec2.Zero);
        var max = Vec2.Min(Vec2.Max(from, to) + new Vec2(Spread), new Vec2(Width - 1, Height - 1));
        var run = to - from;
        // Avoids dividing by zero for an edge of no length, which then acts as a point.
        var length = Math.Max(run.LengthSquared(), 1e-9f);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (dx, dy) = (x - from.X, y - from.Y);
                var along = ((dx * run.X) + (dy * run.Y)) / length;
                // Clamping measures to the nearer end when the pixel lies beyond the segment.
                along = along < 0 ? 0 : along > 1 ? 1 : along;
                (dx, dy) = (dx - (run.X * along), dy - (run.Y * along));
                var distance = (dx * dx) + (dy * dy);
                if (distance < squared[(y * Width) + x])
                    squared[(y * Width) + x] = distance;
            }
        }
    }

    /// <summary>A pixel is inside when an odd number of edges cross its row to its left.</summary>
    private void FlipRightOf(Vec2 from, Vec2 to, bool[] isInside)
    {
        // The lower bound is included and the upper is not, so a corner shared by two edges going
        // on down counts once: 2 to 5 covers rows 2, 3 and 4. A horizontal edge covers no row, so
        // the division below never meets zero.
        for (var y = (int)MathF.Ceiling(Math.Min(from.Y, to.Y)); y < Math.Max(from.Y, to.Y); y++)
        {
            var crossing = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            for (var x = (int)MathF.Ceiling(crossing); x < Width; x++)
                isInside[(y * Width) + x] ^= true;
        }
    }
}

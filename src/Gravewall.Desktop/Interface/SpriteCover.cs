using Raylib_cs;

namespace Gravewall.Desktop.Interface;

/// <summary>
/// What a sprite's texels do to the pixels under it, as fractions of the sprite from its bottom left: outside
/// <see cref="Painted"/> its bilinear samples are wholly clear and leave the pixel as it was, and inside
/// <see cref="Opaque"/>, when that is not empty, they are wholly opaque and hide whatever was painted there before.
/// </summary>
internal readonly record struct SpriteCover(Rect Painted, Rect Opaque)
{
    /// <summary>The share of a sprite that its marks' box may leave out and still be taken as the whole sprite.</summary>
    private const float Margin = 0.1f;

    public static SpriteCover Whole => new(new Rect(Vec2.Zero, Vec2.One), default);

    /// <param name="pixels">Premultiplied, in rows from the top.</param>
    public static SpriteCover Of(ReadOnlySpan<Color> pixels, int width, int height)
    {
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width, width);
            for (var column = 0; column < width; column++)
            {
                if (line[column].A == 0)
                    continue;
                (left, right) = (Math.Min(left, column), Math.Max(right, column));
                (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row));
            }
        }

        if (right < 0)
            return default;

        // A sample takes the four texels round it, so it can reach a texel's colour from up to one texel beyond it. A
        // narrow margin is not worth cutting each time the sprite is drawn.
        var painted = Fractions(Math.Max(left - 1, 0), Math.Min(right + 2, width), Math.Max(top - 1, 0),
            Math.Min(bottom + 2, height), width, height);
        if (painted.Width * painted.Height > 1 - Margin)
            painted = Whole.Painted;
        return new SpriteCover(painted, LargestOpaque(pixels, width, height));
    }

    /// <summary>
    /// The largest rectangle of wholly opaque texels, less the outermost texel all round, within which every sample is
    /// wholly opaque.
    /// </summary>
    private static Rect LargestOpaque(ReadOnlySpan<Color> pixels, int width, int height)
    {
        // Each column's run of opaque texels ending at the row, and for each row the widest rectangle standing on it.
        Span<int> runs = width <= 1024 ? stackalloc int[width] : new int[width];
        Span<int> stack = width <= 1024 ? stackalloc int[width + 1] : new int[width + 1];
        runs.Clear();
        var (bestArea, best) = (0, (Left: 0, Right: 0, Top: 0, Bottom: 0));
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width, width);
            for (var column = 0; column < width; column++)
                runs[column] = line[column].A == byte.MaxValue ? runs[column] + 1 : 0;

            var depth = 0;
            for (var column = 0; column <= width; column++)
            {
                var run = column < width ? runs[column] : 0;
                while (depth > 0 && runs[stack[depth - 1]] >= run)
                {
                    var tallest = runs[stack[--depth]];
                    var from = depth > 0 ? stack[depth - 1] + 1 : 0;
                    if (tallest * (column - from) > bestArea)
                        (bestArea, best) = (tallest * (column - from), (from, column, row + 1 - tallest, row + 1));
                }

                stack[depth++] = column;
            }
        }

        var (left, right, top, bottom) = (best.Left + 1, best.Right - 1, best.Top + 1, best.Bottom - 1);
        return right > left && bottom > top ? Fractions(left, right, top, bottom, width, height) : default;
    }

    /// <summary>Texel edges, with rows counted from the top, as fractions from the bottom left.</summary>
    private static Rect Fractions(int left, int right, int top, int bottom, int width, int height) =>
        new(new Vec2((float)left / width, (float)(height - bottom) / height),
            new Vec2((float)right / width, (float)(height - top) / height));
}

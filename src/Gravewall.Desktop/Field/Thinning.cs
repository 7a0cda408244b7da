namespace Gravewall.Desktop.Field;

/// <summary>Keeps what a layer of effects paints within a number of quads and pixels, leaving out those worth least.</summary>
internal static class Thinning
{
    /// <summary>Steps of worth told apart: finer than a step of 8-bit colour, coarse enough to leave room for the order.</summary>
    private const int WorthSteps = 1 << 20;

    /// <summary>
    /// Leaves out shown quads, least worth first and, of equal worth, the one painted first, under the others, until those
    /// left are no more than a number and paint no more than a number of pixels; says how many it left out. Which of equal
    /// quads goes does not change from one frame to the next, so that a pile of them does not flicker. Order is scratch.
    /// </summary>
    public static int Thin(ReadOnlySpan<double> pixels, ReadOnlySpan<float> worth, Span<long> order, Span<bool> isShown,
        double mostPixels, int mostQuads)
    {
        var (shown, painted) = (0, 0.0);
        for (var i = 0; i < isShown.Length; i++)
        {
            if (!isShown[i])
                continue;

            // The worth in the high bits and the place in the low, so that sorting leaves no tie to chance.
            order[shown++] = ((long)(Math.Max(worth[i], 0) * WorthSteps) << 32) | (uint)i;
            painted += pixels[i];
        }

        order[..shown].Sort();
        var left = 0;
        for (; left < shown && (painted > mostPixels || shown - left > mostQuads); left++)
        {
            var quad = (int)(order[left] & uint.MaxValue);
            isShown[quad] = false;
            painted -= pixels[quad];
        }

        return left;
    }
}

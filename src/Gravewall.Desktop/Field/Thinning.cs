namespace Gravewall.Desktop.Field;

/// <summary>Keeps what a layer of effects paints within a number of pixels by leaving out the quads worth least.</summary>
internal static class Thinning
{
    /// <summary>
    /// Leaves out shown quads, least worth first, until those left paint no more than a number of pixels, and says how many
    /// it left out. Worth and order are scratch: both are overwritten.
    /// </summary>
    public static int Thin(ReadOnlySpan<double> pixels, Span<float> worth, Span<int> order, Span<bool> isShown, double most)
    {
        var (shown, painted) = (0, 0.0);
        for (var i = 0; i < isShown.Length; i++)
        {
            if (!isShown[i])
                continue;

            // Shown quads are gathered at the front; none is read again from where it was.
            (order[shown], worth[shown]) = (i, worth[i]);
            painted += pixels[i];
            shown++;
        }

        var left = 0;
        worth[..shown].Sort(order[..shown]);
        for (; left < shown && painted > most; left++)
        {
            isShown[order[left]] = false;
            painted -= pixels[order[left]];
        }

        return left;
    }
}

/*
 * Checks which quads are given up when a frame would paint too many pixels or too many quads. Thin
 * clears entries of the shown array in place, lowest worth first, and returns how many it cleared.
 */
using Gravewall.Desktop.Field;

namespace Gravewall.Game.Tests.Desktop;

public sealed class ThinningTests
{
    [Fact]
    public void Within_the_bound_every_quad_is_painted()
    {
        double[] pixels = [400, 300, 300];
        bool[] shown = [true, true, true];

        // Exactly 1,000 pixels and three quads: a total equal to the bound still fits.
        var left = Thinning.Thin(pixels, new float[] { 0.1f, 0.2f, 0.3f }, new long[3], shown, mostPixels: 1000, mostQuads: 3);

        Assert.Equal(0, left);
        Assert.All(shown, Assert.True);
    }

    [Fact]
    public void Beyond_it_the_faintest_go_first_until_the_rest_fits_and_hidden_quads_count_for_nothing()
    {
        // A bright spark, two faint puffs, a fainter glow and a large quad already hidden under others.
        double[] pixels = [50, 500, 500, 800, 5000];
        float[] worth = [1f, 0.3f, 0.2f, 0.1f, 0f];
        bool[] shown = [true, true, true, true, false];

        // The shown quads total 1,850 pixels; losing the 800 leaves 1,050, and losing the 500
        // worth 0.2 leaves 550, which fits.
        var left = Thinning.Thin(pixels, worth, new long[5], shown, mostPixels: 600, mostQuads: 4);

        Assert.Equal(2, left);
        Assert.Equal([true, true, false, false, false], shown);
    }

    [Fact]
    public void Too_many_quads_are_thinned_even_when_they_are_small_and_of_equals_the_lowest_go()
    {
        double[] pixels = [1, 1, 1, 1, 1];
        bool[] shown = [true, true, true, true, true];

        // Index 1 goes first as the faintest, then index 0, the lowest of the three worth 0.2.
        var left = Thinning.Thin(pixels, new float[] { 0.2f, 0.1f, 0.2f, 0.3f, 0.2f }, new long[5], shown, mostPixels: 1000, mostQuads: 3);

        Assert.Equal(2, left);
        Assert.Equal([false, false, true, true, true], shown);
    }
}

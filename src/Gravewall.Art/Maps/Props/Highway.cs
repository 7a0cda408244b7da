/*
 * Describes road surfaces as arrays of ground layers, listed from the base upwards. An opaque base
 * comes first and mostly translucent layers tint it, so moving the base later would hide what
 * precedes it. Across is measured from the middle of the road and counts for both sides: one range
 * yields both wheel ruts of the dirt road.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>A worn two-lane road. It covers the whole ground, so a map paints its verges over it.</summary>
internal static class Highway
{
    private static readonly Colour CentreLine = 0xEBC874;
    private static readonly Colour EdgeLine = 0xE3D9CB;
    private static readonly Colour Goo = 0x6F8F48;

    public static GroundLayer[] Layers(Colour asphalt)
    {
        // A template: each with-copy below keeps its colour and feather and replaces only the
        // range. The two tracks are centred 0.83 and 2.07 from the middle, one pair for each lane.
        var tyreMarks = new GroundLayer(GroundPattern.Solid, Colour.Black.WithAlpha(0.05f)) { Feather = 0.3f };
        var grit = new GroundLayer(GroundPattern.Speckles, Colour.White.WithAlpha(0.05f)) { Size = new(0.16f), Coverage = 0.3f };
        // The asphalt colour steers just the first two layers. Goo comes last to lie over the
        // paint, but stops at 2.5, short of the edge line that starts at 2.625.
        return
        [
            new(GroundPattern.Solid, asphalt.Shaded(0.95f)),
            new(GroundPattern.Mottle, asphalt.Shaded(1.05f)) { Size = new(4, 0.8f) },
            tyreMarks with { Across = (0.66f, 1) },
            tyreMarks with { Across = (1.9f, 2.24f) },
            grit,
            grit with { Colour = Colour.Black.WithAlpha(0.06f), Size = new(0.2f) },
            new(GroundPattern.Dashes, CentreLine.WithAlpha(0.85f))
            {
                Across = (0, 0.075f),
                Size = new(2.4f),
                Coverage = 0.55f,
                Wear = 0.34f,
            },
            new(GroundPattern.Solid, EdgeLine.WithAlpha(0.8f)) { Across = (2.625f, 2.735f), Wear = 0.34f },
            new(GroundPattern.Cracks, Colour.Black.WithAlpha(0.2f)) { Size = new(0.87f), Coverage = 0.4f },
            new(GroundPattern.Patches, Goo.WithAlpha(0.55f))
            {
                Size = new(0.6f),
                Coverage = 0.06f,
                Across = (0, 2.5f),
                Along = (-11, -0.8f),
            },
        ];
    }

    /// <summary>An unpaved road with two wheel ruts.</summary>
    public static GroundLayer[] DirtLayers(Colour dirt)
    {
        var stones = new GroundLayer(GroundPattern.Speckles, dirt.Shaded(1.2f).WithAlpha(0.7f))
        {
            Size = new(0.45f),
            Coverage = 0.14f,
        };
        // The ruts come after the mottling to darken it, and before the stones, which therefore
        // also lie in the ruts.
        return
        [
            new(GroundPattern.Solid, dirt),
            new(GroundPattern.Mottle, dirt.Shaded(1.1f)) { Size = new(3.5f, 1.2f) },
            new(GroundPattern.Solid, dirt.Shaded(0.84f).WithAlpha(0.8f))
            {
                Across = (0.95f, 1.4f),
                Ragged = 0.35f,
                Feather = 0.16f,
            },
            new(GroundPattern.Patches, dirt.Shaded(0.88f).WithAlpha(0.6f)) { Size = new(1.3f, 0.8f), Coverage = 0.18f },
            stones,
            stones with { Colour = Colour.Black.WithAlpha(0.1f), Size = new(0.27f) },
        ];
    }
}

namespace Gravewall.Engine.Rendering;

/// <summary>Where a <see cref="GroundLayer"/> shows its colour. The ground shader knows these by number.</summary>
public enum GroundPattern
{
    Solid,

    /// <summary>Soft clouds.</summary>
    Mottle,

    /// <summary>Blots with a clear edge: sand drifts, puddles, snow, stains.</summary>
    Patches,

    /// <summary>Small scattered dots: grit, flowers, glints.</summary>
    Speckles,

    /// <summary>A net of cracks, in patches unless the coverage is 1.</summary>
    Cracks,

    /// <summary>Wavy lines, as wind leaves in sand and snow.</summary>
    Ripples,

    /// <summary>The joints between slabs laid in running bond; the coverage is their width.</summary>
    Joints,

    /// <summary>The slabs between those joints, each with its own share of the colour.</summary>
    Slabs,

    /// <summary>Bars that alternate along x: road dashes, furrows, sleepers.</summary>
    Dashes,

    /// <summary>Bars that alternate along z: a crossing, mown lanes.</summary>
    Stripes,

    /// <summary>Short strokes that point up the screen, as blades of grass.</summary>
    Blades,
}

/// <summary>One coat of paint on a map's ground; the colour's alpha is its strength. The road runs along x at z = 0.</summary>
public sealed record GroundLayer(GroundPattern Pattern, Colour Colour)
{
    public const int MostPerModel = 24;

    private const float Everywhere = 1000;

    /// <summary>The size of the pattern's features along x and z, in world units.</summary>
    public Vec2 Size { get; init; } = Vec2.One;

    /// <summary>How much of the area the pattern takes, from 0 to 1.</summary>
    public float Coverage { get; init; } = 0.5f;

    /// <summary>The band that it covers, as distances from the middle of the road, on both sides.</summary>
    public (float From, float To) Across { get; init; } = (-Everywhere, Everywhere);

    /// <summary>The stretch of x that it covers.</summary>
    public (float From, float To) Along { get; init; } = (-Everywhere, Everywhere);

    /// <summary>How far the band's edges wander, in world units. Layers with the same value wander together.</summary>
    public float Ragged { get; init; }

    /// <summary>The width over which the band's edges fade.</summary>
    public float Feather { get; init; } = 0.02f;

    /// <summary>How much has flaked off, from 0 to 1.</summary>
    public float Wear { get; init; }

    /// <summary>How much it mirrors lamps, from 0 to 1.</summary>
    public float Wetness { get; init; }
}

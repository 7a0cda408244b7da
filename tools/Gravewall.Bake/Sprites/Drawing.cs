namespace Gravewall.Bake.Sprites;

/// <summary>
/// The SVG source of one sprite. Its width and height are design units, and its root element may carry:
/// <c>data-border="left top right bottom"</c>, the margins that a stretch leaves alone;
/// <c>data-outset="left top right bottom"</c>, the margins that hang outside the image's rectangle (shadows, halos);
/// <c>data-scale</c>, the pixels baked for each unit. Both kinds of margin count from the drawing's edge.
/// </summary>
internal sealed record Drawing(string Name, string Svg)
{
    /// <summary>Where an error message sends the reader.</summary>
    public string Origin { get; init; } = Name;
}

/// <summary>Drawings generated in code. Every implementation in this assembly is found and baked.</summary>
internal interface ISkinSource
{
    IEnumerable<Drawing> Draw();
}

/*
 * Draws one SVG for each piece in RoadPiece.All by stroking a single centre line four times, each
 * stroke narrower and lighter than the last, with a dashed line on top.
 */
using Gravewall.Art.Maps.Atlas;
using Gravewall.Bake.Sprites;

namespace Gravewall.Bake.Skinning;

/// <summary>The bends of the campaign map's road, in greys that each location tints.</summary>
internal sealed class RoadSkins : ISkinSource
{
    private const float Height = RoadPiece.Height + (2 * RoadPiece.Overlap);
    private const float Breadth = RoadPiece.RoadWidth;

    public IEnumerable<Drawing> Draw() => RoadPiece.All.Select(piece => new Drawing(piece.SpriteName, Svg(piece)));

    private static string Svg(RoadPiece piece)
    {
        // Y is negated because the view box puts the road above zero, where SVG counts negative.
        // The points feed one C command, so they must come in threes.
        var curves = string.Join(' ', piece.Curves.Select(point => FormattableString.Invariant($"{point.X} {-point.Y}")));
        var road = FormattableString.Invariant($"M0 20V0C{curves}v-20");
        // The dash offset of -17 is half the gap of 34, so the line opens with half a gap.
        return FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{RoadPiece.Width}" height="{Height}" data-scale="0.6"
                 viewBox="{-RoadPiece.Width / 2} {RoadPiece.Overlap - Height} {RoadPiece.Width} {Height}">
              <g fill="none">
                <path d="{road}" stroke="#2a2636" stroke-width="{Breadth}"/>
                <path d="{road}" stroke="#bdbdbd" stroke-width="{Breadth - 16}"/>
                <path d="{road}" stroke="#ececec" stroke-width="{Breadth - 44}"/>
                <path d="{road}" stroke="#fff" stroke-width="{Breadth - 84}"/>
                <path d="M0 0C{curves}" stroke="#a8a8a8" stroke-width="12" stroke-linecap="round"
                      stroke-dasharray="22 34" stroke-dashoffset="-17"/>
              </g>
            </svg>
            """);
    }
}

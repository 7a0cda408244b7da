/*
 * Builds the vertices and triangles of the shapes that a model is sculpted from. Box, band and
 * ball go through Rounded, cylinder and limb through Lathe, while a facet adds its own three
 * corners. The round shapes end with AddSolid, which records the vertices from a given first index
 * up to the current count; so that index must be read before the shape's first vertex, and
 * AddSolid called after its last.
 */
using System.Numerics;

namespace Gravewall.Engine.Rendering;

public sealed partial class ModelBuilder
{
    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>A box with rounded edges.</summary>
    public void Box(Vec3 centre, Vec3 size, float radius, Colour colour, Vec3 turn = default)
    {
        // At most half the smallest side, so that opposite curves don't overlap. Math.Clamp throws
        // if that side is under 0.002, as its limits then cross.
        radius = Math.Clamp(radius, 0.001f, Smallest(size) / 2);
        var segments = radius < 0.045f ? 1 : radius < 0.1f ? 2 : 4;
        Rounded(Placement(centre, turn), size, new Vec3(radius), colour,
            Math.Max(1, Math.Min(segments, Smoothness) + _refinement));
    }

    /// <summary>A flat slab with round corners seen from above: a belt, a hat band, a stripe around a body.</summary>
    public void Band(Vec3 centre, Vec3 size, float radius, Colour colour, Vec3 turn = default) =>
        Rounded(Placement(centre, turn), size, new Vec3(radius, Math.Min(size.Y / 2, 0.035f), radius), colour, Segments);

    public void Ball(Vec3 centre, float diameter, Colour colour) => Ball(centre, new Vec3(diameter), colour);

    public void Ball(Vec3 centre, Vec3 size, Colour colour, Vec3 turn = default)
    {
        var width = Math.Max(size.X, size.Y);
        Rounded(Placement(centre, turn), size, size / 2, colour,
            Math.Max(1, Segments + (width > 0.3f ? 2 : width > 0.1f ? 0 : -2)));
    }

    /// <summary>An upright cylinder or cone with bevelled rims.</summary>
    public void Cylinder(Vec3 centre, float bottomRadius, float topRadius, float height, Colour colour, Vec3 turn = default)
    {
        // Limited by the height and the top radius, so that both rims fit: radii 0.2 and 0.1 with
        // height 0.5 give 0.03. The floor of 0.004 leaves a pointed cone a tiny bevel.
        var bevel = Math.Min(0.03f, Math.Min(height * 0.3f, Math.Max(topRadius, 0.004f) * 0.4f));
        var (slope, half, first) = (MathF.Atan2(bottomRadius - topRadius, height), height / 2, _vertices.Count);
        var placement = Placement(centre, turn);
        Lathe(placement, colour, Segments * (bottomRadius > 0.12f ? 5 : 3),
        [
            (0, -half, -QuarterTurn), (Math.Max(0, bottomRadius - bevel), -half, -QuarterTurn),
            (bottomRadius, bevel - half, slope),
            (topRadius, half - bevel, slope), (Math.Max(0, topRadius - bevel), half, QuarterTurn), (0, half, QuarterTurn),
        ]);

        var reach = (bottomRadius + topRadius) * 0.42f;
        AddSolid(first, placement, new Vec3(reach, half, reach), 0);
    }

    /// <summary>A capsule that may taper.</summary>
    public void Limb(Vec3 from, Vec3 to, float fromRadius, float toRadius, Colour colour)
    {
        const int CapSegments = 3;
        var (half, first) = (Vec3.Distance(from, to) / 2, _vertices.Count);
        // The matrices apply from left to right: the lathe's y axis is laid along z, turned
        // towards the far end, then moved to the middle of the limb.
        var placement = Matrix4x4.CreateRotationX(QuarterTurn)
            * Matrix4x4.CreateFromQuaternion(Geometry.Facing(to - from))
            * Placement((from + to) / 2, Vec3.Zero);
        Span<(float, float, float)> profile = stackalloc (float, float, float)[2 * (CapSegments + 1)];
        for (var i = 0; i <= CapSegments; i++)
        {
            // The lower cap runs from -90 to 0 degrees and the upper from 0 to 90, in steps of 30.
            // Joining the two rings at 0 degrees makes the wall between the caps.
            var (below, above) = ((i - CapSegments) * QuarterTurn / CapSegments, i * QuarterTurn / CapSegments);
            profile[i] = (fromRadius * MathF.Cos(below), (fromRadius * MathF.Sin(below)) - half, below);
            profile[CapSegments + 1 + i] = (toRadius * MathF.Cos(above), (toRadius * MathF.Sin(above)) + half, above);
        }

        Lathe(placement, colour, Segments * (fromRadius > 0.1f ? 4 : 3), profile);
        AddSolid(first, placement, new Vec3(0, half, 0), (fromRadius + toRadius) / 2);
    }

    /// <summary>One flat-shaded triangle, seen from the side that <paramref name="outwards"/> points to.</summary>
    public void Facet(Vec3 a, Vec3 b, Vec3 c, Vec3 outwards, Colour colour)
    {
        if (!_withTriangles)
            return;

        // The normal alone decides the visible side, because AddTriangle winds the corners to
        // agree with it.
        var normal = Vec3.Cross(b - a, c - a);
        foreach (var corner in (ReadOnlySpan<Vec3>)[a, b, c])
            AddVertex(corner, Vec3.Dot(normal, outwards) < 0 ? -normal.Normalised() : normal.Normalised(), colour,
                _context.Transform);
        AddTriangle(_vertices.Count - 3, _vertices.Count - 2, _vertices.Count - 1);
    }

    private static float Smallest(Vec3 size) => Math.Min(size.X, Math.Min(size.Y, size.Z));

    /// <summary>An ellipsoid cut into its eight octants and pulled apart to the given size.</summary>
    private void Rounded(in Matrix4x4 placement, Vec3 size, Vec3 radii, Colour colour, int segments)
    {
        if (!_withTriangles)
            return;

        // Each quarter has its own first and last column, and the equator has two rings, so that
        // the core can pull neighbouring octants apart: 2 segments give 6 rings of 12 vertices.
        var (first, perQuarter, core) = (_vertices.Count, segments + 1, (size / 2) - radii);
        var (rings, perRing) = (2 * perQuarter, 4 * perQuarter);
        for (var ring = 0; ring < rings; ring++)
        {
            var isUpper = ring > segments;
            var latitude = (ring - (isUpper ? perQuarter : segments)) * QuarterTurn / segments;
            for (var i = 0; i < perRing; i++)
            {
                var quarter = i / perQuarter;
                var normal = Direction((quarter + (i % perQuarter / (float)segments)) * QuarterTurn, latitude);
                var position = (core * new Vec3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, quarter < 2 ? 1 : -1))
                    + (normal * radii);
                // Dividing by the radii gives the normal of an ellipsoid, which AddVertex brings
                // to length 1. The shade rises from 0.88 at the bottom to 1 at the top.
                AddVertex(position, normal / radii, colour.Shaded(0.94f + (0.12f * position.Y / size.Y)), placement);
            }
        }

        JoinRings(first, rings, perRing);
        // At a pole each quarter shrinks to one point, leaving four corners to close with two
        // triangles. On a ball these coincide, and AddTriangle drops both.
        foreach (var cap in (ReadOnlySpan<int>)[first, first + ((rings - 1) * perRing)])
        {
            AddTriangle(cap, cap + perQuarter, cap + (2 * perQuarter));
            AddTriangle(cap, cap + (2 * perQuarter), cap + (3 * perQuarter));
        }

        AddSolid(first, placement, (size / 2) - new Vec3(Smallest(radii)), Smallest(radii));
    }

    /// <summary>
    /// Spins the profile around the y axis. Its entries must follow the outline in order, since
    /// JoinRings connects each ring to the next; where the radius is 0, AddTriangle drops the
    /// triangles without area.
    /// </summary>
    private void Lathe(in Matrix4x4 placement, Colour colour, int sides,
        ReadOnlySpan<(float Radius, float Y, float NormalPitch)> profile)
    {
        if (!_withTriangles)
            return;

        var first = _vertices.Count;
        foreach (var (radius, y, normalPitch) in profile)
        {
            for (var i = 0; i < sides; i++)
            {
                var around = i * MathF.Tau / sides;
                AddVertex((Direction(around, 0) * radius) with { Y = y }, Direction(around, normalPitch), colour, placement);
            }
        }

        JoinRings(first, profile.Length, sides);
    }

    private static Vec3 Direction(float longitude, float latitude) =>
        new(MathF.Cos(latitude) * MathF.Cos(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Sin(longitude));
}

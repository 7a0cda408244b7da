namespace Gravewall.Bake.Portraits;

/// <summary>Renders a still without a graphics card: a flat view, lit and outlined like the actors on the field.</summary>
/// <param name="side">Pixels along each side of the square picture.</param>
internal sealed class StillPainter(ModelStill still, int side)
{
    /// <summary>Model units that the outline's hull stands off the surface.</summary>
    private const float OutlineWidth = 0.016f;

    /// <summary>Lower and more from the front than on the field, so that a hat leaves the face bright.</summary>
    private static readonly Vec3 ToSun = new Vec3(0.4f, 0.5f, 0.8f).Normalised();

    private readonly Rotation _view = Geometry.Euler(new Vec3(still.Pitch, 180 - still.Yaw, 0));
    private readonly Colour[] _pixels = new Colour[side * side];
    private readonly float[] _depths = [.. Enumerable.Repeat(float.MaxValue, side * side)];

    /// <summary>Row by row from the top; what the model does not cover is clear.</summary>
    public Colour[] Paint()
    {
        var mesh = still.Model.BuildMesh(refinement: 3);
        var bones = new Pose(still.Model).Evaluate(still.Clip, still.Phase).ToArray();
        var toEye = Vec3.Transform(-Vec3.UnitZ, _view);
        var vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Position = Vec3.Transform(vertex.Position, bones[vertex.Bone]),
            Normal = Vec3.TransformNormal(vertex.Normal, bones[vertex.Bone]).Normalised(),
        });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]]);
            Fill(Project(a, 0), Project(b, 0), Project(c, 0), weights => Lit(a, b, c, weights, toEye));

            // The hull is wound the other way, so that only its far side shows.
            if (a.Finish.IsOutlined)
                Fill(Project(a, OutlineWidth), Project(c, OutlineWidth), Project(b, OutlineWidth), _ => Inked(a.Colour));
        }

        return _pixels;
    }

    private static Vec3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    private static Colour Inked(Colour colour) =>
        new((colour.R * 0.2f) + 0.05f, (colour.G * 0.2f) + 0.025f, (colour.B * 0.2f) + 0.08f);

    private static float SmoothStep(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>The same sums as the field's model shader.</summary>
    private static Colour Lit(in Vertex a, in Vertex b, in Vertex c, Vec3 weights, Vec3 toEye)
    {
        var light = Lighting.Studio.Actors;
        var normal = ((a.Normal * weights.X) + (b.Normal * weights.Y) + (c.Normal * weights.Z)).Normalised();
        var albedo = (Rgb(a.Colour) * weights.X) + (Rgb(b.Colour) * weights.Y) + (Rgb(c.Colour) * weights.Z);
        var ambient = Vec3.Lerp(Rgb(light.Equator), Rgb(normal.Y > 0 ? light.Sky : light.Ground), Math.Abs(normal.Y));
        var diffuse = SmoothStep(-0.1f, 0.85f, Vec3.Dot(normal, ToSun));
        var edge = 1 - Math.Max(Vec3.Dot(normal, toEye), 0);
        var awayFromSun = SmoothStep(-0.4f, 0.6f, (normal.Y * 0.6f) - Vec3.Dot(normal, (ToSun with { Y = 0 }).Normalised()));
        var gleam = a.Finish.Gloss * 0.55f * MathF.Pow(Math.Max(Vec3.Dot(normal, (ToSun + toEye).Normalised()), 0), 36);
        var lit = (albedo * albedo * (ambient + (Rgb(light.Sun) * diffuse)))
            + (Rgb(light.Rim) * (new Vec3(0.3f) + albedo) * (edge * edge * edge * awayFromSun))
            + (Rgb(light.Sun) * gleam);
        var shown = Vec3.Min(Vec3.Lerp(Vec3.SquareRoot(Vec3.Abs(lit)), albedo, a.Finish.Glow), Vec3.One);
        return new Colour(shown.X, shown.Y, shown.Z);
    }

    /// <summary>Twice the area of a triangle in the picture; positive when it faces the viewer.</summary>
    private static float Area(Vec3 a, Vec3 b, Vec3 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    /// <summary>Pixels from the top left, and depth.</summary>
    private Vec3 Project(in Vertex vertex, float swell)
    {
        var seen = Vec3.Transform(vertex.Position + (vertex.Normal * swell) - still.Focus, Rotation.Inverse(_view));
        return new Vec3((0.5f + (seen.X / still.Height)) * side, (0.5f - (seen.Y / still.Height)) * side, seen.Z);
    }

    private void Fill(Vec3 a, Vec3 b, Vec3 c, Func<Vec3, Colour> shade)
    {
        var area = Area(a, b, c);
        if (area <= 0)
            return;

        var (least, most) = (Vec3.Min(a, Vec3.Min(b, c)), Vec3.Max(a, Vec3.Max(b, c)));
        for (var y = Math.Max(0, (int)least.Y); y <= Math.Min(side - 1, most.Y); y++)
        {
            for (var x = Math.Max(0, (int)least.X); x <= Math.Min(side - 1, most.X); x++)
            {
                var point = new Vec3(x + 0.5f, y + 0.5f, 0);
                var weights = new Vec3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / area;
                var (depth, pixel) = (Vec3.Dot(weights, new Vec3(a.Z, b.Z, c.Z)), (y * side) + x);
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < _depths[pixel])
                    (_depths[pixel], _pixels[pixel]) = (depth, shade(weights));
            }
        }
    }
}

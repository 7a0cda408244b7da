using Raylib_cs;
using Model = Gravewall.Engine.Rendering.Model;

namespace Gravewall.Desktop.Field.Gpu;

/// <summary>The colour's alpha is 0 on ground. The finish holds gloss, glow, nothing and the bone's index.</summary>
internal readonly record struct PackedVertex(Vec3 Position, Vec3 Normal, Color Colour, Color Finish);

/// <summary>As many triangles as 16-bit indices can name, either all outlined or none.</summary>
internal sealed record MeshChunk(PackedVertex[] Vertices, ushort[] Indices, bool IsOutlined);

/// <summary>A model's triangles ready for upload. Making one is slow and needs no graphics context.</summary>
/// <param name="Extremes">The outermost vertices of each bone, which bound the model in any pose.</param>
internal sealed record PackedMesh(List<MeshChunk> Chunks, (Vec3 Position, int Bone)[] Extremes)
{
    public static PackedMesh Of(Model model, MeshDetail detail)
    {
        var mesh = model.BuildMesh(detail == MeshDetail.Coarse ? -1 : 0);
        return new PackedMesh([.. Split(mesh, isOutlined: true), .. Split(mesh, isOutlined: false)], FindExtremes(mesh));
    }

    private static IEnumerable<MeshChunk> Split(MeshData mesh, bool isOutlined)
    {
        List<PackedVertex> vertices = [];
        List<ushort> indices = [];
        Dictionary<int, ushort> places = [];
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            if (mesh.Vertices[mesh.Indices[first]].Finish.IsOutlined != isOutlined)
                continue;

            // Our world is left-handed and OpenGL's is not: reversing each triangle is the one flip between them.
            for (var corner = first + 2; corner >= first; corner--)
            {
                var index = mesh.Indices[corner];
                if (places.TryAdd(index, (ushort)vertices.Count))
                    vertices.Add(Pack(mesh.Vertices[index]));
                indices.Add(places[index]);
            }

            if (vertices.Count > ushort.MaxValue - 3)
            {
                yield return new MeshChunk([.. vertices], [.. indices], isOutlined);
                (vertices, indices, places) = ([], [], []);
            }
        }

        if (indices.Count > 0)
            yield return new MeshChunk([.. vertices], [.. indices], isOutlined);
    }

    private static PackedVertex Pack(Vertex vertex) => new(
        vertex.Position,
        vertex.Normal,
        vertex.Colour.WithAlpha(vertex.Finish.Gloss < 0 ? 0 : 1).Packed(),
        new Color(Colour.ToByte(vertex.Finish.Gloss), Colour.ToByte(vertex.Finish.Glow), (byte)0, (byte)vertex.Bone));

    private static (Vec3, int)[] FindExtremes(MeshData mesh)
    {
        int[] steps = [-2, -1, 0, 1, 2];
        var directions = (from x in steps from y in steps from z in steps select new Vec3(x, y, z)).Where(d => d.Length() >= 2);
        return
        [
            .. mesh.Vertices
                .GroupBy(vertex => vertex.Bone, vertex => vertex.Position, (bone, points) => (bone, points: points.ToArray()))
                .SelectMany(part => directions.Select(direction => (Farthest(part.points, direction), part.bone)))
                .Distinct(),
        ];
    }

    private static Vec3 Farthest(Vec3[] points, Vec3 direction)
    {
        var (farthest, reach) = (Vec3.Zero, float.MinValue);
        foreach (var point in points)
        {
            if (Vec3.Dot(point, direction) > reach)
                (farthest, reach) = (point, Vec3.Dot(point, direction));
        }

        return farthest;
    }
}

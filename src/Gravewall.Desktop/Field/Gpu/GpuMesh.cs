/*
 * Uploads each chunk of a packed mesh to its own vertex array and buffers, then draws the chunks
 * with whichever shader is in use. Uploading happens during construction, so that needs the
 * graphics context just as drawing and disposal do. Callers set bones and tint before Draw.
 */
using Raylib_cs;
using Model = Gravewall.Engine.Rendering.Model;

namespace Gravewall.Desktop.Field.Gpu;

/// <summary>A model's triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh(Model model, PackedMesh mesh) : IDisposable
{
    private readonly Buffers[] _chunks = [.. mesh.Chunks.Select(Upload)];

    /// <summary>Working space for whoever draws the model.</summary>
    public Pose Pose { get; } = new(model);

    public (Vec3 Position, int Bone)[] Extremes { get; } = mesh.Extremes;

    public void Draw(bool onlyOutlined)
    {
        foreach (var chunk in _chunks)
        {
            if (onlyOutlined && !chunk.IsOutlined)
                continue;

            Rlgl.EnableVertexArray(chunk.Array);
            // The null offset means the start of the index buffer recorded in the vertex array; 12
            // triangles count as 36 indices.
            Rlgl.DrawVertexArrayElements(0, chunk.IndexCount, null);
        }

        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var chunk in _chunks)
        {
            Rlgl.UnloadVertexArray(chunk.Array);
            Rlgl.UnloadVertexBuffer(chunk.Vertices);
            Rlgl.UnloadVertexBuffer(chunk.Indices);
        }
    }

    private static Buffers Upload(MeshChunk chunk)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (PackedVertex* firstVertex = chunk.Vertices)
        fixed (ushort* firstIndex = chunk.Indices)
        {
            var vertices = Rlgl.LoadVertexBuffer(firstVertex, chunk.Vertices.Length * sizeof(PackedVertex), false);
            // Acts on the array and buffer bound above. Its stride, 2 * (12 + 4) = 32 bytes, must
            // match PackedVertex.
            Packing.DescribeVertices(vectorLength: 3);
            var indices = Rlgl.LoadVertexBufferElement(firstIndex, chunk.Indices.Length * sizeof(ushort), false);
            // Unbinding waits until the index buffer is loaded, because the array records that
            // binding too.
            Rlgl.DisableVertexArray();
            return new Buffers(array, vertices, indices, chunk.Indices.Length, chunk.IsOutlined);
        }
    }

    private readonly record struct Buffers(uint Array, uint Vertices, uint Indices, int IndexCount, bool IsOutlined);
}

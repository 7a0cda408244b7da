using System.Numerics;
using Raylib_cs;

namespace Gravewall.Desktop.Field.Gpu;

/// <summary>A part of a texture, in coordinates from 0 to 1; the minimum is shown at the bottom left.</summary>
internal readonly record struct TexturePart(Texture2D Texture, Rect Area)
{
    public static implicit operator TexturePart(Texture2D texture) => new(texture, new Rect(Vec2.Zero, Vec2.One));
}

/// <summary>The tint is premultiplied; the overlay is laid over the picture by its own alpha.</summary>
internal readonly record struct QuadCorner(Vec2 Position, Vec2 Uv, Color Tint, Color Overlay = default);

/// <summary>Draws flat quads, in pixels from the bottom left of the current viewport.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int MostQuads = 2048;

    private readonly ShaderPass _plain = new("PLAIN", "field-quad.glsl");
    private readonly QuadCorner[] _corners = new QuadCorner[MostQuads * 6];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private ShaderPass _pass;
    private Texture2D _texture;
    private int _count;

    public QuadBatch()
    {
        _pass = _plain;
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, _corners.Length * sizeof(QuadCorner), true);
        Packing.DescribeVertices(vectorLength: 2);
        Rlgl.DisableVertexArray();
    }

    /// <summary>What the batch has drawn since it was made, in quads and polygons.</summary>
    public long Drawn { get; private set; }

    /// <summary>The draw calls it has made since it was made: one a batch, which a change of texture or surface ends.</summary>
    public long Calls { get; private set; }

    /// <summary>The pixels that what it drew covered within <see cref="Seen"/>, about, each as often as it was painted.</summary>
    public double Painted { get; private set; }

    /// <summary>The part of the viewport that can be painted, in pixels; the caller cuts off the rest.</summary>
    public Rect Seen { get; set; }

    public void Begin(Vec2 viewportSize, ShaderPass? pass = null)
    {
        Seen = new Rect(Vec2.Zero, viewportSize);
        _pass = pass ?? _plain;
        _pass.Use();
        _pass.Set("viewportSize", viewportSize);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    public void Add(in TexturePart part, Rect place, Colour tint) => Add(part, place, Matrix3x2.Identity, tint);

    public void Add(in TexturePart part, Rect shape, in Matrix3x2 toPixels, Colour tint, Colour overlay = default)
    {
        var (packedTint, packedOverlay) = (tint.Packed(), overlay.Packed());
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Vec2(i % 2, i / 2);
            corners[i] =
                new(Vec2.Transform(shape.PointAt(corner), toPixels), part.Area.PointAt(corner), packedTint, packedOverlay);
        }

        Add(part.Texture, corners);
    }

    /// <param name="corners">Bottom left, bottom right, top left, top right.</param>
    public void Add(Texture2D texture, ReadOnlySpan<QuadCorner> corners)
    {
        if (texture.Id != _texture.Id || _count == _corners.Length)
            Flush();

        _texture = texture;
        Count(corners, [0, 1, 3, 2]);
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
            _corners[_count++] = corners[corner];
    }

    /// <summary>A convex polygon, as a fan of triangles from its first corner.</summary>
    /// <param name="outline">Its corners in order round it.</param>
    public void AddPolygon(Texture2D texture, ReadOnlySpan<QuadCorner> outline)
    {
        if (texture.Id != _texture.Id || _count + (3 * (outline.Length - 2)) > _corners.Length)
            Flush();

        _texture = texture;
        Count(outline, default);
        for (var i = 2; i < outline.Length; i++)
            (_corners[_count], _corners[_count + 1], _corners[_count + 2], _count) =
                (outline[0], outline[i - 1], outline[i], _count + 3);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        _pass.Set("picture", _texture);
        Rlgl.EnableVertexArray(_array);
        fixed (QuadCorner* first = _corners)
            Rlgl.UpdateVertexBuffer(_buffer, first, _count * sizeof(QuadCorner), 0);
        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        _count = 0;
        Calls++;
    }

    /// <summary>Draws one quad at once, replacing what is there instead of blending with it.</summary>
    public void Copy(in TexturePart part, Rect place)
    {
        Flush();
        Rlgl.DisableColorBlend();
        Add(part, place, Colour.White);
        Flush();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// The pixels that a convex polygon covers within a part of the viewport, about: its area, times the share of its box
    /// that the part holds.
    /// </summary>
    /// <param name="order">The order of the corners round the polygon; empty when they are in it already.</param>
    public static double Area(ReadOnlySpan<QuadCorner> corners, ReadOnlySpan<int> order, Rect seen)
    {
        var (doubled, min, max) = (0.0, corners[0].Position, corners[0].Position);
        for (var i = 0; i < corners.Length; i++)
        {
            var from = corners[order.IsEmpty ? i : order[i]].Position;
            var to = corners[order.IsEmpty ? (i + 1) % corners.Length : order[(i + 1) % corners.Length]].Position;
            doubled += ((double)from.X * to.Y) - ((double)to.X * from.Y);
            (min, max) = (Vec2.Min(min, from), Vec2.Max(max, from));
        }

        var box = max - min;
        var inside = Vec2.Max(Vec2.Min(max, seen.Max) - Vec2.Max(min, seen.Min), Vec2.Zero);
        return box.X * box.Y > 0 ? Math.Abs(doubled) / 2 * inside.X * inside.Y / (box.X * box.Y) : 0;
    }

    public void Dispose()
    {
        _plain.Dispose();
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Count(ReadOnlySpan<QuadCorner> corners, ReadOnlySpan<int> order)
    {
        Drawn++;
        Painted += Area(corners, order, Seen);
    }
}

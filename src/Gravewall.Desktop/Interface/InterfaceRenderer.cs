/*
 * Draws the interface in one pass over the list. Draw first has FindOpaque record which shapes
 * hide others, then takes the shapes in order, cuts each to the pieces that show, and adds those
 * as triangle fans to one batch held in arrays. Flush uploads the batch and issues the draw call.
 * It runs when the texture or shader changes, when the next polygon would not fit, at the end of
 * Draw, and whenever the atlas calls it. Shapes are never reordered, since later ones paint over
 * earlier ones.
 */
using System.Numerics;
using Gravewall.Desktop.Field;
using Gravewall.Desktop.Field.Gpu;
using Gravewall.Engine.Storage;
using Raylib_cs;
using Font = Gravewall.Engine.UI.Font;

namespace Gravewall.Desktop.Interface;

/// <summary>
/// Turns a draw list into triangles: one draw call for the whole screen, and one more around each picture and each plain
/// colour, which has a shader of its own. What of a shape could not be seen is left out (<see cref="Overdraw"/>).
/// </summary>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    /// <summary>
    /// Keeps vertex numbers (at most 16383) within a ushort. A polygon of n corners needs 3 * (n -
    /// 2) indices, so three per vertex is room enough and only the vertices need checking.
    /// </summary>
    private const int MostVertices = 16384;

    /// <summary>The ems that a distance field's whole range of values spans.</summary>
    private const float FieldRange = 2 * Font.SpreadPixels / Font.PixelsPerEm;

    private readonly Vertex[] _vertices = new Vertex[MostVertices];
    private readonly ushort[] _indices = new ushort[MostVertices * 3];
    private readonly InterfaceAtlas _atlas;
    private readonly Overdraw _overdraw = new();
    private readonly Shader _shader =
        Raylib.LoadShaderFromMemory(Source("interface.vertex.glsl"), Source("interface.fragment.glsl"));

    /// <summary>Plain colours need no texture; without a graphics card, sampling one is most of what a pixel costs.</summary>
    private readonly Shader _plainShader =
        Raylib.LoadShaderFromMemory(Source("interface.vertex.glsl"), Source("interface.plain.glsl"));
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private int _vertexCount;
    private int _indexCount;
    /// <summary>
    /// The texture and shader of the waiting batch. Flush leaves them set, so they must be assigned
    /// after it, not before.
    /// </summary>
    private uint _texture;
    private uint _shaderInUse;
    private int _calls;

    public InterfaceRenderer(IFileSource content)
    {
        // Waiting vertices point at places in the atlas, so they must be drawn before those places
        // are given to something else.
        _atlas = new InterfaceAtlas(content, beforeEmptying: Flush);
        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _vertices.Length * sizeof(Vertex), true);
        // The vertex goes to the shader as whole Vector4s: position and source share the first,
        // then come colour and treatment.
        for (var attribute = 0u; attribute < sizeof(Vertex) / sizeof(Vector4); attribute++)
        {
            Rlgl.SetVertexAttribute(attribute, 4, Rlgl.FLOAT, false, sizeof(Vertex), (int)attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute(attribute);
        }

        // The vertex array remembers the index buffer bound while it is enabled. This must
        // therefore come before it is disabled, as Flush binds the vertex array alone.
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, _indices.Length * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
    }

    /// <param name="counts">Told of the shapes drawn and the pixels that they paint.</param>
    public void Draw(UIDrawList list, Viewport viewport, FieldRenderer field, FrameCounts counts)
    {
        (counts.InterfaceShapes, counts.InterfacePixels, counts.PlainPixels) = (list.Shapes.Length, 0, 0);
        _calls = 0;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        _atlas.BeginFrame();
        // Must see the whole list before anything is added, because a shape is cut by the shapes
        // that come after it.
        FindOpaque(list, viewport);
        var shapes = list.Shapes;
        for (var index = 0; index < shapes.Length; index++)
        {
            ref readonly var shape = ref shapes[index];
            var (paint, treatment) = (shape.Paint, Treatment(shape, viewport));
            var corners = list.CornersOf(shape);
            var pixels = 0f;
            if (paint.Kind == PaintKind.Solid)
                pixels = AddVisible(index, corners, SpriteCover.Whole, _atlas.Texture, default, treatment, paint.IsAdditive,
                    _plainShader);
            else if (paint.PictureSource is not { } source)
            {
                // Goes before the atlas texture is read and before this shape adds vertices. If
                // the atlas calls Flush meanwhile, only earlier shapes are drawn.
                var (place, cover) = PlaceOf(index, shape, viewport);
                pixels = AddVisible(index, corners, cover, _atlas.Texture, place, treatment, paint.IsAdditive);
            }
            else if (field.PictureOf(source) is { } picture)
                pixels = AddVisible(
                    index, corners, SpriteCover.Whole, picture.Texture, picture.Area, treatment, paint.IsAdditive);
            else if (field.TryGetLooseEffects(source, out var lens, out var quads))
            {
                AddEffects(corners, lens, quads, field.Effects, treatment);
                // Counts the whole frame, however little of it the particles cover.
                pixels = InterfaceCover.Area(corners);
            }

            // Areas are in square design units, so the scale counts twice: at scale 2, an area of
            // 100 is 400 pixels.
            pixels *= viewport.Scale * viewport.Scale;
            counts.InterfacePixels += pixels;
            counts.PlainPixels += paint.Kind == PaintKind.Solid ? pixels : 0;
        }

        // The last batch must go out before the blend mode changes, and before its call is
        // counted.
        Flush();
        counts.InterfaceCalls = _calls;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Raylib.UnloadShader(_shader);
        Raylib.UnloadShader(_plainShader);
        _atlas.Dispose();
    }

    private static string Source(string name)
    {
        // A name that is not embedded in the assembly gives a null stream, on which StreamReader
        // throws.
        using var reader = new StreamReader(typeof(InterfaceRenderer).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>The fragment shader's <c>paint</c>.</summary>
    private static Vector4 Treatment(in UIShape shape, Viewport viewport)
    {
        var paint = shape.Paint;
        switch (paint.Kind)
        {
            // The last two numbers make a line, coverage = third * sample + fourth: always 1 for a
            // plain colour, the sample itself for a silhouette.
            case PaintKind.Solid:
                return new Vector4(0, 1, 0, 1);
            case PaintKind.Silhouette:
                return new Vector4(0, 1, 1, 0);
            case PaintKind.Letter or PaintKind.LetterOutline:
                // Coverage rises over one pixel around the edge, and must be nil where the field ends or its box would show.
                var slope = FieldRange * paint.Scale * shape.Zoom * viewport.Scale;
                // The field value at which coverage is one half. A stroke lowers it and so moves
                // the edge outwards: a quarter of FieldRange takes it from 0.5 to 0.25. With slope
                // 8 and edge 0.5 the fourth number is -3.5, so coverage goes from 0 at 0.4375 to 1
                // at 0.5625.
                var edge = 0.5f - (paint.Stroke / FieldRange);
                return new Vector4(0, 1, slope, Math.Min(0.5f - (edge * slope), 0));
            default:
                return new Vector4(paint.IsGrey ? 1 : 0, 0, 0, 0);
        }
    }

    /// <summary>
    /// Where FindOpaque recorded a sprite as hiding, earlier shapes have already lost what lies
    /// under it, so the atlas is told that this sprite is counted on.
    /// </summary>
    private (Rect Place, SpriteCover Cover) PlaceOf(int index, in UIShape shape, Viewport viewport) => shape.Paint switch
    {
        { Sprite: { } sprite } paint =>
            _atlas.PlaceOf(sprite, paint.Scale * viewport.Scale, shape.Zoom, isPromised: _overdraw.IsHiding(index)),
        { Kind: PaintKind.Letter or PaintKind.LetterOutline } paint =>
            (_atlas.PlaceOf(paint.Weight, paint.Letter, paint.Kind), SpriteCover.Whole),
        _ => (default, SpriteCover.Whole),
    };

    /// <summary>
    /// Tells the overdraw where each plain opaque colour and each sprite already in the atlas hides what is under it.
    /// </summary>
    private void FindOpaque(UIDrawList list, Viewport viewport)
    {
        _overdraw.Begin(viewport);
        var shapes = list.Shapes;
        // Ascending order matters: the overdraw finds its recorded areas by binary search on the
        // shape's index.
        for (var index = 0; index < shapes.Length; index++)
        {
            ref readonly var shape = ref shapes[index];
            var paint = shape.Paint;
            // Additive paint lets what is under it show through, so it can hide nothing.
            if (paint.IsAdditive || !_overdraw.MayHide(list.CornersOf(shape)))
                continue;

            // Null means opaque all over, an empty rectangle means that nothing is hidden, and any
            // other gives the opaque part of the paint. Null must therefore pass the test below.
            Rect? opaque = paint switch
            {
                { Kind: PaintKind.Solid } => null,
                { Kind: PaintKind.Sprite, Sprite: { } sprite } =>
                    _atlas.CoverOf(sprite, paint.Scale * viewport.Scale, shape.Zoom)?.Opaque ?? default(Rect),
                _ => default(Rect),
            };
            if (opaque is not { IsEmpty: true })
                _overdraw.Hides(index, Overdraw.OpaqueArea(list.CornersOf(shape), opaque, viewport));
        }
    }

    /// <summary>Adds the pieces of a shape that show, and gives their area in design units.</summary>
    private float AddVisible(int index, ReadOnlySpan<UIVertex> corners, SpriteCover cover, Texture2D texture, Rect place,
        Vector4 treatment, bool isAdditive, Shader? shader = null)
    {
        var area = 0f;
        // The pieces do not overlap, so their order is free. A shape wholly hidden has none, adds
        // nothing and gives an area of 0.
        for (var piece = _overdraw.Cut(index, corners, cover.Painted) - 1; piece >= 0; piece--)
        {
            var visible = _overdraw.Piece(piece);
            area += InterfaceCover.Area(visible);
            Add(visible, texture, place, treatment, isAdditive, shader);
        }
        return area;
    }

    private void Add(
        ReadOnlySpan<UIVertex> corners, Texture2D texture, Rect place, Vector4 treatment, bool isAdditive, Shader? shader = null)
    {
        StartFan(texture, shader ?? _shader, corners.Length);
        foreach (var (position, source, (red, green, blue, alpha)) in corners)
        {
            // Premultiplied, with alpha zeroed for additive paint so that blending keeps all that
            // is under it. White at half alpha becomes (0.5, 0.5, 0.5, 0.5), or (0.5, 0.5, 0.5, 0)
            // when additive.
            var colour = new Vector4(red, green, blue, isAdditive ? 0 : 1) * alpha;
            _vertices[_vertexCount++] =
                new Vertex((position / Screen.Size * 2) - Vec2.One, place.PointAt(source), colour, treatment);
        }
    }

    /// <summary>
    /// Makes room in the batch for a convex polygon of the texture, and joins its corners as a fan of triangles.
    /// </summary>
    private void StartFan(Texture2D texture, Shader shader, int cornerCount)
    {
        // The indices below count from the current vertex, so any flush must come first, and the
        // caller must then add exactly cornerCount vertices.
        if (texture.Id != _texture || shader.Id != _shaderInUse || _vertexCount + cornerCount > MostVertices)
            Flush();
        (_texture, _shaderInUse) = (texture.Id, shader.Id);

        // Four corners starting at vertex 100 give the triangles (100, 101, 102) and (100, 102,
        // 103).
        for (var i = 2; i < cornerCount; i++)
        {
            _indices[_indexCount++] = (ushort)_vertexCount;
            _indices[_indexCount++] = (ushort)(_vertexCount + i - 1);
            _indices[_indexCount++] = (ushort)(_vertexCount + i);
        }
    }

    /// <summary>Draws particles straight onto the screen as the picture's corners place it, cut off where it ends.</summary>
    private void AddEffects(
        ReadOnlySpan<UIVertex> frame, in Lens lens, ReadOnlySpan<EffectQuad> quads, EffectPainter effects, Vector4 treatment)
    {
        // The frame is a convex polygon whose corners tell where points of the picture, as fractions, lie on the screen.
        if (!PictureFrame.Of(frame, out var mapping))
            return;

        // The first corner's colour tints every particle; those of the other corners are not read.
        var (red, green, blue, alpha) = frame[0].Colour;
        var frameTint = new Vector4(red * alpha, green * alpha, blue * alpha, alpha);
        Span<EffectCorner> corners = stackalloc EffectCorner[4];
        // Cutting a convex polygon along one line adds at most one corner, so a triangle cut by
        // each of the frame's edges fits.
        Span<EffectCorner> piece = stackalloc EffectCorner[3 + frame.Length];
        foreach (var (picture, left, right, glow) in quads)
        {
            // A quad with either of these corners nearer than Lens.Near is dropped whole rather
            // than cut, as projection breaks down close to the eye.
            if (effects.PartOf(picture) is not { } part || lens.DepthOf(left.Bottom) < Lens.Near
                || lens.DepthOf(right.Top) < Lens.Near)
                continue;

            // Fills the corners as left bottom, right bottom, left top, right top, the order that
            // the triangles below rely on; they share the edge from 1 to 2.
            for (var side = 0; side < 2; side++)
            {
                var edge = side == 0 ? left : right;
                var (r, g, b, a) = edge.Colour.Premultiplied(glow);
                var tint = new Vector4(r, g, b, a) * frameTint;
                corners[side] =
                    new(mapping.Place(lens.Project(edge.Bottom) / lens.Size), part.Area.PointAt(new Vec2(edge.Along, 0)), tint);
                corners[side + 2] =
                    new(mapping.Place(lens.Project(edge.Top) / lens.Size), part.Area.PointAt(new Vec2(edge.Along, 1)), tint);
            }

            // As the field draws a quad: two triangles, each with colours and places straight across it.
            foreach (var (first, second, third) in (ReadOnlySpan<(int, int, int)>)[(0, 1, 2), (2, 1, 3)])
            {
                (piece[0], piece[1], piece[2]) = (corners[first], corners[second], corners[third]);
                // Cuts in place, which is why the piece is filled anew for each triangle. Fewer
                // than three corners means that nothing lies within the frame.
                var count = mapping.Cut(piece, 3, frame);
                if (count >= 3)
                    AddPremultiplied(piece[..count], part.Texture, treatment);
            }
        }
    }

    /// <summary>
    /// Unlike Add, takes places already within the texture and colours already multiplied by alpha.
    /// </summary>
    private void AddPremultiplied(ReadOnlySpan<EffectCorner> corners, Texture2D texture, Vector4 treatment)
    {
        StartFan(texture, _shader, corners.Length);
        foreach (var (position, source, colour) in corners)
            _vertices[_vertexCount++] = new Vertex((position / Screen.Size * 2) - Vec2.One, source, colour, treatment);
    }

    private void Flush()
    {
        // An empty batch costs no call, so the first StartFan of all may flush harmlessly.
        if (_indexCount == 0)
            return;

        Rlgl.EnableShader(_shaderInUse);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_texture);
        Rlgl.EnableVertexArray(_vertexArray);
        fixed (Vertex* vertices = _vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices, _vertexCount * sizeof(Vertex), 0);
        fixed (ushort* indices = _indices)
            Rlgl.UpdateVertexBufferElements(_indexBuffer, indices, _indexCount * sizeof(ushort), 0);
        Rlgl.DrawVertexArrayElements(0, _indexCount, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        (_vertexCount, _indexCount) = (0, 0);
        _calls++;
    }

    /// <summary>
    /// Copied to the graphics card as it stands, so the order of the fields must match the shader's
    /// attributes and the size must stay a multiple of a Vector4.
    /// </summary>
    private readonly record struct Vertex(Vec2 Position, Vec2 Source, Vector4 Colour, Vector4 Treatment);
}

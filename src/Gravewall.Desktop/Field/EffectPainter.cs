using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field;

/// <summary>Draws particles, trails and beams.</summary>
internal sealed class EffectPainter : IDisposable
{
    /// <summary>Pixels along the side of one shape.</summary>
    private const int Side = 160;

    private static readonly int ShapeCount = Enum.GetValues<EffectShape>().Length;

    private readonly Surface _shapes = new(Side * ShapeCount, Side);
    private readonly QuadBatch _quads;
    private readonly Func<string, TexturePart?> _findSprite;

    public EffectPainter(QuadBatch quads, Func<string, TexturePart?> findSprite)
    {
        (_quads, _findSprite) = (quads, findSprite);
        using var pass = new ShaderPass("SHAPES", "field-quad.glsl", "field-shapes.glsl");
        _shapes.Wipe();
        quads.Begin(_shapes.Size, pass);
        quads.Copy(new TexturePart(default, new Rect(Vec2.Zero, new Vec2(ShapeCount, 1))), new Rect(Vec2.Zero, _shapes.Size));
    }

    public TexturePart PartOf(EffectShape shape)
    {
        const float HalfPixel = 0.5f / Side;
        var (left, right) = ((int)shape + HalfPixel, (int)shape + 1 - HalfPixel);
        return new TexturePart(_shapes.Texture, new Rect(new Vec2(left / ShapeCount, 0), new Vec2(right / ShapeCount, 1)));
    }

    public void Draw(List<EffectQuad> effects, in Lens lens)
    {
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        foreach (var (picture, left, right, glow) in effects)
        {
            var found = picture.SpriteName is { } name ? _findSprite(name) : PartOf(picture.Shape);
            if (found is not { } part || lens.DepthOf(left.Bottom) < Lens.Near || lens.DepthOf(right.Top) < Lens.Near)
                continue;

            for (var side = 0; side < 2; side++)
            {
                var edge = side == 0 ? left : right;
                var tint = edge.Colour.Premultiplied(glow).Packed();
                corners[side] = new QuadCorner(lens.Project(edge.Bottom), part.Area.PointAt(new Vec2(edge.Along, 0)), tint);
                corners[side + 2] = new QuadCorner(lens.Project(edge.Top), part.Area.PointAt(new Vec2(edge.Along, 1)), tint);
            }

            _quads.Add(part.Texture, corners);
        }
    }

    public void Dispose() => _shapes.Dispose();
}

using Gravewall.Desktop.Field.Gpu;
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop.Field;

/// <summary>Draws particles, trails and beams.</summary>
internal sealed class EffectPainter : IDisposable
{
    /// <summary>Pixels along the side of one shape.</summary>
    private const int Side = 160;

    /// <summary>Sprites are shrunk to about the size of a particle, which spares them mipmaps.</summary>
    private const int SpriteSide = 96;

    private static readonly int ShapeCount = Enum.GetValues<EffectShape>().Length;

    private readonly Surface _shapes = new(Side * ShapeCount, Side);
    private readonly Dictionary<string, TexturePart?> _sprites = [];
    private readonly QuadBatch _quads;
    private readonly IFileSource _content;

    public EffectPainter(QuadBatch quads, IFileSource content)
    {
        (_quads, _content) = (quads, content);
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

    /// <summary>Null for a sprite that cannot be found.</summary>
    public TexturePart? PartOf(in EffectPicture picture) => picture.SpriteName is { } name ? PartOf(name) : PartOf(picture.Shape);

    public void Draw(List<EffectQuad> effects, in Lens lens)
    {
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        foreach (var (picture, left, right, glow) in effects)
        {
            if (PartOf(picture) is not { } part || lens.DepthOf(left.Bottom) < Lens.Near || lens.DepthOf(right.Top) < Lens.Near)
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

    public void Dispose()
    {
        _shapes.Dispose();
        foreach (var sprite in _sprites.Values.OfType<TexturePart>())
            Raylib.UnloadTexture(sprite.Texture);
    }

    private TexturePart? PartOf(string spriteName) =>
        _sprites.TryGetValue(spriteName, out var part) ? part : _sprites[spriteName] = Load(spriteName);

    private TexturePart? Load(string spriteName)
    {
        if (Sprite.Named(spriteName) is null || _content.Read(SpriteIndex.PicturePath(spriteName)) is not { } png)
            return null;

        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageResize(ref image, SpriteSide, SpriteSide);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}

using Gravewall.Engine.Storage;
using Raylib_cs;
using Font = Gravewall.Engine.UI.Font;

namespace Gravewall.Desktop.Interface;

/// <summary>
/// The one texture that holds the sprites and letters in use. A sprite enters it when first shown, filtered down to about
/// the size it is shown at: plain bilinear sampling then neither aliases nor blurs, and is cheap without a graphics card.
/// Places are given as texture coordinates, with the picture's bottom left corner as the minimum.
/// </summary>
internal sealed unsafe class InterfaceAtlas : IDisposable
{
    private const int Side = 4096;

    /// <summary>Each level is half an octave smaller than the one before; level 0 is the baked picture.</summary>
    private const int LevelsPerOctave = 2;

    private const int SmallestLevel = 10;

    /// <summary>A popup that springs open passes through many levels; preparing them all at once would stall it.</summary>
    private const int ZoomedLoadsPerFrame = 2;

    private readonly IFileSource _content;
    private readonly Action _beforeEmptying;
    private readonly ShelfPacker _packer = new(Side);
    private readonly Dictionary<(string Name, int Level), Rect> _sprites = [];

    /// <summary>Kept when the atlas starts afresh: a sprite loaded again at the same level comes out the same.</summary>
    private readonly Dictionary<(string Name, int Level), SpriteCover> _covers = [];
    private readonly Dictionary<(FontWeight Weight, char Letter, PaintKind Kind), Rect> _letters = [];
    private readonly Dictionary<FontWeight, (Font Metrics, byte[] Fields)> _fonts = [];
    private Color[] _staging = [];
    private int _zoomedLoadsLeft;

    /// <param name="content">The baked files.</param>
    /// <param name="beforeEmptying">Called when the atlas is full and starts afresh, which voids every place it gave.</param>
    public InterfaceAtlas(IFileSource content, Action beforeEmptying)
    {
        (_content, _beforeEmptying) = (content, beforeEmptying);
        var id = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
        Texture = new Texture2D { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public void BeginFrame() => _zoomedLoadsLeft = ZoomedLoadsPerFrame;

    /// <param name="isPromised">
    /// Whether the sprite must come at the level that <see cref="CoverOf"/> gave earlier in the frame, even if that means
    /// loading it again beyond the frame's share of zoomed levels.
    /// </param>
    public (Rect Place, SpriteCover Cover) PlaceOf(Sprite sprite, float pixelsPerUnit, float zoom, bool isPromised = false)
    {
        var level = LevelFor(sprite, pixelsPerUnit * zoom);
        if (_sprites.TryGetValue((sprite.Name, level), out var place))
            return (place, _covers[(sprite.Name, level)]);

        var restingLevel = LevelFor(sprite, pixelsPerUnit);
        if (level != restingLevel && _zoomedLoadsLeft-- <= 0 && !isPromised)
            return PlaceOf(sprite, pixelsPerUnit, zoom: 1);

        (place, var cover) = Load(sprite, level);
        _sprites[(sprite.Name, level)] = place;
        _covers[(sprite.Name, level)] = cover;
        return (place, cover);
    }

    /// <summary>
    /// What the sprite's texels do to the pixels under it, if it is in the atlas at the level it would be shown at.
    /// </summary>
    public SpriteCover? CoverOf(Sprite sprite, float pixelsPerUnit, float zoom)
    {
        var key = (sprite.Name, LevelFor(sprite, pixelsPerUnit * zoom));
        return _sprites.ContainsKey(key) ? _covers[key] : null;
    }

    /// <summary>The letter's distance field, in the alpha channel.</summary>
    public Rect PlaceOf(FontWeight weight, char letter, PaintKind kind)
    {
        if (_letters.TryGetValue((weight, letter, kind), out var place))
            return place;

        if (!_fonts.TryGetValue(weight, out var font))
            _fonts[weight] = font = (new Font(_content, weight), Read($"{Font.Folder}/{Font.FieldsFile(weight)}"));

        var glyph = font.Metrics[letter];
        var field = font.Fields.AsSpan(glyph.FieldOffset, glyph.Width * glyph.Height);
        var drop = kind == PaintKind.LetterOutline ? Font.ShadowPixels * glyph.Width : 0;
        var pixels = new Color[field.Length];
        for (var i = 0; i < field.Length; i++)
            pixels[i].A = i < drop ? field[i] : Math.Max(field[i], field[i - drop]);

        place = Store(pixels, glyph.Width, glyph.Height);
        _letters[(weight, letter, kind)] = place;
        return place;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private static int LevelFor(Sprite sprite, float pixelsPerUnit) =>
        (int)Math.Clamp((MathF.Log2(sprite.Resolution / pixelsPerUnit) * LevelsPerOctave) - 0.25f, 0, SmallestLevel);

    private byte[] Read(string path) =>
        _content.Read(path) ?? throw new FileNotFoundException($"The game's file {path} is missing.");

    private (Rect Place, SpriteCover Cover) Load(Sprite sprite, int level)
    {
        var image = Raylib.LoadImageFromMemory(".png", Read(SpriteIndex.PicturePath(sprite.Name)));
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var scale = MathF.Pow(2, -(float)level / LevelsPerOctave);
        if (level > 0)
            Raylib.ImageResize(ref image, (int)MathF.Ceiling(image.Width * scale), (int)MathF.Ceiling(image.Height * scale));
        Raylib.ImageAlphaPremultiply(ref image);
        var pixels = new ReadOnlySpan<Color>(image.Data, image.Width * image.Height);
        var cover = _covers.TryGetValue((sprite.Name, level), out var known)
            ? known
            : SpriteCover.Of(pixels, image.Width, image.Height);
        var place = Store(pixels, image.Width, image.Height);
        Raylib.UnloadImage(image);
        return (place, cover);
    }

    /// <summary>Repeats the outermost pixels all round, so that sampling at an edge never reaches a neighbour.</summary>
    private Rect Store(ReadOnlySpan<Color> pixels, int width, int height)
    {
        var (paddedWidth, paddedHeight) = (width + 2, height + 2);
        if (_staging.Length < paddedWidth * paddedHeight)
            _staging = new Color[paddedWidth * paddedHeight];
        for (var row = 0; row < paddedHeight; row++)
        {
            var from = pixels.Slice(Math.Clamp(row - 1, 0, height - 1) * width, width);
            var to = _staging.AsSpan(row * paddedWidth, paddedWidth);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        var (x, y) = _packer.Take(paddedWidth, paddedHeight) ?? TakeFromEmptied(paddedWidth, paddedHeight);
        fixed (Color* padded = _staging)
            Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, paddedWidth, paddedHeight), padded);
        return new Rect(new Vec2(x + 1, y + 1 + height) / Side, new Vec2(x + 1 + width, y + 1) / Side);
    }

    private (int X, int Y) TakeFromEmptied(int width, int height)
    {
        _beforeEmptying();
        _sprites.Clear();
        _letters.Clear();
        _packer.Clear();
        return _packer.Take(width, height) ?? throw new InvalidOperationException("A sprite is larger than the atlas.");
    }
}

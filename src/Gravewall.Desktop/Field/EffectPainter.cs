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

    private const int FirstRoom = 2048;

    /// <summary>Below this many pixels, a round shape's quad costs less than the triangles that would cut off its corners.</summary>
    private const double LeastCutPixels = 4096;

    /// <summary>
    /// The most pixels a bounded drawing paints, in pictures' worth: about what three butchers bursting at the wall paint
    /// there together, and more than one of them with the battle around it, so that only effects piled up are thinned.
    /// </summary>
    private const double MostScreens = 2;

    /// <summary>The most quads a bounded drawing paints: well over what the busiest battle paints in either layer.</summary>
    private const int MostQuads = 1024;

    /// <summary>What an octagon covers of the square around it.</summary>
    private static readonly double OctagonShare = 2 * (Math.Sqrt(2) - 1);

    private static readonly int ShapeCount = Enum.GetValues<EffectShape>().Length;

    private readonly Surface _shapes = new(Side * ShapeCount, Side);
    private readonly Dictionary<string, TexturePart?> _sprites = [];
    private readonly QuadBatch _quads;
    private readonly IFileSource _content;
    private readonly Coverage _cover = new();

    // Each for one quad, with room for the busiest battle, as the draw list has: growing them mid-battle allocates.
    private QuadCorner[] _corners = new QuadCorner[4 * FirstRoom];
    private Texture2D[] _textures = new Texture2D[FirstRoom];
    private float[] _opacity = new float[FirstRoom];
    private float[] _coreShare = new float[FirstRoom];
    private bool[] _isShown = new bool[FirstRoom];
    private bool[] _isRound = new bool[FirstRoom];
    private bool[] _isCut = new bool[FirstRoom];
    private float[] _strength = new float[FirstRoom];
    private double[] _pixels = new double[FirstRoom];
    private float[] _worth = new float[FirstRoom];
    private long[] _order = new long[FirstRoom];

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

    /// <summary>Told of what each drawing paints and leaves out.</summary>
    public FrameCounts? Counts { get; set; }

    /// <summary>
    /// Paints the quads in their order, leaving out those wholly hidden under the opaque hearts of quads painted over them,
    /// whose light would not change a pixel by half a step: where bursts pile up, what lies under their tops is not paid for.
    /// On the field, what is left is at most <see cref="MostQuads"/> quads painting at most <see cref="MostScreens"/>: beyond
    /// that, the faintest quads and those most covered go first, so that ten bursts on top of each other cost little more
    /// than three, and one on its own is painted whole. A close-up, which shows one thing large, is painted whole.
    /// </summary>
    public void Draw(List<EffectQuad> effects, in Lens lens, bool isBounded = false)
    {
        var count = Project(effects, lens);
        _cover.Begin(lens.Size);
        var (painted, shown) = (0.0, 0);
        for (var i = count - 1; i >= 0; i--)
        {
            var corners = _corners.AsSpan(4 * i, 4);
            var (centre, reach) = (Centre(corners), Reach(corners));
            _isShown[i] = _cover.Shows(centre - reach, centre + reach);
            if (!_isShown[i])
            {
                Counts?.HiddenQuads += 1;
                continue;
            }

            var pixels = Area(corners, lens.Size);
            _isCut[i] = _isRound[i] && pixels > LeastCutPixels;
            _pixels[i] = _isCut[i] ? pixels * OctagonShare : pixels;
            _worth[i] = _strength[i] * _cover.ThroughAt(centre);
            (painted, shown) = (painted + _pixels[i], shown + 1);

            if (_opacity[i] > 0)
            {
                // The square inside the opaque circle.
                var (across, up) = (Half(corners[1], corners[0], corners[3], corners[2]), Half(corners[2], corners[0], corners[3], corners[1]));
                var radius = _coreShare[i] * Math.Min(across, up);
                var core = new Vec2(radius / MathF.Sqrt(2));
                _cover.Cover(centre - core, centre + core, _opacity[i]);
            }
        }

        var mostPixels = MostScreens * lens.Size.X * lens.Size.Y;
        if (isBounded && (painted > mostPixels || shown > MostQuads))
        {
            var thinned = Thinning.Thin(_pixels.AsSpan(0, count), _worth.AsSpan(0, count), _order.AsSpan(0, count),
                _isShown.AsSpan(0, count), mostPixels, MostQuads);
            Counts?.ThinnedQuads += thinned;
        }

        for (var i = 0; i < count; i++)
        {
            if (!_isShown[i])
                continue;

            var corners = _corners.AsSpan(4 * i, 4);
            if (_isCut[i])
                AddOctagon(_textures[i], corners);
            else
                _quads.Add(_textures[i], corners);

            if (Counts is { } counts)
            {
                counts.EffectQuads++;
                counts.EffectPixels += _pixels[i];
            }
        }
    }

    public void Dispose()
    {
        _shapes.Dispose();
        foreach (var sprite in _sprites.Values.OfType<TexturePart>())
            Raylib.UnloadTexture(sprite.Texture);
    }

    /// <summary>Projects the quads that can be seen into pixels, and says how many there are.</summary>
    private int Project(List<EffectQuad> effects, in Lens lens)
    {
        if (_textures.Length < effects.Count)
        {
            var room = Math.Max(effects.Count, 2 * _textures.Length);
            (_corners, _textures, _opacity, _coreShare, _isShown, _isRound) =
                (new QuadCorner[4 * room], new Texture2D[room], new float[room], new float[room], new bool[room], new bool[room]);
            (_isCut, _strength, _pixels, _worth, _order) =
                (new bool[room], new float[room], new double[room], new float[room], new long[room]);
        }

        var count = 0;
        foreach (var (picture, left, right, glow) in effects)
        {
            if (PartOf(picture) is not { } part || lens.DepthOf(left.Bottom) < Lens.Near || lens.DepthOf(right.Top) < Lens.Near)
                continue;

            for (var side = 0; side < 2; side++)
            {
                var edge = side == 0 ? left : right;
                var tint = edge.Colour.Premultiplied(glow).Packed();
                _corners[(4 * count) + side] = new QuadCorner(lens.Project(edge.Bottom), part.Area.PointAt(new Vec2(edge.Along, 0)), tint);
                _corners[(4 * count) + side + 2] = new QuadCorner(lens.Project(edge.Top), part.Area.PointAt(new Vec2(edge.Along, 1)), tint);
            }

            // Only a particle of one colour, whose edges are its own, is all of its shape: not a piece of a trail.
            var isParticle = picture.SpriteName is null && left.Along == 0 && right.Along == 1 && left.Colour == right.Colour;
            var core = isParticle ? CoreShareOf(picture.Shape) : 0;
            _textures[count] = part.Texture;
            _coreShare[count] = core;
            _opacity[count] = core > 0 ? left.Colour.A * (1 - glow) : 0;
            _isRound[count] = isParticle && IsRound(picture.Shape);
            _strength[count] = StrengthOf(left.Colour.Premultiplied(glow));
            count++;
        }

        return count;
    }

    /// <summary>The most that a quad of a tint can change a pixel by, in any channel, by darkening or by adding light.</summary>
    private static float StrengthOf(Colour tint) => Math.Max(Math.Max(tint.R, tint.G), Math.Max(tint.B, tint.A));

    /// <summary>
    /// How far out from its centre a shape is wholly opaque, as a share of its half side, whichever way it is turned; zero
    /// for one that is soft or open all through.
    /// </summary>
    private static float CoreShareOf(EffectShape shape) => shape switch
    {
        EffectShape.Disc => 0.9f,
        EffectShape.Blob => 0.8f,
        EffectShape.Square => 0.9f,
        EffectShape.Puff => 0.58f,
        EffectShape.Burst => 0.38f,
        EffectShape.Splat => 0.28f,
        _ => 0,
    };

    /// <summary>Whether all of a shape lies within the circle that touches the sides of its square.</summary>
    private static bool IsRound(EffectShape shape) => shape is EffectShape.Glow or EffectShape.Disc or EffectShape.Wave
        or EffectShape.Ring or EffectShape.Burst or EffectShape.Puff or EffectShape.Blob or EffectShape.Splat or EffectShape.Rays
        or EffectShape.Crescent;

    /// <summary>
    /// A round shape without the empty corners of its quad: the octagon around its circle, whose corners lie on the quad's
    /// sides. It paints the same pixels but for those corners, and takes six triangles instead of two.
    /// </summary>
    private void AddOctagon(Texture2D texture, ReadOnlySpan<QuadCorner> quad)
    {
        Span<QuadCorner> outline = stackalloc QuadCorner[8];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / outline.Length);
            var at = (Vec2.One + (new Vec2(cos, sin) / MathF.Cos(MathF.PI / outline.Length))) / 2;
            outline[i] = On(quad, Vec2.Clamp(at, Vec2.Zero, Vec2.One));
        }

        _quads.AddPolygon(texture, outline);
    }

    /// <summary>The point of a quad at a place from its bottom left (0, 0) to its top right (1, 1).</summary>
    private static QuadCorner On(ReadOnlySpan<QuadCorner> quad, Vec2 at)
    {
        var bottom = (Position: Vec2.Lerp(quad[0].Position, quad[1].Position, at.X), Uv: Vec2.Lerp(quad[0].Uv, quad[1].Uv, at.X));
        var top = (Position: Vec2.Lerp(quad[2].Position, quad[3].Position, at.X), Uv: Vec2.Lerp(quad[2].Uv, quad[3].Uv, at.X));
        return quad[0] with { Position = Vec2.Lerp(bottom.Position, top.Position, at.Y), Uv = Vec2.Lerp(bottom.Uv, top.Uv, at.Y) };
    }

    private static Vec2 Centre(ReadOnlySpan<QuadCorner> corners) =>
        (corners[0].Position + corners[1].Position + corners[2].Position + corners[3].Position) / 4;

    /// <summary>Half the size of the box around the quad.</summary>
    private static Vec2 Reach(ReadOnlySpan<QuadCorner> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        for (var i = 1; i < 4; i++)
            (min, max) = (Vec2.Min(min, corners[i].Position), Vec2.Max(max, corners[i].Position));
        return (max - min) / 2;
    }

    /// <summary>Half the distance between the middles of two opposite sides, each given by its two corners.</summary>
    private static float Half(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) =>
        Vec2.Distance((a.Position + c.Position) / 2, (b.Position + d.Position) / 2) / 2;

    /// <summary>The pixels that a quad covers within the picture, about: its share of its box that the picture holds.</summary>
    private static double Area(ReadOnlySpan<QuadCorner> corners, Vec2 size)
    {
        var (along, across) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        var whole = Math.Abs((along.X * across.Y) - (along.Y * across.X));
        var (centre, reach) = (Centre(corners), Reach(corners));
        var box = reach * 2;
        var inside = Vec2.Max(Vec2.Min(centre + reach, size) - Vec2.Max(centre - reach, Vec2.Zero), Vec2.Zero);
        return box.X * box.Y > 0 ? whole * inside.X * inside.Y / (box.X * box.Y) : 0;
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

using Gravewall.Desktop.Field.Gpu;
using Gravewall.Desktop.Field.Poses;
using Gravewall.Desktop.Field.Scenery;
using Gravewall.Desktop.Interface;
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop.Field;

/// <summary>
/// Draws everything three-dimensional: the main camera's view, and the pictures that the interface shows.
/// A view with scenery is put together from cached pictures; one without is drawn from meshes.
/// </summary>
internal sealed class FieldRenderer : IDisposable
{
    private const int CloseUpSupersampling = 2;
    private const int LongestSide = 4096;
    private const int IdleFramesKept = 600;

    /// <summary>The side of the surface that the small moving pictures of a frame share.</summary>
    private const int SharedSide = 1024;

    private readonly Workshop _workshop;
    private readonly CloseUpPainter _closeUps;
    private readonly Lazy<BackdropBaker> _baker;
    private readonly Lazy<PoseCache> _poses;
    private readonly Dictionary<(IFieldPicture Picture, Vec2 StillSize), Easel> _easels = [];
    private readonly Dictionary<Graphic, TexturePart> _pictures = [];
    private readonly FieldDrawList _list = new();
    private readonly ShelfPacker _sharedRoom = new(SharedSide);
    private Surface? _shared;
    private Easel? _main;
    private long _frame;

    public FieldRenderer(IFileSource content)
    {
        _workshop = new Workshop(content);
        _closeUps = new CloseUpPainter(_workshop);
        _baker = new(() => new BackdropBaker(_workshop));
        _poses = new(() => new PoseCache(_workshop));
        HandBack();
    }

    /// <summary>Does all of a frame's rendering into textures.</summary>
    /// <param name="isThorough">Takes no short cut to save time, as a screenshot needs.</param>
    public void Prepare(Viewport viewport, IReadOnlyList<PictureRequest> pictures, bool isThorough)
    {
        _frame++;
        _pictures.Clear();
        _sharedRoom.Clear();
        TakeOver();
        for (var i = 0; i < pictures.Count; i++)
        {
            if (pictures[i].Source is UIFieldImage { Picture: { } picture } image
                && Render(picture, pictures[i].Size * viewport.Scale, isThorough, isMain: false)?.Part is { } part)
            {
                _pictures[image] = part;
            }
        }

        // Last, because the list must still describe it in Draw.
        _main = Camera.Main is { } camera ? Render(camera, new Vec2(viewport.Width, viewport.Height), isThorough, isMain: true) : null;
        DropIdleEasels();
        HandBack();
    }

    /// <summary>Draws the main camera's view into the current viewport.</summary>
    public void Draw()
    {
        if (_main is null)
            return;

        TakeOver();
        if (_list.Scenery.Count > 0)
        {
            _main.Scene?.Paint(_list);
        }
        else if (_main.Surface is { } surface)
        {
            _workshop.Quads.Begin(Vec2.One);
            _workshop.Quads.Copy(surface.Texture, new Rect(Vec2.Zero, Vec2.One));
        }

        HandBack();
    }

    /// <summary>Premultiplied, with row 0 at the bottom.</summary>
    public TexturePart? PictureOf(Graphic source) => _pictures.TryGetValue(source, out var part) ? part : null;

    public void Dispose()
    {
        foreach (var easel in _easels.Values)
            easel.Dispose();
        _shared?.Dispose();
        if (_baker.IsValueCreated)
            _baker.Value.Dispose();
        if (_poses.IsValueCreated)
            _poses.Value.Dispose();
        _workshop.Dispose();
    }

    private static void TakeOver()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Leaves the graphics state as Raylib's own drawing expects it.</summary>
    private static void HandBack()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Null when there is nothing to see. A main view with scenery is only prepared: it goes straight to the window.</summary>
    private Easel? Render(IFieldPicture picture, Vec2 size, bool isThorough, bool isMain)
    {
        size = Vec2.Clamp(Vec2.Round(size), Vec2.One, new Vec2(LongestSide));
        var key = (picture, picture.IsStill ? size : default);
        if (!_easels.TryGetValue(key, out var easel))
            _easels[key] = easel = new Easel();

        // Two images of one camera share the first one's picture.
        var isDone = easel.Part is not null && (picture.IsStill || (easel.UsedInFrame == _frame && !isMain));
        easel.UsedInFrame = _frame;
        if (isDone)
            return easel;

        picture.Describe(_list);
        var lens = new Lens(_list.View, size);
        if (_list.Scenery.Count > 0)
        {
            easel.Scene ??= new ScenePainter(_workshop, _baker.Value, _poses.Value);
            easel.Scene.Prepare(_list, lens, isThorough);
            if (isMain)
                return easel;

            easel.Wipe(size);
            easel.Scene.Paint(_list);
            return easel;
        }

        if (_list.Actors.Count + _list.Decals.Count + _list.Effects.Count == 0)
            return null;

        // Every surface costs a software renderer a pass of its own, so pictures of effects alone share one.
        if (_list.Actors.Count == 0 && !picture.IsStill && !isMain && Share(size) is { } part)
        {
            easel.Share(part);
            _closeUps.Paint(_list, lens);
            return easel;
        }

        easel.Wipe(size * (_list.Actors.Count > 0 ? CloseUpSupersampling : 1));
        _closeUps.Paint(_list, lens);
        return easel;
    }

    /// <summary>Sends what is drawn next to a cleared part of the shared surface, or returns null when there is no room.</summary>
    private TexturePart? Share(Vec2 size)
    {
        // A clear pixel all round keeps the filtering of one picture from reaching into the next.
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_sharedRoom.Take(width + 2, height + 2) is not var (x, y))
            return null;

        _shared ??= new Surface(SharedSide, SharedSide);
        var area = new Rect(new Vec2(x + 1, y + 1), new Vec2(x + 1 + width, y + 1 + height));
        _shared.Wipe(new Rect(area.Min - Vec2.One, area.Max + Vec2.One));
        _shared.Enter(area);
        return new TexturePart(_shared.Texture, new Rect(area.Min / SharedSide, area.Max / SharedSide));
    }

    /// <summary>A backdrop is slow to make, so it is kept for as long as its camera exists.</summary>
    private void DropIdleEasels()
    {
        foreach (var (key, easel) in _easels)
        {
            var isExpired = easel.Scene is null ? _frame - easel.UsedInFrame > IdleFramesKept : easel.World != World.Current;
            if (isExpired || key.Picture is Component { IsDestroyed: true })
            {
                easel.Dispose();
                _easels.Remove(key);
            }
        }
    }

    /// <summary>What is kept of one picture from frame to frame.</summary>
    private sealed class Easel : IDisposable
    {
        public World World { get; } = World.Current;

        public Surface? Surface { get; private set; }

        /// <summary>Where this frame's picture is; null until it has one.</summary>
        public TexturePart? Part { get; private set; }

        public ScenePainter? Scene { get; set; }

        public long UsedInFrame { get; set; }

        public void Wipe(Vec2 size)
        {
            if (Surface?.Size != size)
            {
                Surface?.Dispose();
                Surface = new Surface((int)size.X, (int)size.Y, hasDepth: true);
            }

            Surface.Wipe();
            Part = Surface.Texture;
        }

        /// <summary>Gives up a surface of its own for a part of the shared one.</summary>
        public void Share(TexturePart part)
        {
            Surface?.Dispose();
            (Surface, Part) = (null, part);
        }

        public void Dispose()
        {
            Surface?.Dispose();
            Scene?.Dispose();
        }
    }
}

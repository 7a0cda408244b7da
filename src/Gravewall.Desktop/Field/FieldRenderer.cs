using Gravewall.Desktop.Field.Gpu;
using Gravewall.Desktop.Field.Poses;
using Gravewall.Desktop.Field.Scenery;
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

    private readonly Workshop _workshop;
    private readonly CloseUpPainter _closeUps;
    private readonly Lazy<BackdropBaker> _baker;
    private readonly Lazy<PoseCache> _poses;
    private readonly Dictionary<(IFieldPicture Picture, Vec2 StillSize), Easel> _easels = [];
    private readonly Dictionary<Graphic, Texture2D> _pictures = [];
    private readonly FieldDrawList _list = new();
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
        TakeOver();
        for (var i = 0; i < pictures.Count; i++)
        {
            if (pictures[i].Source is UIFieldImage { Picture: { } picture } image
                && Render(picture, pictures[i].Size * viewport.Scale, isThorough, isMain: false)?.Surface is { } surface)
            {
                _pictures[image] = surface.Texture;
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
    public Texture2D? PictureOf(Graphic source) => _pictures.TryGetValue(source, out var texture) ? texture : null;

    public void Dispose()
    {
        foreach (var easel in _easels.Values)
            easel.Dispose();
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
        var isDone = easel.Surface is not null && (picture.IsStill || (easel.UsedInFrame == _frame && !isMain));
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

        easel.Wipe(size * (_list.Actors.Count > 0 ? CloseUpSupersampling : 1));
        _closeUps.Paint(_list, lens);
        return easel;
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
        }

        public void Dispose()
        {
            Surface?.Dispose();
            Scene?.Dispose();
        }
    }
}

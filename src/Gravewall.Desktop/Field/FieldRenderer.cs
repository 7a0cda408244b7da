using System.Runtime.InteropServices;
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
    private Lazy<PoseCache> _poses;
    private readonly Dictionary<(IFieldPicture Picture, Vec2 StillSize), Easel> _easels = [];
    private readonly Dictionary<Graphic, TexturePart> _pictures = [];
    private readonly FieldDrawList _list = new();
    private readonly Dictionary<Graphic, (Lens Lens, int First, int Count)> _loose = [];
    private readonly List<EffectQuad> _looseQuads = [];
    private Easel? _main;
    private long _frame;

    /// <param name="awaitWindow">Shows the window's frame if the renderer still paints it.</param>
    public FieldRenderer(IFileSource content, Action awaitWindow)
    {
        _workshop = new Workshop(content, awaitWindow);
        _closeUps = new CloseUpPainter(_workshop);
        _baker = new(() => new BackdropBaker(_workshop));
        _poses = NewPoseCache();
        HandBack();
    }

    /// <summary>Does all of a frame's rendering into textures.</summary>
    /// <param name="isThorough">Takes no short cut to save time, as a screenshot needs.</param>
    public void Prepare(Viewport viewport, IReadOnlyList<PictureRequest> pictures, bool isThorough)
    {
        _frame++;
        _pictures.Clear();
        _loose.Clear();
        _looseQuads.Clear();
        TakeOver();
        foreach (var model in MeshWarming.Pending)
            _workshop.Meshes.Request(model);
        MeshWarming.Pending.Clear();
        for (var i = 0; i < pictures.Count; i++)
        {
            if (pictures[i].Source is UIFieldImage { Picture: { } picture } image
                && Render(picture, pictures[i].Size * viewport.Scale, isThorough, image)?.Part is { } part)
            {
                _pictures[image] = part;
            }
        }

        // Last, because the list must still describe it in Draw.
        _main = Camera.Main is { } camera
            ? Render(camera, new Vec2(viewport.Width, viewport.Height), isThorough, image: null)
            : null;
        var poses = _poses.IsValueCreated ? _poses.Value : null;
        (Counts.Poses, Counts.PoseMilliseconds, Counts.PosesPastBudget, Counts.TurnedAway) = poses is not null
            ? (poses.Shot, poses.Spent.TotalMilliseconds, poses.ShotPastBudget, poses.TurnedAway)
            : (0, 0, 0, 0);
        (Counts.FirstSights, Counts.PosesQueued, Counts.PosesWaitingForRoom, Counts.AtlasChanges) = poses is not null
            ? (poses.FirstSights, poses.Queued, poses.WaitingForRoom, poses.AtlasChanges)
            : (0, 0, 0, default);
        DropIdleEasels();
        HandBack();
    }

    /// <summary>Draws the main camera's view into the viewport, where it can be seen.</summary>
    /// <param name="seen">What of the viewport can be seen, in pixels from its bottom left; nothing else is painted.</param>
    /// <param name="times">Told of the end of each pass, when measuring.</param>
    public void Draw(Viewport viewport, Rect seen, DrawingTimes? times = null)
    {
        Array.Clear(Counts.PassQuads);
        Array.Clear(Counts.PassCalls);
        Array.Clear(Counts.PassPixels);
        Counts.SeenPixels = seen.Width * seen.Height;
        (Counts.EffectQuads, Counts.EffectPixels, Counts.HiddenQuads, Counts.ThinnedQuads) = (0, 0, 0, 0);
        if (_main is null || seen.IsEmpty)
            return;

        TakeOver();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X + (int)seen.Min.X, viewport.Y + (int)seen.Min.Y, (int)seen.Width, (int)seen.Height);
        _workshop.Effects.Counts = Counts;
        if (_list.Scenery.Count > 0)
        {
            _main.Scene?.Paint(_list, seen, times, Counts);
        }
        else if (_main.Surface is { } surface)
        {
            _workshop.Quads.Begin(Vec2.One);
            _workshop.Quads.Copy(surface.Texture, new Rect(Vec2.Zero, Vec2.One));
        }

        HandBack();
    }

    public EffectPainter Effects => _workshop.Effects;

    /// <summary>What the last frame made of the field.</summary>
    public FrameCounts Counts { get; } = new();

    /// <summary>Premultiplied, with row 0 at the bottom.</summary>
    public TexturePart? PictureOf(Graphic source) => _pictures.TryGetValue(source, out var part) ? part : null;

    /// <summary>
    /// A picture of effects alone is not rendered: its particles, ground ones first, are left for the interface to draw in
    /// its own pass, projected through the lens into the picture's pixels.
    /// </summary>
    public bool TryGetLooseEffects(Graphic source, out Lens lens, out ReadOnlySpan<EffectQuad> quads)
    {
        if (!_loose.TryGetValue(source, out var loose))
        {
            lens = default;
            quads = default;
            return false;
        }

        lens = loose.Lens;
        quads = CollectionsMarshal.AsSpan(_looseQuads).Slice(loose.First, loose.Count);
        return true;
    }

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
        Rlgl.DisableScissorTest();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// Null when there is nothing to see. A main view with scenery is only prepared: it goes straight to the window.
    /// </summary>
    /// <param name="image">The graphic that shows the picture; null for the main view.</param>
    private Easel? Render(IFieldPicture picture, Vec2 size, bool isThorough, Graphic? image)
    {
        var isMain = image is null;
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

        // A main view without scenery is a scene still being set up under its loading screen, whose scenery comes next:
        // its set-up goes on while the meshes are built, instead of waiting for them, and it keeps the picture it had.
        if (isMain && !isThorough && _list.Scenery.Count == 0 && !RequestMeshes(_list))
            return easel.Part is null ? null : easel;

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

        // A surface costs a software renderer a pass of its own, and reading it back in the same frame stalls it.
        if (_list.Actors.Count == 0 && !picture.IsStill && image is not null)
        {
            _loose[image] = (lens, _looseQuads.Count, _list.Decals.Count + _list.Effects.Count);
            _looseQuads.AddRange(_list.Decals);
            _looseQuads.AddRange(_list.Effects);
            return null;
        }

        easel.Wipe(size * (_list.Actors.Count > 0 ? CloseUpSupersampling : 1));
        _closeUps.Paint(_list, lens);
        return easel;
    }

    /// <summary>
    /// Starts building what the list shows, and says whether all of it can be drawn as it is now, without scenery, without
    /// waiting. The meshes that the scene's poses will be rendered from once its scenery comes are started too.
    /// </summary>
    private bool RequestMeshes(FieldDrawList list)
    {
        var isReady = true;
        foreach (var draw in list.Actors)
        {
            isReady &= _workshop.Meshes.Request(draw.Model);
            _workshop.Meshes.Request(draw.Model, PoseKey.MeshesOf(draw.Transform));
        }

        foreach (var held in list.Held)
        {
            isReady &= _workshop.Meshes.Request(held.Draw.Model);
            _workshop.Meshes.Request(held.Draw.Model, PoseKey.MeshesOf(held.Holder.Node.LocalToWorld));
        }

        return isReady;
    }

    /// <summary>A backdrop is slow to make, so it is kept for as long as its camera exists.</summary>
    private void DropIdleEasels()
    {
        var isSceneDropped = false;
        foreach (var (key, easel) in _easels)
        {
            var isExpired = easel.Scene is null ? _frame - easel.UsedInFrame > IdleFramesKept : easel.World != World.Current;
            if (isExpired || key.Picture is Component { IsDestroyed: true })
            {
                isSceneDropped |= easel.Scene is not null;
                easel.Dispose();
                _easels.Remove(key);
            }
        }

        // Poses are drawn for one light and angle, which the next scene does not share: the atlas goes with the last scene
        // that used it, before the next one renders its backdrop.
        if (isSceneDropped && _poses.IsValueCreated && !_easels.Values.Any(easel => easel.Scene is not null))
        {
            _poses.Value.Dispose();
            _poses = NewPoseCache();
        }
    }

    private Lazy<PoseCache> NewPoseCache() => new(() => new PoseCache(_workshop));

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

        public void Dispose()
        {
            Surface?.Dispose();
            Scene?.Dispose();
        }
    }
}

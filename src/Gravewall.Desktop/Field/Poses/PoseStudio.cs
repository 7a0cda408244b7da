using System.Numerics;
using System.Runtime.InteropServices;
using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field.Poses;

/// <summary>Renders one pose, with its outline and its shadow, into the atlas.</summary>
internal sealed class PoseStudio(Workshop workshop) : IDisposable
{
    // Shares of the camera's own pitch: seen from a little lower than they really are, faces and backs read.
    private const float CrowdPitch = 0.73f;
    private const float LivePitch = 0.84f;

    private const float Outline = 0.024f;
    private const float ShadowLength = 0.6f;
    private const float ShadowBlur = 0.05f;
    private const float ContactSpread = 1.15f;
    private const float MostSway = 0.12f;
    private const int LongestSide = 660;
    private const int ClearPixels = 3;

    /// <summary>
    /// A body more pixels across than this is drawn at twice its size before it is shrunk, a smaller one at three times.
    /// </summary>
    private const int LargeSide = 170;

    /// <summary>
    /// Scratch pixels between the body and the shadow, and cleared beyond them, wider than the shadow's blur reaches: at
    /// most <see cref="ShadowBlur"/> of the longest side a frame may have, 14 pixels.
    /// </summary>
    private const int ScratchGap = 16;

    /// <summary>The scratch surfaces of each size kept for the frames in view, and how many there are at most.</summary>
    private const int ScratchOfEachSide = 2;

    private const int KeptScratch = 8;

    private readonly ShaderPass _bodyPass = new("BODY", "field-quad.glsl");
    private readonly ShaderPass _shadowPass = new("SHADOW", "field-quad.glsl");
    /// <summary>Scratch surfaces that no shot is waiting in.</summary>
    private readonly List<Surface> _spareScratch = [];

    /// <summary>
    /// Scratch surfaces developed since the last <see cref="BeginFrame"/>: the copy out of them may not have been made yet,
    /// and drawing into one would wait for it.
    /// </summary>
    private readonly List<Surface> _developed = [];

    /// <summary>The sides of the scratch surfaces made so far, which the frames in view are likely to need again.</summary>
    private readonly SortedSet<int> _scratchSides = [];
    private readonly List<Vec3> _points = [];
    private readonly List<Vec3> _below = [];
    private readonly PoseAtlas _atlas = new(workshop.Quads);

    /// <summary>Whether nobody sees the frame, which may then wait for the renderer.</summary>
    private bool _isUnseen;

    private Figure Figure => workshop.Figure;

    private Span<Vec3> Points => CollectionsMarshal.AsSpan(_points);

    public PoseAtlas Atlas => _atlas;

    /// <summary>Renders a pose and stores it at once, waiting for the renderer: for screenshots and loading screens.</summary>
    public CachedPose Render(in PoseKey key, PoseSetting setting, ModelView? holder, List<HeldDraw>? held, long frame)
    {
        var shot = Shoot(key, setting, holder, held, frame);
        var pose = Store(shot);

        // Drawing into it again waits for the copy just made, as this pose waited for its own pixels.
        _spareScratch.Add(shot.Scratch);
        return pose;
    }

    /// <summary>
    /// Sends a pose's triangles to the renderer, into a scratch surface of its own, and returns without waiting for their
    /// pixels: a software renderer fills them on its own threads while the frame goes on. <see cref="Develop"/> stores them.
    /// </summary>
    public PoseShot Shoot(in PoseKey key, PoseSetting setting, ModelView? holder, List<HeldDraw>? held, long frame)
    {
        var view = new FlatView(
            Geometry.Euler(new Vec3(setting.ViewPitch * (key.IsLive ? LivePitch : CrowdPitch), setting.ViewYaw, 0)));
        var sway = SwayOf(key, view);
        Figure.Pose(key.Subject with { Source = holder }, held, key.Meshes);
        var ownPoints = Figure.CollectExtremes(_points);
        var pixelsPerUnit = setting.PixelsPerUnit * key.Detail;
        var body = Frame.Around(view.Enclose(Points, Outline * 2), pixelsPerUnit);

        var contact = ContactOf(view, Points[..ownPoints]);
        var flatten = Flattening(setting.Lighting.ToSun);
        foreach (ref var point in Points)
            point = Vec3.Transform(point, flatten);
        var thrown = view.Enclose(Points, ShadowBlur);
        var shadow =
            Frame.Around(new Rect(Vec2.Min(thrown.Min, contact.Min), Vec2.Max(thrown.Max, contact.Max)), pixelsPerUnit / 2);

        var (shelf, corner) = _atlas.Reserve(
            new Vec2(body.Pixels.X + shadow.Pixels.X, Math.Max(body.Pixels.Y, shadow.Pixels.Y)), frame);

        // Both are drawn into one scratch surface, side by side or one above the other as needs the smaller surface, and
        // then shrunk into the atlas together: on a software renderer every change of surface waits for what was drawn
        // before it, and that costs more than the pixels.
        var bodySize = body.Pixels * (Math.Max(body.Pixels.X, body.Pixels.Y) > LargeSide ? 2 : 3);
        var shadowSize = shadow.Pixels * 2;
        var beside = new Vec2(bodySize.X + ScratchGap + shadowSize.X, Math.Max(bodySize.Y, shadowSize.Y));
        var above = new Vec2(Math.Max(bodySize.X, shadowSize.X), bodySize.Y + ScratchGap + shadowSize.Y);
        var isBeside = Math.Max(beside.X, beside.Y) <= Math.Max(above.X, above.Y);
        var shadowStart = isBeside ? new Vec2(bodySize.X + ScratchGap, 0) : new Vec2(0, bodySize.Y + ScratchGap);
        var scratch = BeginScratch(isBeside ? beside : above);
        var (bodyArea, shadowArea) = (new Rect(Vec2.Zero, bodySize), new Rect(shadowStart, shadowStart + shadowSize));
        DrawBody(scratch, bodyArea, view.ToClip(body.Window), view.Forward, setting.Lighting);
        DrawShadow(scratch, shadowArea, flatten * view.ToClip(shadow.Window));

        var muzzle = view.Project(Vec3.Transform(CachedPose.TypicalMuzzle, key.Subject.Transform));
        return new PoseShot(key, scratch, shelf, corner, bodyArea, body, shadowArea, shadow, contact, sway, muzzle);
    }

    /// <summary>
    /// Shrinks a shot's pixels into the atlas, and hands its scratch surface back for the next shot: at once in a frame that
    /// nobody sees, which may wait for the copy, so that a loading screen's many poses do not each hold one.
    /// </summary>
    public CachedPose Develop(PoseShot shot)
    {
        HandBack(shot.Scratch);
        return Store(shot);
    }

    /// <summary>Hands a shot's scratch surface back without storing its pixels.</summary>
    public void Discard(PoseShot shot) => HandBack(shot.Scratch);

    /// <summary>Hands back the scratch surfaces developed in the last frame, whose copies the renderer has made since.</summary>
    /// <param name="mayMakeRoom">
    /// Whether the frame may grow the atlas: copying it whole takes longer than a frame has, so only a frame that nobody sees
    /// may. Any other gives up the shelves unused for longest instead.
    /// </param>
    public void BeginFrame(bool mayMakeRoom)
    {
        _spareScratch.AddRange(_developed);
        _developed.Clear();
        _atlas.MayGrow = _isUnseen = mayMakeRoom;

        // The many that a loading screen's frames send at once are not kept for the few that a frame in view sends.
        if (!mayMakeRoom && _spareScratch.Count > KeptScratch)
        {
            _spareScratch.Sort(static (a, b) => a.Size.X.CompareTo(b.Size.X));
            for (var i = _spareScratch.Count - 1; i >= 0; i--)
            {
                var side = _spareScratch[i].Size.X;
                if (_spareScratch.Count(spare => spare.Size.X == side) > ScratchOfEachSide)
                {
                    _spareScratch[i].Dispose();
                    _spareScratch.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>
    /// Makes the scratch surfaces that the poses of a battle in view draw into, so that none is made in one of its frames: a
    /// few of each size that the poses rendered so far needed. Call it while nobody sees the field.
    /// </summary>
    public void PrepareScratch()
    {
        foreach (var side in _scratchSides)
        {
            for (var made = _spareScratch.Count(spare => spare.Size.X == side); made < ScratchOfEachSide; made++)
                _spareScratch.Add(new Surface(side, side, hasDepth: true));
        }
    }

    public void Dispose()
    {
        BeginFrame(mayMakeRoom: false);
        _atlas.Dispose();
        _bodyPass.Dispose();
        _shadowPass.Dispose();
        foreach (var surface in _spareScratch)
            surface.Dispose();
    }

    private void HandBack(Surface scratch) => (_isUnseen ? _spareScratch : _developed).Add(scratch);

    private CachedPose Store(PoseShot shot)
    {
        var body = StoreBody(PartOf(shot.Scratch, shot.BodyArea), shot.Body, shot.Corner);
        var shadow = StoreShadow(
            PartOf(shot.Scratch, shot.ShadowArea), shot.Shadow, shot.Contact, shot.Corner + new Vec2(shot.Body.Pixels.X, 0));
        return new CachedPose(shot.Key, shot.Shelf, body, shadow, shot.Sway, shot.Muzzle);
    }

    /// <summary>Lays a model on the ground, away from the sun.</summary>
    private static Matrix4x4 Flattening(Vec3 toSun)
    {
        var slide = -toSun / Math.Max(toSun.Y, toSun.Length() / 4) * ShadowLength;
        return Matrix4x4.Identity with { M21 = slide.X, M22 = 0, M23 = slide.Z };
    }

    /// <summary>The rectangle around the dark patch right under a model.</summary>
    private Rect ContactOf(in FlatView view, ReadOnlySpan<Vec3> points)
    {
        _below.Clear();
        foreach (var point in points)
            _below.Add(point with { Y = 0 });
        var footprint = view.Enclose(CollectionsMarshal.AsSpan(_below), Outline);
        return new Rect(
            footprint.Centre - (footprint.Size * ContactSpread / 2), footprint.Centre + (footprint.Size * ContactSpread / 2));
    }

    private Vec2 SwayOf(in PoseKey key, in FlatView view)
    {
        const float LowestMiddle = 0.2f;
        if (key.Clip is null)
            return Vec2.Zero;

        var halfStep = 0.5f / PoseKey.StepsOf(key.Clip, key.IsLive);
        var (from, to) = (key.Phase - halfStep, key.Phase + halfStep);
        var before = MiddleOf(key.Subject with { Phase = key.Clip.Loops ? (from + 1) % 1 : Math.Max(from, 0) }, view, key.Meshes);
        var after = MiddleOf(key.Subject with { Phase = Math.Min(to, 1) }, view, key.Meshes);
        return before.Y < LowestMiddle
            ? Vec2.Zero
            : Vec2.Clamp((after - before) / before.Y, new Vec2(-MostSway), new Vec2(MostSway));
    }

    private Vec2 MiddleOf(in ModelDraw draw, in FlatView view, MeshDetail detail)
    {
        Figure.Pose(draw, detail: detail);
        Figure.CollectExtremes(_points);
        var sum = Vec3.Zero;
        foreach (var point in _points)
            sum += point;
        return view.Project(sum / Math.Max(1, _points.Count));
    }

    private void DrawBody(Surface scratch, Rect area, in Matrix4x4 toClip, Vec3 forward, Lighting lighting)
    {
        const float Afar = 100;
        scratch.Enter(area);
        workshop.Passes.DrawLit(Figure, toClip, forward * -Afar, lighting, Colour.White);
        workshop.Passes.DrawOutline(Figure, toClip, Outline);
    }

    private void DrawShadow(Surface scratch, Rect area, in Matrix4x4 toClip)
    {
        scratch.Enter(area);
        workshop.Passes.DrawShadow(Figure, toClip);
    }

    private PosePicture StoreBody(TexturePart source, Frame frame, Vec2 corner)
    {
        workshop.Quads.Begin(frame.Pixels, _bodyPass);
        _bodyPass.Set("pixelSize", source.Area.Size / frame.Pixels);
        _bodyPass.Set("edgeWidth", 0.7f);
        return Store(source, frame, corner);
    }

    private PosePicture StoreShadow(TexturePart source, Frame frame, Rect contact, Vec2 corner)
    {
        var uvPerUnit = source.Area.Size / frame.Window.Size;
        workshop.Quads.Begin(frame.Pixels, _shadowPass);
        _shadowPass.Set("blur", uvPerUnit * ShadowBlur);
        _shadowPass.Set("contactCentre", source.Area.Min + ((contact.Centre - frame.Window.Min) * uvPerUnit));
        _shadowPass.Set("contactRadii", contact.Size / 2 * uvPerUnit);
        return Store(source, frame, corner);
    }

    /// <summary>
    /// A scratch surface with room for the pixels, cleared whole, so that the blur reads no earlier pose's pixels. One that a
    /// shot still waits in is not used.
    /// </summary>
    private Surface BeginScratch(Vec2 pixels)
    {
        // The smallest spare that is large enough: a new surface is made only when none is.
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(pixels.X, pixels.Y) + ScratchGap);
        var spare = -1;
        for (var i = _spareScratch.Count - 1; i >= 0; i--)
        {
            var size = _spareScratch[i].Size.X;
            if (size >= side && (spare < 0 || size < _spareScratch[spare].Size.X))
                spare = i;
        }

        var surface = spare < 0 ? new Surface(side, side, hasDepth: true) : _spareScratch[spare];
        if (spare >= 0)
            _spareScratch.RemoveAt(spare);
        else
            _scratchSides.Add(side);

        surface.Wipe();
        return surface;
    }

    private static TexturePart PartOf(Surface surface, Rect area) =>
        new(surface.Texture, new Rect(area.Min / surface.Size, area.Max / surface.Size));

    private PosePicture Store(TexturePart source, Frame frame, Vec2 corner)
    {
        _atlas.Surface.Enter(new Rect(corner, corner + frame.Pixels));
        workshop.Quads.Copy(source, new Rect(Vec2.Zero, frame.Pixels));

        // What is drawn keeps a clear pixel around the model, and no more: every pixel of it costs a software renderer.
        // Filtering then never reaches the neighbours either.
        var inset = new Vec2(ClearPixels - 1);
        var pixel = frame.Window.Size / frame.Pixels;
        var area = new Rect((corner + inset) / _atlas.Surface.Size, (corner + frame.Pixels - inset) / _atlas.Surface.Size);
        return new PosePicture(
            new TexturePart(_atlas.Surface.Texture, area),
            new Rect(frame.Window.Min + (pixel * inset), frame.Window.Max - (pixel * inset)));
    }

    /// <summary>A pose drawn into a scratch surface, waiting to be stored in the atlas.</summary>
    internal readonly record struct PoseShot(
        PoseKey Key, Surface Scratch, Shelf Shelf, Vec2 Corner, Rect BodyArea, Frame Body, Rect ShadowArea, Frame Shadow,
        Rect Contact, Vec2 Sway, Vec2 Muzzle)
    {
        /// <summary>The pixels that it takes of the atlas: its width, and its shelf's height.</summary>
        public long AtlasPixels => (long)(Body.Pixels.X + Shadow.Pixels.X) * Shelf.Height;
    }

    /// <summary>A window onto the model that is a whole number of pixels wide and high, with a clear border.</summary>
    internal readonly record struct Frame(Rect Window, Vec2 Pixels)
    {
        public static Frame Around(Rect shape, float pixelsPerUnit)
        {
            pixelsPerUnit = Math.Min(pixelsPerUnit, LongestSide / Math.Max(shape.Width, shape.Height));
            var min = Vec2.Round(shape.Min * pixelsPerUnit) - new Vec2(ClearPixels);
            var max = Vec2.Round(shape.Max * pixelsPerUnit) + new Vec2(ClearPixels);
            return new Frame(new Rect(min / pixelsPerUnit, max / pixelsPerUnit), max - min);
        }
    }
}

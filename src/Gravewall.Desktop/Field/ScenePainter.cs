using System.Numerics;
using System.Runtime.InteropServices;
using Gravewall.Desktop.Field.Gpu;
using Gravewall.Desktop.Field.Poses;
using Gravewall.Desktop.Field.Scenery;

namespace Gravewall.Desktop.Field;

/// <summary>Paints one camera's view of a map out of flat pictures: a backdrop, then cached poses from far to near.</summary>
internal sealed class ScenePainter(Workshop workshop, BackdropBaker baker, PoseCache poses) : IDisposable
{
    /// <summary>How long a moved or resized view must rest before the backdrop is rendered anew instead of stretched.</summary>
    private const int RestFrames = 12;

    /// <summary>Beyond this, the atlas would hold too few poses.</summary>
    private const int MostPixelsPerUnit = 112;

    /// <summary>How far outside the picture an actor's origin can be, in its own units, while some of it shows.</summary>
    private const float ActorReach = 3.5f;

    /// <summary>Height counts as nearness, so that a shot flies over the wall instead of behind it.</summary>
    private const float HeightBias = 0.8f;

    private const float MostBend = 0.1f;
    private const float HighlightWidth = 0.06f;
    private const float ShadowlessHeight = 12;

    /// <summary>With room for the busiest battle, as the draw list has.</summary>
    private readonly List<Standee> _standees = new(512);
    private readonly Random _turns = new(0);
    private Backdrop? _backdrop;
    private Lens _lens;
    private int _restedFrames;
    private long _drawn;
    private long _calls;
    private double _painted;

    /// <summary>Does all that renders into other surfaces.</summary>
    public void Prepare(FieldDrawList list, in Lens lens, bool isThorough)
    {
        _restedFrames = lens == _lens ? _restedFrames + 1 : 0;
        _lens = lens;
        if (_backdrop is null || !_backdrop.Shows(list)
            || (!_backdrop.Suits(lens) && (isThorough || _restedFrames >= RestFrames)))
        {
            _backdrop?.Dispose();
            _backdrop = baker.Bake(list, lens);
        }

        var angles = Vec3.Round(_backdrop.Lens.View.Rotation.ToEuler());
        var pixelsPerUnit = Math.Clamp((int)_backdrop.Lens.PixelsPerUnit(_backdrop.Anchor) + 2, 8, MostPixelsPerUnit);
        poses.BeginFrame(new PoseSetting(list.Lighting, (int)angles.Y, (int)angles.X, pixelsPerUnit), list.Held, isThorough);
        PlaceActors(list, _backdrop);
        poses.Warm();
        poses.EndFrame();
    }

    /// <summary>Paints what was prepared into the current viewport.</summary>
    /// <param name="seen">What of the viewport can be seen, in pixels; the caller cuts off the rest.</param>
    /// <param name="times">Told of the end of each pass, when measuring.</param>
    /// <param name="counts">Told of what each pass drew.</param>
    public void Paint(FieldDrawList list, Rect? seen = null, DrawingTimes? times = null, FrameCounts? counts = null)
    {
        if (_backdrop is null || !Matrix3x2.Invert(_backdrop.MappingTo(_lens), out var toBackdrop))
            return;

        var quads = workshop.Quads;
        var shown = new Rect(toBackdrop.Translation / _backdrop.Lens.Size,
            Vec2.Transform(_lens.Size, toBackdrop) / _backdrop.Lens.Size);
        quads.Begin(_lens.Size);
        quads.Seen = seen ?? quads.Seen;
        (_drawn, _calls, _painted) = (quads.Drawn, quads.Calls, quads.Painted);
        quads.Copy(new TexturePart(_backdrop.Picture.Texture, shown), _lens.Bounds);
        EndPass(0, times, counts);
        workshop.Effects.Draw(list.Decals, _lens, isBounded: true);
        EndPass(1, times, counts);
        foreach (var standee in _standees)
        {
            var tint = Colour.White.WithAlpha(standee.ShadowOpacity).Premultiplied();
            if (tint.A > 0)
                quads.Add(standee.Shadow.Part, standee.Shadow.Shape, standee.ShadowToPixels, tint);
        }

        EndPass(2, times, counts);
        foreach (var standee in _standees)
            Paint(standee);
        EndPass(3, times, counts);
        workshop.Effects.Draw(list.Effects, _lens, isBounded: true);
        quads.Flush();
        EndPass(4, times, counts);
    }

    public void Dispose() => _backdrop?.Dispose();

    /// <summary>Measuring sends each pass off and waits for it; otherwise passes share batches.</summary>
    private void EndPass(int pass, DrawingTimes? times, FrameCounts? counts)
    {
        var quads = workshop.Quads;
        if (times is not null)
            quads.Flush();

        if (counts is not null)
        {
            (counts.PassQuads[pass], counts.PassPixels[pass]) = (quads.Drawn - _drawn, quads.Painted - _painted);
            counts.PassCalls[pass] = quads.Calls - _calls;
            (_drawn, _calls, _painted) = (quads.Drawn, quads.Calls, quads.Painted);
        }

        times?.EndFieldPass(pass);
    }

    private static Colour LightAt(Vec3 position, Lighting lighting, List<Lamp> lamps)
    {
        var light = lighting.ActorShade.Rgb();
        foreach (var lamp in lamps)
        {
            var nearness = Math.Max(0, 1 - (Vec3.Distance(lamp.Position, position + Vec3.UnitY) / lamp.Reach));
            light += lamp.Colour.Rgb() * nearness * nearness * 0.6f;
        }

        return new Colour(Math.Min(light.X, 1), Math.Min(light.Y, 1), Math.Min(light.Z, 1));
    }

    /// <summary>Actors take less haze than the scenery around them, so that they can be told apart from the start.</summary>
    private static Colour HazeAt(Vec3 position, Lighting lighting)
    {
        var depth = Math.Clamp((position.X - lighting.HazeStart) / (lighting.HazeEnd - lighting.HazeStart), 0, 1);
        return lighting.Haze.WithAlpha(lighting.Haze.A * depth * 0.6f);
    }

    private void PlaceActors(FieldDrawList list, Backdrop backdrop)
    {
        _standees.Clear();

        // Live models ask first, and the rest take turns, so that nobody goes without new poses for long.
        var actors = CollectionsMarshal.AsSpan(list.Actors);
        var first = _turns.Next(actors.Length);
        foreach (var role in (ReadOnlySpan<ModelRole>)[ModelRole.Live, ModelRole.Crowd, ModelRole.Fixture])
        {
            for (var i = 0; i < actors.Length; i++)
            {
                ref readonly var draw = ref actors[(first + i) % actors.Length];
                if (draw.Role != role || draw.Tint.A <= 0)
                    continue;

                if (draw is { Role: ModelRole.Fixture, Source: { } source })
                    PlaceFixture(draw, backdrop.Cutouts[source], backdrop);
                else
                    PlaceActor(draw, list, backdrop);
            }
        }

        _standees.Sort(static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Id.CompareTo(b.Id));
    }

    private void PlaceFixture(in ModelDraw draw, Cutout cutout, Backdrop backdrop)
    {
        var moved = draw.Transform.Translation - cutout.Origin;
        var shift = _lens.Project(cutout.Centre + moved) - _lens.Project(cutout.Centre);
        var toPixels = backdrop.MappingTo(_lens) * Matrix3x2.CreateTranslation(shift);
        _standees.Add(new Standee(
            draw, DistanceTo(cutout.Centre + moved), new PosePicture(cutout.Picture.Texture, cutout.Place), toPixels)
        {
            HighlightPixels = HighlightWidth * _lens.PixelsPerUnit(cutout.Centre),
        });
    }

    private void PlaceActor(in ModelDraw draw, FieldDrawList list, Backdrop backdrop)
    {
        if (!Matrix4x4.Decompose(draw.Transform, out var scale, out var rotation, out var position)
            || _lens.DepthOf(position) < Lens.Near)
            return;

        var (foot, unit) = (_lens.Project(position), _lens.PixelsPerUnit(position));
        var size = new Vec2((Math.Abs(scale.X) + Math.Abs(scale.Z)) / 2, Math.Abs(scale.Y));
        var reach = new Vec2(ActorReach * unit * Math.Max(size.X, size.Y));
        if (!new Rect(-reach, _lens.Size + reach).Contains(foot))
        {
            workshop.Meshes.Request(draw.Model, PoseKey.MeshesAt(size.Y));
            return;
        }

        if (poses.Find(draw, rotation, size.Y, out var lag) is not { } pose)
            return;

        var bend = BendOf(draw, pose, foot, size * unit) + (pose.Sway * lag);
        var toPixels = new Matrix3x2(1, 0, bend.X, 1 + bend.Y, 0, 0) * Matrix3x2.CreateScale(size * unit);
        toPixels.Translation = foot;
        var below = position with { Y = 0 };
        _standees.Add(new Standee(draw, DistanceTo(position), pose.Body, toPixels)
        {
            Tint = draw.Tint * LightAt(position, list.Lighting, backdrop.Lamps),
            Overlay = draw.Flash.A > 0 ? draw.Flash : HazeAt(position, list.Lighting),
            HighlightPixels = HighlightWidth * unit,
            Shadow = pose.Shadow,
            ShadowToPixels = Matrix3x2.CreateScale(size.X * _lens.PixelsPerUnit(below))
                * Matrix3x2.CreateTranslation(_lens.Project(below)),
            ShadowOpacity = draw.CastsShadow ? draw.Tint.A * (1 - (Math.Abs(position.Y) / ShadowlessHeight)) : 0,
        });
    }

    /// <summary>
    /// How far a flat picture leans and stretches, as shares of its height, to make up for its lack of perspective.
    /// </summary>
    private Vec2 BendOf(in ModelDraw draw, CachedPose pose, Vec2 foot, Vec2 pixelsPerUnit)
    {
        // A gunner seen from behind bends until his gun ends where his shots begin.
        if (pose.Key.Held != 0 && pose.Muzzle.Y > 1)
        {
            var muzzle = (_lens.Project(Vec3.Transform(CachedPose.TypicalMuzzle, draw.Transform)) - foot) / pixelsPerUnit;
            var fadeIn = Math.Min((pose.Muzzle.Y - 1) * 4, 1);
            return Vec2.Clamp((muzzle - pose.Muzzle) / pose.Muzzle.Y, new Vec2(-MostBend), new Vec2(MostBend)) * fadeIn;
        }

        // Half of the true lean: enough to stand on the ground, too little to look tipped over.
        var upright = _lens.Project(draw.Transform.Translation + Vec3.UnitY) - foot;
        return new Vec2(Math.Clamp(upright.X / Math.Max(upright.Y, 1) / 2, -MostBend, MostBend), 0);
    }

    private float DistanceTo(Vec3 position) =>
        Vec3.Dot(position, (_lens.View.Forward with { Y = 0 }).Normalised()) - (position.Y * HeightBias);

    private void Paint(in Standee standee)
    {
        const int HighlightCopies = 8;
        var (part, shape) = standee.Body;
        for (var i = 0; standee.Highlight.A > 0 && i < HighlightCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / HighlightCopies);
            var shifted = standee.ToPixels * Matrix3x2.CreateTranslation(new Vec2(cos, sin) * standee.HighlightPixels);
            var opacity = Colour.Clear.WithAlpha(standee.Highlight.A * standee.Tint.A / 2);
            workshop.Quads.Add(part, shape, shifted, opacity, standee.Highlight.WithAlpha(1));
        }

        workshop.Quads.Add(part, shape, standee.ToPixels, standee.Tint.Premultiplied(), standee.Overlay);
    }

    /// <summary>An actor as a flat picture standing on the field.</summary>
    private readonly struct Standee(in ModelDraw draw, float distance, PosePicture body, Matrix3x2 toPixels)
    {
        /// <summary>Keeps the order of actors that stand level from flickering.</summary>
        public int Id { get; } = draw.Source?.Node.InstanceId ?? 0;

        public float Distance { get; } = distance;

        public PosePicture Body { get; } = body;

        public Matrix3x2 ToPixels { get; } = toPixels;

        public Colour Tint { get; init; } = draw.Tint;

        public Colour Overlay { get; init; } = draw.Flash;

        public Colour Highlight { get; } = draw.Highlight;

        public float HighlightPixels { get; init; }

        public PosePicture Shadow { get; init; }

        public Matrix3x2 ShadowToPixels { get; init; }

        public float ShadowOpacity { get; init; }
    }
}

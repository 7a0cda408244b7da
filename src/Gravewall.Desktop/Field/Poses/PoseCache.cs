using System.Diagnostics;
using System.Numerics;
using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field.Poses;

/// <summary>
/// Finds the rendered pose for an actor. Missing poses are rendered for a few milliseconds a frame; meanwhile an actor
/// shows the nearest that there is, or keeps the one it last showed, or borrows any of its model's.
/// </summary>
internal sealed class PoseCache(Workshop workshop) : IDisposable
{
    private static readonly TimeSpan MissBudget = TimeSpan.FromMilliseconds(2.5);
    private static readonly TimeSpan WarmingBudget = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// A frame's allowance for poses that have a near neighbour. What one costs beyond it, later frames pay off.
    /// </summary>
    private static readonly TimeSpan RefiningBudget = TimeSpan.FromMilliseconds(0.25);

    /// <summary>Nearest first.</summary>
    private static readonly (int Steps, int Turns)[] Neighbours =
        [(-1, 0), (1, 0), (-2, 0), (2, 0), (0, -1), (0, 1), (-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>A crowd's steps are coarse, so it takes only the next step or the next turn.</summary>
    private static readonly (int Steps, int Turns)[] CrowdNeighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly PoseStudio _studio = new(workshop);
    private readonly Dictionary<PoseSetting, int> _settings = [];
    private readonly Dictionary<PoseKey, CachedPose> _poses = [];
    private readonly Dictionary<(int Setting, Model Model), CachedPose> _spares = [];
    private readonly Queue<(PoseKey Key, HeldPose? Held)> _warming = [];
    private readonly List<HeldDraw> _warmingHeld = [];
    private Dictionary<ModelView, CachedPose> _shown = [];
    private Dictionary<ModelView, CachedPose> _shownBefore = [];
    private PoseSetting _setting = new(Lighting.Day, 0, 0, 1);
    private int _settingNumber;
    private int _sweepAt = 4096;
    private long _frame;
    private bool _isThorough;
    private TimeSpan _spent;
    private TimeSpan _debt;

    /// <param name="isThorough">Renders every pose that is asked for, however long it takes.</param>
    public void BeginFrame(PoseSetting setting, bool isThorough)
    {
        FollowAtlas();
        _settings.TryAdd(setting, _settings.Count);
        (_setting, _settingNumber, _isThorough, _spent) = (setting, _settings[setting], isThorough, TimeSpan.Zero);
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        _frame++;
        _debt = _debt > RefiningBudget ? _debt - RefiningBudget : TimeSpan.Zero;
        if (_poses.Count > _sweepAt)
            Sweep();
    }

    /// <summary>Null only while the model's mesh is still being built.</summary>
    /// <param name="lag">How far the actor is past the pose, in steps.</param>
    public CachedPose? Find(in ModelDraw draw, Rotation rotation, float scale, List<HeldDraw> held, out float lag)
    {
        var meshes = PoseKey.MeshesAt(scale);
        var key = PoseKey.Of(_settingNumber, draw, rotation, scale, DigestOf(draw, held, meshes, out var isHeldReady), out lag);
        var pose = Usable(_poses.GetValueOrDefault(key));
        if (pose is null)
        {
            var neighbour = NeighbourOf(key);
            var standIn = neighbour ?? StandInFor(draw);
            var isAffordable = standIn is null || (_spent < MissBudget && (neighbour is null || _debt < RefiningBudget));
            var mayRender = _isThorough || (workshop.Meshes.Request(draw.Model, meshes) && isHeldReady && isAffordable);
            (pose, lag) = mayRender ? (Render(key, draw.Source, held), lag) : (standIn, 0);
        }

        if (pose is not null && draw.Source is not null)
            _shown[draw.Source] = pose;
        pose?.Shelf.UsedInFrame = _frame;
        return pose;
    }

    /// <summary>Goes on with what <see cref="PoseWarming"/> asked for.</summary>
    public void Warm()
    {
        foreach (var (model, clip, yaw, scale, held) in PoseWarming.Pending)
        {
            workshop.Meshes.Request(model, PoseKey.MeshesAt(scale));
            var steps = PoseKey.StepsOf(clip, isLive: false);
            var digest = HeldDigest(null, HeldAtRest(model, held, _warmingHeld));
            for (var step = 0; step <= steps; step++)
            {
                var draw = new ModelDraw(model, ModelRole.Crowd, default, clip, step / (float)steps);
                _warming.Enqueue((PoseKey.Of(_settingNumber, draw, Geometry.Yaw(yaw), scale, digest, out _), held));
            }
        }

        PoseWarming.Pending.Clear();
        while (_spent < WarmingBudget && _warming.TryPeek(out var next)
            && workshop.Meshes.Request(next.Key.Model, next.Key.Meshes)
            && (next.Held is not { } held || workshop.Meshes.Request(held.Model, next.Key.Meshes)))
        {
            var key = _warming.Dequeue().Key with { Setting = _settingNumber };
            if (Usable(_poses.GetValueOrDefault(key)) is null)
                Render(key, null, HeldAtRest(key.Model, next.Held, _warmingHeld));
        }
    }

    public void Dispose() => _studio.Dispose();

    /// <summary>Points the poses in textures that the atlas grew out of at the same pixels in its current one.</summary>
    private void FollowAtlas()
    {
        var atlas = _studio.Atlas;
        if (atlas.Retired.Count == 0)
            return;

        foreach (var pose in _poses.Values)
        {
            foreach (var (old, heightShare) in atlas.Retired)
            {
                if (pose.Body.Part.Texture.Id == old.Texture.Id)
                    pose.MoveTo(atlas.Surface.Texture, heightShare);
            }
        }

        atlas.FreeRetired();
    }

    private static CachedPose? Usable(CachedPose? pose) => pose is { Shelf.IsGivenUp: false } ? pose : null;

    /// <summary>What a pose rendered ahead holds, as the field lists it, for a holder that is not there.</summary>
    internal static List<HeldDraw> HeldAtRest(Model holder, HeldPose? held, List<HeldDraw> into)
    {
        into.Clear();
        if (held is { Model: var model, Bone: var bone, Place: var place })
        {
            var draw = new ModelDraw(model, ModelRole.Crowd, Matrix4x4.CreateTranslation(place), null, 0);
            into.Add(new HeldDraw(null!, Math.Max(holder.IndexOfBone(bone), 0), draw));
        }

        return into;
    }

    /// <summary>What a pose's key says of all that the holder holds.</summary>
    internal static int HeldDigest(ModelView? holder, List<HeldDraw> allHeld)
    {
        // Coarse enough that the rounding noise of a holder's own movement does not make a new key.
        const float Precision = 31.7f;
        var digest = 0;
        foreach (var (source, bone, held) in allHeld)
        {
            if (source != holder)
                continue;

            var place = Vec3.Round(Vec3.Transform(new Vec3(0.3f, 0.6f, 1), held.Transform) * Precision);
            var step = (int)(held.Phase * PoseKey.StepsOf(held.Clip, isLive: false));
            digest += HashCode.Combine(held.Model, bone, place, held.Clip, step, held.Tint);
        }

        return digest;
    }

    private int DigestOf(in ModelDraw holder, List<HeldDraw> allHeld, MeshDetail meshes, out bool isReady)
    {
        isReady = true;
        foreach (var (source, _, held) in allHeld)
        {
            if (source == holder.Source)
                isReady &= workshop.Meshes.Request(held.Model, meshes);
        }

        return HeldDigest(holder.Source, allHeld);
    }

    private CachedPose? NeighbourOf(in PoseKey key)
    {
        foreach (var (steps, turns) in key.IsLive ? Neighbours : CrowdNeighbours)
        {
            if (Usable(_poses.GetValueOrDefault(key.Moved(steps, turns))) is { } pose)
                return pose;
        }

        return null;
    }

    private CachedPose? StandInFor(in ModelDraw draw) =>
        draw.Source is not null && Usable(_shownBefore.GetValueOrDefault(draw.Source)) is { } last && last.Key.Model == draw.Model
            ? last
            : Usable(_spares.GetValueOrDefault((_settingNumber, draw.Model)));

    private CachedPose Render(in PoseKey key, ModelView? holder, List<HeldDraw>? held)
    {
        var start = Stopwatch.GetTimestamp();
        var pose = _poses[key] = _studio.Render(key, _setting, holder, held, _frame);
        if (Usable(_spares.GetValueOrDefault((key.Setting, key.Model))) is null)
            _spares[(key.Setting, key.Model)] = pose;
        var cost = Stopwatch.GetElapsedTime(start);
        (_spent, _debt) = (_spent + cost, _debt > cost ? _debt : cost);
        return pose;
    }

    private void Sweep()
    {
        foreach (var (key, pose) in _poses)
        {
            if (pose.Shelf.IsGivenUp)
                _poses.Remove(key);
        }

        _sweepAt = Math.Max(_sweepAt, _poses.Count * 2);
    }
}

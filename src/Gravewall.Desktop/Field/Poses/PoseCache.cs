using System.Diagnostics;
using System.Numerics;
using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field.Poses;

/// <summary>
/// Finds the rendered pose for an actor. No frame waits for one: the poses missing are rendered within a budget of the
/// frame's own, in order of need, and arrive in the next frame; meanwhile the nearest pose that there is stands in. Idle
/// frames render what heroes are likely to need next: the yaws around the one each faces. A hero's poses are also rendered
/// ahead for the yaw of his next target, and for the yaws that he can face from his place; the crowd's, only the first step
/// of each clip, which stands in for the others until each is shown. What is rendered ahead takes frames of its own only
/// while a loading screen hides the field, and what that leaves goes on within the budget in view; the atlas's growth and
/// new scratch surfaces happen only behind the loading screen.
/// </summary>
internal sealed class PoseCache(Workshop workshop) : IDisposable
{
    /// <summary>
    /// What a frame may spend on poses, of its 16.7 ms, sending them to the renderer and storing those sent the frame before:
    /// the renderer's threads fill in their pixels while the frame goes on. What a frame spends beyond it, the frames after
    /// pay off (<see cref="PosePacing"/>). Only a first sight, with nothing to stand in, is sent whatever the frame owes.
    /// </summary>
    internal static readonly TimeSpan ShootingBudget = TimeSpan.FromMilliseconds(1.5);

    /// <summary>
    /// Of <see cref="ShootingBudget"/>, what the lesser needs may spend a frame on average, the refining and what is asked for
    /// ahead: paced alike, so that they neither starve nor take the frame's time from the battle.
    /// </summary>
    private static readonly TimeSpan LesserBudget = TimeSpan.FromMilliseconds(0.25);

    /// <summary>What a frame may spend on the poses asked for ahead while a loading screen hides the field.</summary>
    private static readonly TimeSpan WarmingBudget = TimeSpan.FromMilliseconds(30);

    /// <summary>
    /// How many poses a frame behind a loading screen has sent at most before it stores them, each holding a scratch surface
    /// of its own until then: frames that sent twenty held more memory than the whole atlas. Once stored, their surfaces take
    /// the next ones, while the frame has some of its <see cref="WarmingBudget"/> left.
    /// </summary>
    private const int MostShotsUnseen = 8;

    /// <summary>Nearest first.</summary>
    internal static readonly (int Steps, int Turns)[] Neighbours =
        [(-1, 0), (1, 0), (-2, 0), (2, 0), (0, -1), (0, 1), (-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>A crowd's steps are coarse, so it takes only the next step or the next turn.</summary>
    internal static readonly (int Steps, int Turns)[] CrowdNeighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>How far round a crowd's stand-in of the same clip may face, in turns: a quarter of the way round.</summary>
    private const int FarthestCrowdTurns = 6;

    /// <summary>The most places that <see cref="FartherOfClip"/> gives.</summary>
    private const int MostFartherWays = 48;

    /// <summary>Of a live actor's farther neighbours, for each number of turns away: the same step, then the next.</summary>
    private static readonly (int Steps, int Side)[] FarNeighbours = [(0, 1), (0, -1), (1, 1), (1, -1)];

    /// <summary>How far round a live actor's stand-in may face, in turns: a hero's whole field of fire.</summary>
    private const int FarthestTurns = 30;

    /// <summary>How many poses are kept before those on given-up shelves are forgotten.</summary>
    private const int FirstSweep = 4096;

    /// <summary>How far to either side of the yaw a live actor faces its poses are rendered ahead, in turns.</summary>
    private const int TurnsAhead = 3;

    /// <summary>The rows that a pose of a model not yet rendered is taken to need in the atlas: twice a hero's.</summary>
    private const int UnknownHeight = 256;

    /// <summary>
    /// The rows of the atlas that the turns rendered ahead leave for what the battle asks for later: new clips, and the poses
    /// refined between theirs. A battle of six kinds and four heroes opens three shelves of 128 rows in its first 20 seconds.
    /// The turns never make the atlas grow: they wait for room, which shelves long unused give them.
    /// </summary>
    private const int TurnHeadroom = 512;

    /// <summary>
    /// How far apart, in steps and in turns, the poses rendered ahead for a turn are: the farthest that leaves every pose
    /// between with one of them at most a step and a turn away.
    /// </summary>
    private const int LatticeSpacing = 3;

    /// <summary>How many frames must go by without a pose before one is rendered ahead for another yaw.</summary>
    private const int IdleFrames = 4;

    private readonly PoseStudio _studio = new(workshop);
    private readonly Dictionary<PoseSetting, int> _settings = [];

    /// <summary>With room for a battle's poses from the start, as growing it mid-battle allocates a large block.</summary>
    private readonly Dictionary<PoseKey, CachedPose> _poses = new(FirstSweep);
    private readonly Dictionary<(int Setting, Model Model), CachedPose> _spares = [];
    private readonly PosePacing _pacing = new(ShootingBudget);
    private readonly PosePacing _lesserPacing = new(LesserBudget);

    /// <summary>The first step of each clip of the crowd's asked for ahead: a stand-in for the rest of its clip.</summary>
    private readonly Queue<(PoseKey Key, HeldPose? Held)> _crowdFirsts = [];

    /// <summary>
    /// The other steps of those clips, which are rendered once they are shown, with a step of the same clip standing in: the
    /// atlas makes room for them behind the loading screen, as the frames in view may not grow it.
    /// </summary>
    private readonly HashSet<PoseKey> _crowdLater = [];
    private readonly Queue<(PoseKey Key, HeldPose? Held)> _turning = [];

    /// <summary>What <see cref="_crowdFirsts"/> and <see cref="_turning"/> hold.</summary>
    private readonly HashSet<PoseKey> _queuedAhead = [];

    /// <summary>What <see cref="TurnsToWarm"/> gives while the turns wait for room.</summary>
    private readonly Queue<(PoseKey Key, HeldPose? Held)> _noneWarmed = [];

    /// <summary>The queue that <see cref="TryPeekWarmed"/> found the next pose asked for ahead at the head of.</summary>
    private Queue<(PoseKey Key, HeldPose? Held)> _warmedFrom = [];

    /// <summary>What the poses of each model stored so far took of the atlas, in pixels of their shelves, and how many.</summary>
    private readonly Dictionary<Model, (long Pixels, int Count)> _sizes = [];

    private readonly List<HeldDraw> _warmingHeld = [];
    private readonly List<PoseStudio.PoseShot> _shots = [];
    private readonly List<Wish>[] _wishes = [.. Enum.GetValues<Need>().Select(_ => new List<Wish>())];
    private readonly HashSet<PoseKey> _wished = [];

    /// <summary>The models that the frame sends a first sight of.</summary>
    private readonly HashSet<Model> _unseen = [];
    private readonly List<Wish> _liveShown = [];

    /// <summary>Where the first model that each actor holds is in the frame's list.</summary>
    private readonly Dictionary<ModelView, int> _firstHeld = [];

    /// <summary>For each model in the frame's list, where the next one of the same holder is, or -1.</summary>
    private int[] _nextHeld = new int[64];
    private List<HeldDraw> _held = [];
    private Dictionary<ModelView, CachedPose> _shown = [];
    private Dictionary<ModelView, CachedPose> _shownBefore = [];
    private PoseSetting _setting = new(Lighting.Day, 0, 0, 1);
    private int _settingNumber;
    private int _sweepAt = FirstSweep;
    private long _frame;
    private long _lastBusyFrame;
    private bool _isThorough;
    private bool _isWarmingsTurn;

    /// <summary>Why a pose is wanted, most pressing first.</summary>
    private enum Need
    {
        /// <summary>
        /// Nothing of the model stands in: the actor is not shown until it arrives. One a model and frame; the model's others
        /// wait for it to stand in.
        /// </summary>
        Unseen,

        /// <summary>A hero or another live actor shows a pose that faces another way, or is further on in its clip.</summary>
        Live,

        /// <summary>One of the crowd shows a pose of another clip, or its last one.</summary>
        Crowd,

        /// <summary>A pose next to the one wanted stands in, a step or a turn away.</summary>
        Refining,

        /// <summary>A step of a live actor's clip at the yaw it is likely to face next.</summary>
        Ahead,

        /// <summary>The yaws around the one a live actor faces, which its next target is likely to ask for.</summary>
        Around,
    }

    /// <summary>Poses sent to the renderer in the last frame.</summary>
    public int Shot { get; private set; }

    /// <summary>
    /// Poses that the last frame began once its budget was spent, first sights aside: those rendered ahead behind a loading
    /// screen.
    /// </summary>
    public int ShotPastBudget { get; private set; }

    /// <summary>Poses that the last frame sent for an actor with nothing to stand in, whatever the budget.</summary>
    public int FirstSights { get; private set; }

    /// <summary>How often the atlas has grown, and how often it gave up a shelf used lately, and how high it is.</summary>
    public (int Grown, int GivenUpInUse, int Height) AtlasChanges =>
        (_studio.Atlas.Changes.Grown, _studio.Atlas.Changes.GivenUpInUse, _studio.Atlas.Height);

    /// <summary>
    /// Of <see cref="Queued"/>, the turns' poses that wait for room in the atlas, which they take only where it need not grow
    /// or give up a shelf used lately.
    /// </summary>
    public int WaitingForRoom => AreTurnsWaiting ? _turning.Count : 0;

    /// <summary>Poses asked for ahead and not yet rendered.</summary>
    public int Queued =>
        _crowdFirsts.Count + _turning.Count + PoseWarming.Pending.Count + PoseWarming.Turning.Count;

    /// <summary>What the last frame spent on poses, sending them, storing them and warming them.</summary>
    public TimeSpan Spent { get; private set; }

    /// <summary>
    /// Live actors that the last frame showed facing more than a turn away from their own way while their pose was rendered.
    /// </summary>
    public int TurnedAway { get; private set; }

    /// <summary>The heroes' turns asked for ahead, unless they wait for room.</summary>
    private Queue<(PoseKey Key, HeldPose? Held)> TurnsToWarm => AreTurnsWaiting ? _noneWarmed : _turning;

    /// <summary>
    /// Whether the next turn's pose has no room without the atlas growing or giving up a shelf used lately, with
    /// <see cref="TurnHeadroom"/> to spare: a pose ahead must not push out what is shown.
    /// </summary>
    private bool AreTurnsWaiting =>
        !_turning.TryPeek(out var next) || !HasRoomFor(next.Key.Model, TurnHeadroom);

    /// <summary>Stores the poses that the last frame sent, which the renderer has filled in since.</summary>
    /// <param name="held">What the frame's actors hold.</param>
    /// <param name="isThorough">Renders every pose that is asked for, however long it takes.</param>
    public void BeginFrame(PoseSetting setting, List<HeldDraw> held, bool isThorough)
    {
        if (_shots.Count > 0)
            workshop.AwaitWindow();
        var start = Stopwatch.GetTimestamp();
        _studio.BeginFrame(mayMakeRoom: PoseWarming.IsFieldHidden || isThorough);
        StoreShots();
        FollowAtlas();
        IndexHeld(held);
        _settings.TryAdd(setting, _settings.Count);
        (_setting, _settingNumber, _isThorough) = (setting, _settings[setting], isThorough);
        (Shot, ShotPastBudget, FirstSights, TurnedAway) = (0, 0, 0, 0);
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        _liveShown.Clear();
        _frame++;
        if (_poses.Count > _sweepAt)
            Sweep();
        _pacing.Spend(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Null while the model's mesh is still being built, and for the one frame that its first pose takes.</summary>
    /// <param name="lag">How far the actor is past the pose, in steps.</param>
    public CachedPose? Find(in ModelDraw draw, Rotation rotation, float scale, out float lag)
    {
        var meshes = PoseKey.MeshesAt(scale);
        var key = PoseKey.Of(_settingNumber, draw, rotation, scale, DigestOf(draw, meshes, out var isHeldReady), out lag);
        var pose = Usable(_poses.GetValueOrDefault(key));
        var isReady = workshop.Meshes.Request(draw.Model, meshes) && isHeldReady;
        if (pose is null)
        {
            var (neighbour, isNear) = NearestTo(key);
            var standIn = neighbour ?? StandInFor(key, draw);
            if (_isThorough)
            {
                pose = Render(key, draw.Source, _held);
            }
            else
            {
                (pose, lag) = (standIn, 0);
                if (key.IsLive && standIn is not null && !isNear && standIn.Key.Turn != key.Turn)
                    TurnedAway++;

                // Once one pose of a model has arrived, it stands in for the others: only that one is a first sight.
                var need = standIn is null && _unseen.Add(key.Model) ? Need.Unseen
                    : isNear ? Need.Refining
                    : key.IsLive ? Need.Live
                    : Need.Crowd;
                if (isReady)
                    Want(new Wish(key, draw.Source), need);
            }
        }

        if (key.IsLive && isReady)
        {
            _liveShown.Add(new Wish(key, draw.Source));
            if (draw.Source?.NextYaw is { } next)
                ForeseeTurn(key, next, draw.Source);
        }

        if (pose is not null && draw.Source is not null)
            _shown[draw.Source] = pose;
        pose?.Shelf.UsedInFrame = _frame;
        return pose;
    }

    /// <summary>
    /// Sends what the frame asked for to the renderer, most needed first, while the budget lasts: first sights whatever it
    /// costs, then the others and what was asked for ahead while the frame has some of its allowance left.
    /// </summary>
    public void EndFrame()
    {
        // Only in idle moments, and into room that the atlas has without growing: what is rendered ahead must not push out
        // what is shown.
        var isIdle = _frame - _lastBusyFrame >= IdleFrames && Array.TrueForAll(_wishes, wishes => wishes.Count == 0);
        if (isIdle)
        {
            foreach (var (key, holder) in _liveShown)
            {
                for (var turns = 1; turns <= TurnsAhead && HasRoomFor(key.Model); turns++)
                {
                    Foresee(key.Moved(1, turns), holder);
                    Foresee(key.Moved(1, -turns), holder);
                }
            }
        }

        for (var need = Need.Unseen; need <= Need.Around; need++)
        {
            // What was asked for ahead takes turns with the crowd's and the lesser needs, so that neither starves.
            if (need == Need.Crowd && _isWarmingsTurn)
                WarmInView(most: 1);

            var wishes = _wishes[(int)need];
            foreach (var (key, holder) in wishes)
            {
                if (need != Need.Unseen && !HasRoomFor(need))
                    break;
                Send(key, holder, _held, isFirstSight: need == Need.Unseen, isLesser: need >= Need.Refining);
                _isWarmingsTurn |= need >= Need.Crowd;
            }

            wishes.Clear();
        }

        WarmInView(most: int.MaxValue);
        _wished.Clear();
        _unseen.Clear();
        Spent = _pacing.Spent;
        _pacing.EndFrame(isUnseen: PoseWarming.IsFieldHidden || _isThorough);
        _lesserPacing.EndFrame(isUnseen: PoseWarming.IsFieldHidden || _isThorough);

        if (Shot > 0)
            _lastBusyFrame = _frame;
    }

    /// <summary>
    /// Goes on with what <see cref="PoseWarming"/> asked for; while nobody sees the field, also makes the room and the scratch
    /// surfaces that the battle's frames will draw into.
    /// </summary>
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
                var key = PoseKey.Of(_settingNumber, draw, Geometry.Yaw(yaw), scale, digest, out _);
                if (step == 0)
                    Ask(_crowdFirsts, key, held);
                else
                    _crowdLater.Add(key);
            }
        }

        PoseWarming.Pending.Clear();
        WarmTurning();

        PoseWarming.Left = Queued;

        // Only while nobody sees the field may the poses asked for ahead take frames of their own.
        if (!PoseWarming.IsFieldHidden)
            return;

        _studio.PrepareScratch();
        while (_pacing.Spent < WarmingBudget && TryPeekWarmed(out var key, out var held))
        {
            if (_shots.Count == MostShotsUnseen)
            {
                // A frame that nobody sees may wait for the renderer: the shots' surfaces are handed back once stored.
                var start = Stopwatch.GetTimestamp();
                StoreShots();
                _pacing.Spend(Stopwatch.GetElapsedTime(start));
                continue;
            }

            TakeWarmed();
            Send(key, null, HeldAtRest(key.Model, held, _warmingHeld), isFirstSight: false);
        }

        // What the loading screen leaves, the battle's frames render, and they may not grow the atlas: a battle of many kinds
        // has it grow here, as soon as the first poses of each model say how much room the rest will take.
        _studio.Atlas.MakeRoom(RowsAhead() + TurnHeadroom, _frame);

        PoseWarming.Left = Queued;
    }

    public void Dispose()
    {
        foreach (var shot in _shots)
            _studio.Discard(shot);
        _studio.Dispose();
    }

    /// <summary>Stores the poses sent, whose pixels the renderer has filled in since or fills in now.</summary>
    private void StoreShots()
    {
        foreach (var shot in _shots)
        {
            // A shelf given up since has other poses on it now.
            if (shot.Shelf.IsGivenUp)
                _studio.Discard(shot);
            else
                Keep(_studio.Develop(shot));
            var (pixels, count) = _sizes.GetValueOrDefault(shot.Key.Model);
            _sizes[shot.Key.Model] = (pixels + shot.AtlasPixels, count + 1);
        }

        _shots.Clear();
    }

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
        var digest = 0;
        foreach (var held in allHeld)
        {
            if (held.Holder == holder)
                digest += DigestOf(held);
        }

        return digest;
    }

    /// <summary>A held model's share of its holder's <see cref="HeldDigest"/>.</summary>
    private static int DigestOf(in HeldDraw held)
    {
        // Coarse enough that the rounding noise of a holder's own movement does not make a new key.
        const float Precision = 31.7f;
        var draw = held.Draw;
        var place = Vec3.Round(Vec3.Transform(new Vec3(0.3f, 0.6f, 1), draw.Transform) * Precision);
        var step = (int)(draw.Phase * PoseKey.StepsOf(draw.Clip, isLive: false));
        return HashCode.Combine(draw.Model, held.Bone, place, draw.Clip, step, draw.Tint);
    }

    /// <summary>
    /// Files the frame's held models by holder, so that each actor finds its own without going through what every actor
    /// holds: a crowd with weapons holds as many models as it has actors.
    /// </summary>
    private void IndexHeld(List<HeldDraw> held)
    {
        _held = held;
        _firstHeld.Clear();
        if (_nextHeld.Length < held.Count)
            _nextHeld = new int[Math.Max(held.Count, 2 * _nextHeld.Length)];
        for (var i = held.Count - 1; i >= 0; i--)
        {
            _nextHeld[i] = _firstHeld.TryGetValue(held[i].Holder, out var next) ? next : -1;
            _firstHeld[held[i].Holder] = i;
        }
    }

    /// <summary>
    /// The <see cref="HeldDigest"/> of what an actor of the frame holds, and whether the meshes of those models are built.
    /// </summary>
    private int DigestOf(in ModelDraw holder, MeshDetail meshes, out bool isReady)
    {
        (isReady, var digest) = (true, 0);
        if (holder.Source is null || !_firstHeld.TryGetValue(holder.Source, out var i))
            return digest;

        for (; i >= 0; i = _nextHeld[i])
        {
            var held = _held[i];
            isReady &= workshop.Meshes.Request(held.Draw.Model, meshes);
            digest += DigestOf(held);
        }

        return digest;
    }

    /// <summary>
    /// The pose nearest to a missing one, in its clip and in yaw, and whether it is a step or a turn away: a live actor's may
    /// face as far round as it can turn.
    /// </summary>
    private (CachedPose? Pose, bool IsNear) NearestTo(in PoseKey key)
    {
        foreach (var (steps, turns) in key.IsLive ? Neighbours : CrowdNeighbours)
        {
            if (Usable(_poses.GetValueOrDefault(key.Moved(steps, turns))) is { } pose)
                return (pose, true);
        }

        for (var turns = 2; key.IsLive && turns <= FarthestTurns; turns++)
        {
            foreach (var (steps, sign) in FarNeighbours)
            {
                if (Usable(_poses.GetValueOrDefault(key.Moved(steps, sign * turns))) is { } pose)
                    return (pose, false);
            }
        }

        return (null, false);
    }

    private void Want(Wish wish, Need need)
    {
        if (_wished.Add(wish.Key))
            _wishes[(int)need].Add(wish);
    }

    private void Foresee(in PoseKey key, ModelView? holder, Need need = Need.Around)
    {
        if (Usable(_poses.GetValueOrDefault(key)) is null)
            Want(new Wish(key, holder), need);
    }

    /// <summary>Every step of the actor's clip at the yaw it is likely to face next, from the one it shows on.</summary>
    private void ForeseeTurn(in PoseKey key, float yaw, ModelView holder)
    {
        var turned = key.Facing(yaw);
        if (turned.Turn == key.Turn)
            return;

        var steps = PoseKey.StepsOf(key.Clip, key.IsLive);
        for (var step = 0; step < steps; step++)
            Foresee(turned.Moved(step, 0), holder, Need.Ahead);
    }

    /// <summary>
    /// The poses rendered ahead for a turn, each with how far round from its facing it is: every third step of its clip at
    /// every third yaw that it can face, as each pose between those has one of them at most a step and a turn away, near
    /// enough to stand in while it is refined. The yaws are those of the keys that the field gives the least and the most.
    /// </summary>
    internal static void AddLattice(TurnRequest turn, int setting, int held, List<(float Distance, PoseKey Key)> into)
    {
        var (model, clip, facing, least, most, _) = turn;
        var steps = PoseKey.StepsOf(clip, isLive: true);
        var faced = PoseKey.Of(setting, new ModelDraw(model, ModelRole.Live, default, clip, 0), Geometry.Yaw(facing), 1, held,
            out _);
        var (left, right) = (TurnsTo(faced, least), TurnsTo(faced, most));

        // A clip that does not loop has a still at both ends, and its last step has no first one a step on.
        var onClip = LatticeOf(0, clip.Loops ? steps - 1 : steps).ToList();
        foreach (var turns in LatticeOf(left, right))
        {
            foreach (var step in onClip)
                into.Add((Math.Abs(turns) + (step * 0.001f), faced.Moved(step, turns)));
        }
    }

    /// <summary>How many turns on from a key its yaw is, as the field rounds it.</summary>
    private static int TurnsTo(in PoseKey from, float yaw) =>
        (int)MathF.Round((from.Facing(yaw).Turn.Y - from.Turn.Y) / PoseKey.LiveYawStep);

    /// <summary>
    /// The fewest whole numbers, <see cref="LatticeSpacing"/> apart, that leave every one from the first to the last at most
    /// one away from one of them.
    /// </summary>
    internal static IEnumerable<int> LatticeOf(int first, int last)
    {
        for (var point = first + 1; point - 1 <= last; point += LatticeSpacing)
            yield return Math.Min(point, last);
    }

    /// <summary>
    /// Queues the poses of each turn asked for, the yaws nearest its facing first and those of several actors in turn.
    /// </summary>
    private void WarmTurning()
    {
        if (PoseWarming.Turning.Count == 0)
            return;

        List<(float Distance, PoseKey Key)> lattice = [];
        List<(float Distance, PoseKey Key, HeldPose? Held)> wanted = [];
        foreach (var turn in PoseWarming.Turning)
        {
            workshop.Meshes.Request(turn.Model, PoseKey.MeshesAt(1));
            lattice.Clear();
            AddLattice(turn, _settingNumber, HeldDigest(null, HeldAtRest(turn.Model, turn.Held, _warmingHeld)), lattice);
            wanted.AddRange(lattice.Select(pose => (pose.Distance, pose.Key, turn.Held)));
        }

        PoseWarming.Turning.Clear();
        wanted.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, key, held) in wanted)
            Ask(_turning, key, held);
    }

    /// <summary>
    /// With the field in view, the poses asked for ahead are the least needed of all: they take what the frame's budget
    /// leaves, and arrive in the next frame as the others do. That is only what a loading screen left, or what a hero asks
    /// for when he is sent for in battle.
    /// </summary>
    private void WarmInView(int most)
    {
        for (var sent = 0; sent < most && !PoseWarming.IsFieldHidden && !_isThorough && _pacing.HasRoom
            && TryPeekWarmed(out var key, out var held) && HasRoomFor(key.Model); sent++)
        {
            TakeWarmed();
            Send(key, null, HeldAtRest(key.Model, held, _warmingHeld), isFirstSight: false);
            _isWarmingsTurn = false;
        }
    }

    private void TakeWarmed() => _queuedAhead.Remove(_warmedFrom.Dequeue().Key);

    /// <summary>
    /// Queues a pose asked for ahead, unless it is rendered, on its way or queued already: a level and its heroes ask for
    /// some of the same ones again, such as the canopy of each hero's fall, and a hero for his turns with each gun he holds.
    /// </summary>
    private void Ask(Queue<(PoseKey Key, HeldPose? Held)> queue, PoseKey key, HeldPose? held)
    {
        if (Usable(_poses.GetValueOrDefault(key)) is null && !_shots.Exists(shot => shot.Key == key) && _queuedAhead.Add(key))
            queue.Enqueue((key, held));
    }

    /// <summary>Sends a pose to the renderer, to be stored at the start of the next frame.</summary>
    private void Send(in PoseKey key, ModelView? holder, List<HeldDraw> held, bool isFirstSight, bool isLesser = false)
    {
        if (isFirstSight)
            FirstSights++;
        else if (!_pacing.HasRoom)
            ShotPastBudget++;
        workshop.AwaitWindow();
        var start = Stopwatch.GetTimestamp();
        _shots.Add(_studio.Shoot(key, _setting, holder, held, _frame));
        var cost = Stopwatch.GetElapsedTime(start);
        _pacing.Spend(cost);
        if (isLesser)
            _lesserPacing.Spend(cost);
        Shot++;
    }

    /// <summary>Whether a pose of the need may be begun: the lesser ones keep to their share of the budget too.</summary>
    private bool HasRoomFor(Need need) => _pacing.HasRoom && (need < Need.Refining || _lesserPacing.HasRoom);

    /// <summary>
    /// The next pose asked for ahead that is still to render and whose meshes are built, left at the head of its queue. What
    /// is asked for ahead goes in order of what its absence would show, behind a loading screen as in view: the first step of
    /// each of the crowd's clips, without which an actor is not shown at all; then the heroes' turns, nearest each one's
    /// facing first, without which a hero who turns faces the old way. One whose meshes are still being built goes to the
    /// back of its queue, so that the others go on meanwhile. The rest of the crowd's steps are not asked for ahead: a step
    /// of the same clip stands in for each until it is shown, which has it rendered.
    /// </summary>
    private bool TryPeekWarmed(out PoseKey key, out HeldPose? held)
    {
        (key, held) = (default, null);
        foreach (var queue in (ReadOnlySpan<Queue<(PoseKey Key, HeldPose? Held)>>)[_crowdFirsts, TurnsToWarm])
        {
            for (var unready = 0; unready < queue.Count;)
            {
                var next = queue.Peek();
                if (!IsReadyToWarm(next))
                {
                    queue.Enqueue(queue.Dequeue());
                    unready++;
                    continue;
                }

                (key, held) = (next.Key with { Setting = _settingNumber }, next.Held);
                if (Usable(_poses.GetValueOrDefault(key)) is null && !_wished.Contains(key))
                {
                    _warmedFrom = queue;
                    return true;
                }

                _queuedAhead.Remove(queue.Dequeue().Key);
            }
        }

        return false;
    }

    /// <summary>
    /// About how many rows of the atlas the poses asked for ahead and not rendered yet will take, and the crowd's steps that
    /// will be rendered as they are shown, as those of their models stored so far did, with a share for the ends of shelves
    /// left empty. A model with none stored yet is left out until its first pose is: the crowd's come first, so that is soon.
    /// </summary>
    private int RowsAhead()
    {
        const float ShelfEnds = 1.2f;
        var pixels = 0.0;
        foreach (var queue in (ReadOnlySpan<Queue<(PoseKey Key, HeldPose? Held)>>)[_crowdFirsts, _turning])
        {
            foreach (var (key, _) in queue)
                pixels += PixelsOf(key.Model);
        }

        _crowdLater.RemoveWhere(key => Usable(_poses.GetValueOrDefault(key)) is not null);
        foreach (var key in _crowdLater)
            pixels += PixelsOf(key.Model);
        return (int)(pixels * ShelfEnds / PoseAtlas.Width);
    }

    /// <summary>What a pose of the model took of the atlas on average so far, or nought before its first.</summary>
    private double PixelsOf(Model model) =>
        _sizes.TryGetValue(model, out var size) ? size.Pixels / (double)size.Count : 0;

    /// <summary>
    /// Whether a pose of the model fits into the atlas, with so many rows to spare, without growing it or pushing out what
    /// was shown lately.
    /// </summary>
    private bool HasRoomFor(Model model, int spare = 0) => _studio.Atlas.HasRoomFor(RowsFor(model) + spare, _frame);

    private int RowsFor(Model model) => Usable(_spares.GetValueOrDefault((_settingNumber, model)))?.Shelf.Height ?? UnknownHeight;

    private bool IsReadyToWarm((PoseKey Key, HeldPose? Held) next) =>
        workshop.Meshes.Request(next.Key.Model, next.Key.Meshes)
        && (next.Held is not { } held || workshop.Meshes.Request(held.Model, next.Key.Meshes));

    /// <summary>
    /// What stands in for a pose that has no neighbour a step or a turn away: the nearest of its clip, else what the actor
    /// showed last, else any pose of the model.
    /// </summary>
    private CachedPose? StandInFor(in PoseKey key, in ModelDraw draw)
    {
        Span<(int Steps, int Turns)> ways = stackalloc (int, int)[MostFartherWays];
        foreach (var (steps, turns) in ways[..FartherOfClip(key, ways)])
        {
            if (Usable(_poses.GetValueOrDefault(key.Moved(steps, turns))) is { } pose)
                return pose;
        }

        return draw.Source is not null && Usable(_shownBefore.GetValueOrDefault(draw.Source)) is { } last
            && last.Key.Model == draw.Model
                ? last
                : Usable(_spares.GetValueOrDefault((_settingNumber, draw.Model)));
    }

    /// <summary>
    /// Where to look, beyond a crowd's own neighbours, for a pose of the same clip, nearest first: the other steps at the
    /// same yaw, then the same step a few turns round. A live actor's farther neighbours are looked for already.
    /// </summary>
    /// <returns>How many ways it wrote.</returns>
    internal static int FartherOfClip(in PoseKey key, Span<(int Steps, int Turns)> into)
    {
        var count = 0;
        if (key.IsLive)
            return count;

        var steps = Math.Min(PoseKey.StepsOf(key.Clip, isLive: false), MostFartherWays - (2 * FarthestCrowdTurns));
        for (var away = 2; away <= steps / 2; away++)
        {
            into[count++] = (-away, 0);
            into[count++] = (away, 0);
        }

        for (var turns = 2; turns <= FarthestCrowdTurns; turns++)
        {
            into[count++] = (0, -turns);
            into[count++] = (0, turns);
        }

        return count;
    }

    private CachedPose Render(in PoseKey key, ModelView? holder, List<HeldDraw>? held)
    {
        if (!_isThorough && !_pacing.HasRoom)
            ShotPastBudget++;
        var start = Stopwatch.GetTimestamp();
        var pose = Keep(_studio.Render(key, _setting, holder, held, _frame));
        _pacing.Spend(Stopwatch.GetElapsedTime(start));
        Shot++;
        return pose;
    }

    private CachedPose Keep(CachedPose pose)
    {
        _poses[pose.Key] = pose;
        if (Usable(_spares.GetValueOrDefault((pose.Key.Setting, pose.Key.Model))) is null)
            _spares[(pose.Key.Setting, pose.Key.Model)] = pose;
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

    /// <summary>A pose to render, and the actor it is rendered for, whose held models it shows.</summary>
    private readonly record struct Wish(PoseKey Key, ModelView? Holder);
}

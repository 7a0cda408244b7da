/*
 * Keeps one list per tick interface and walks them from the component's own frame and fixed-step
 * hooks. In a frame the once-a-second members come first if they are due, then the ITick members,
 * then the late ones, each list in order of registration. Stop raises a flag that both hooks check
 * before they tick, and nothing lowers it again.
 */
namespace Gravewall.Game.Core.Ticks;

/// <summary>Ticks the objects registered with it, until the active scene changes.</summary>
public sealed class UpdateManager : Component
{
    private readonly List<ITick> _ticks = [];
    private readonly List<ITickFixed> _ticksFixed = [];
    private readonly List<ITickLate> _ticksLate = [];
    private readonly List<ITickSec> _tickSecs = [];
    private bool _hasSceneChanged;
    private float _untilNextSecond = 1;

    /// <summary>The loading scene's service, which lasts for the whole run.</summary>
    public static UpdateManager? instance => Instances.Find<UpdateManager>();

    /// <summary>Files the object under every tick interface that it has.</summary>
    public void AddTo(object updateble)
    {
        Add(_ticks, updateble);
        Add(_ticksFixed, updateble);
        Add(_ticksLate, updateble);
        Add(_tickSecs, updateble);
    }

    public void RemoveFrom(object updateble)
    {
        Remove(_ticks, updateble);
        Remove(_ticksFixed, updateble);
        Remove(_ticksLate, updateble);
        Remove(_tickSecs, updateble);
    }

    /// <summary>
    /// Includes the late pass, so a caller must not run TickLate as well for the same frame.
    /// </summary>
    public void Tick()
    {
        Walk(_ticks, static member => member.Tick());
        TickLate();
    }

    public void TickLate() => Walk(_ticksLate, static member => member.TickLate());

    public void TickFixed() => Walk(_ticksFixed, static member => member.TickFixed());

    public void TickSec() => Walk(_tickSecs, static member => member.TickSec());

    /// <summary>
    /// The first manager created stays the shared one; a later one registers that one again instead
    /// of itself.
    /// </summary>
    protected override void OnCreate() => Instances.Set(instance ?? this);

    protected override void OnStart() => SceneLoader.ActiveSceneChanged += Stop;

    protected override void OnUpdate()
    {
        if (_hasSceneChanged)
            return;

        if (_untilNextSecond > 0)
        {
            _untilNextSecond -= Clock.DeltaTime;
        }
        else
        {
            // The frame that ticks does not count down, and any overshoot is dropped. At 0.25 s a
            // frame, four frames bring 1 to 0 and the fifth ticks.
            _untilNextSecond = 1;
            TickSec();
        }

        Tick();
    }

    protected override void OnFixedUpdate()
    {
        if (!_hasSceneChanged)
            TickFixed();
    }

    protected override void OnDestroy()
    {
        Stop();
        _ticks.Clear();
        _ticksFixed.Clear();
        _ticksLate.Clear();
        _tickSecs.Clear();
    }

    /// <summary>
    /// Duplicates are kept: an object added twice is ticked twice a pass, and one removal takes out
    /// one entry.
    /// </summary>
    private static void Add<T>(List<T> list, object candidate)
    {
        if (candidate is T member)
            list.Add(member);
    }

    private static void Remove<T>(List<T> list, object candidate)
    {
        if (candidate is T member)
            list.Remove(member);
    }

    // By index, so that a member may register another while it is being ticked.
    private static void Walk<T>(List<T> list, Action<T> tick)
    {
        // Count is read again on each turn, so a member added during the walk is ticked in the
        // same pass.
        for (var i = 0; i < list.Count; i++)
            tick(list[i]);
    }

    /// <summary>
    /// Runs on a scene change and again on destruction; the second run is harmless, as removing an
    /// absent handler does nothing.
    /// </summary>
    private void Stop()
    {
        _hasSceneChanged = true;
        SceneLoader.ActiveSceneChanged -= Stop;
    }
}

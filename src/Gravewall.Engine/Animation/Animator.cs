namespace Gravewall.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on scaled time, after the frame's updates. It is game logic and needs no window.
/// Deactivating its object resets it to the entry state with every flag off.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    private readonly HashSet<string> _flags = new(capacity: 2);
    private readonly HashSet<string> _triggers = new(capacity: 2);
    private int _nextEvent;
    private int _playCount;
    private bool _isListed;

    /// <summary>Raised once for every pass over a clip's event, however long the frame.</summary>
    public event Action<string>? ClipEvent;

    public AnimationGraph Graph { get; } = graph;

    public AnimationClip Clip { get; private set; } = graph.Clips[0];

    /// <summary>How far the clip has come in this pass, from 0 to 1.</summary>
    public float Phase { get; private set; }

    public float Speed { get; set; } = 1;

    public void Play(string state, float phase = 0)
    {
        if (Graph.FindClip(state) is not { } clip)
        {
            Log.Error($"\"{Node}\" has no animation state \"{state}\".");
            return;
        }

        (Clip, Phase, _nextEvent) = (clip, phase, 0);
        _playCount++;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Phase < phase)
            _nextEvent++;
    }

    // Most animators have no flag or trigger set at most steps; an empty set is answered without hashing the name.
    public bool GetFlag(string flag) => _flags.Count != 0 && _flags.Contains(flag);

    public void SetFlag(string flag, bool isOn) => _ = isOn ? _flags.Add(flag) : _flags.Remove(flag);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    internal static void AdvanceAll()
    {
        var animators = World.State<Running>();
        var deltaTime = Clock.DeltaTime;
        for (int i = 0, count = animators.Count; i < count; i++)
        {
            if (animators[i].IsRunning)
                animators[i].Advance(deltaTime);
        }

        // Only a switching off stops an animator, so the list is swept only after one.
        if (!animators.HasStopped)
            return;

        animators.HasStopped = false;
        animators.RemoveAll(static animator => !(animator._isListed = animator.IsRunning));
    }

    protected internal override void OnEnable()
    {
        if (!_isListed)
            World.State<Running>().Add(this);
        _isListed = true;
    }

    protected internal override void OnDisable()
    {
        World.State<Running>().HasStopped = true;
        if (Node.IsActiveInHierarchy)
            return;

        _flags.Clear();
        _triggers.Clear();
        Play(Graph.Clips[0].Name);
    }

    private void Advance(float deltaTime)
    {
        TryTransition(isAtClipEnd: false);
        var remaining = deltaTime * Speed / Clip.Length;
        var playCount = _playCount;
        while (remaining > 0 && float.IsFinite(remaining))
        {
            var step = Math.Min(remaining, 1 - Phase);
            Phase = step < remaining ? 1 : Phase + step;
            remaining -= step;
            while (playCount == _playCount && _nextEvent < Clip.Events.Count && Clip.Events[_nextEvent].Phase <= Phase)
                Guard.Call(Clip.Events[_nextEvent++].Name, ClipEvent);

            // A handler that started a state or switched the object off has had the last word.
            if (playCount != _playCount || Phase < 1 || TryTransition(isAtClipEnd: true) || !Clip.Loops)
                return;

            (Phase, _nextEvent) = (0, 0);
        }
    }

    private bool TryTransition(bool isAtClipEnd)
    {
        foreach (var transition in Graph.Transitions)
        {
            var applies = (transition.From is null ? transition.To != Clip.Name : transition.From == Clip.Name)
                && (isAtClipEnd || !transition.AtClipEnd)
                && (transition.Flag is null || GetFlag(transition.Flag) == transition.FlagValue)
                && (transition.Trigger is null || (_triggers.Count != 0 && _triggers.Remove(transition.Trigger)));
            if (applies)
            {
                Play(transition.To);
                return true;
            }
        }

        return false;
    }

    private sealed class Running : List<Animator>
    {
        public bool HasStopped { get; set; }
    }
}

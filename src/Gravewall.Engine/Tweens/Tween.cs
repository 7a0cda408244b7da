namespace Gravewall.Engine.Tweens;

public enum LoopKind
{
    Restart,
    ThereAndBack,
}

/// <summary>
/// A value changing over time. It runs from the moment it is made (see <see cref="NodeTweens"/>), reads its start value
/// when its delay is over, and ends silently with its owner. Of two tweens on one property the newer writes last.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private const float NotReached = -1;

    private readonly Owner _owner;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Tween[] _parts = [];
    private Ease _ease = Ease.OutQuad;
    private LoopKind _loopKind;
    private int _passes = 1;
    private int _pass;
    private float _delay;
    private double _elapsed;
    private double _position = NotReached;
    private bool _isUnscaled;
    private bool _isOver;

    /// <summary>
    /// <paramref name="begin"/> runs when the delay is over and answers the function that writes an eased progress.
    /// </summary>
    public Tween(INodeHolder target, float duration, Func<Action<float>> begin)
        : this(target.Owner, duration, begin) => Target = target;

    public Tween(Owner owner, float duration, Func<Action<float>> begin)
    {
        (_owner, _duration, _begin) = (owner, Math.Max(duration, 0), begin);
        Scheduler.Tweens.Add(this);
    }

    public bool IsRunning => !_isOver && _owner.IsAlive;

    internal INodeHolder? Target { get; }

    internal bool IsPartOfGroup { get; private set; }

    private double PlayTime => _passes == Forever ? double.PositiveInfinity : _duration * (double)_passes;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Each way counts as one pass: two passes there and back end where they began.</summary>
    public Tween Looped(int passes = Forever, LoopKind kind = LoopKind.Restart)
    {
        (_passes, _loopKind) = (passes, kind);
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Runs after the last value is written; never after <see cref="Kill"/>.</summary>
    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    public void Kill() => _isOver = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end and is only killed.</summary>
    public void Complete()
    {
        if (_passes == Forever)
            Kill();
        else
            Guard.Call(this, static tween => tween.Seek(double.MaxValue));
    }

    internal void Advance()
    {
        if (IsPartOfGroup)
            return;

        _elapsed += _isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        try
        {
            Seek(_elapsed);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    private void Seek(double elapsed)
    {
        var time = Math.Min(elapsed - _delay, PlayTime);
        if (!IsRunning || time == _position)
            return;

        if (time < 0)
        {
            // Only a group that plays backwards comes here after having begun.
            if (_position > 0)
                _apply?.Invoke(0);
            _position = NotReached;
            return;
        }

        _position = time;
        _apply ??= _begin();
        var isAtEnd = time >= PlayTime;
        var pass = isAtEnd ? _passes - 1 : (int)(time / Math.Max(_duration, 1e-6));
        if (pass > _pass && _parts.Length > 0)
            FinishGroupPass();
        _pass = pass;

        var progress = isAtEnd || _duration == 0 ? 1 : (float)((time / _duration) - pass);
        _apply(_ease.At(IsBackwards(pass) ? 1 - progress : progress));
        if (isAtEnd && IsRunning)
        {
            _isOver = !IsPartOfGroup;
            _completed?.Invoke();
        }
    }

    private bool IsBackwards(int pass) => _loopKind == LoopKind.ThereAndBack && pass % 2 == 1;
}

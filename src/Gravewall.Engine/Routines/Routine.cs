namespace Gravewall.Engine.Routines;

/// <summary>A piece of code that waits without blocking: the main loop resumes it when its <see cref="Wait"/> is over.</summary>
public sealed class Routine
{
    /// <summary>Frame times are single precision, so sixty of them may fall a hair short of a second.</summary>
    private const double TimeTolerance = 1e-5;

    /// <summary>The innermost steps; null once they are over.</summary>
    private IEnumerator<Wait>? _steps;

    /// <summary>The steps that wait for nested ones, made only for a routine that nests, as few do.</summary>
    private Stack<IEnumerator<Wait>>? _outer;
    private readonly Owner _owner;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _due;
    private bool _isStopped;

    private Routine(Owner owner) => _owner = owner;

    public bool IsRunning => !_isStopped && _owner.IsAlive;

    /// <summary>Runs the first step inside this call.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Owner owner)
    {
        var routine = new Routine(owner);
        routine._steps = steps;
        routine.Resume(waitIsOver: true);
        if (routine.IsRunning)
            Scheduler.Add(routine);
        return routine;
    }

    public static Routine After(float seconds, Action action, Owner owner) => Start(Call(Wait.Seconds(seconds), action), owner);

    public static Routine AfterUnscaled(float seconds, Action action, Owner owner) =>
        Start(Call(Wait.UnscaledSeconds(seconds), action), owner);

    /// <summary>Ends the routine where it waits, silently: not even a <c>finally</c> block runs.</summary>
    public void Stop() => _isStopped = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (IsRunning && atEndOfFrame == (_wait.Kind == WaitKind.EndOfFrame)
            && (atEndOfFrame || _waitingSinceFrame != Clock.Frame))
            Resume(waitIsOver: false);
    }

    private static IEnumerator<Wait> Call(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void Resume(bool waitIsOver)
    {
        try
        {
            if (waitIsOver || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
            if (_steps is { } steps)
                Guard.Call(steps.Dispose);
            while (_outer?.TryPop(out var outer) == true)
                Guard.Call(outer.Dispose);
            _steps = null;
        }
    }

    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.Seconds => Clock.Time >= _due,
        WaitKind.UnscaledSeconds => Clock.UnscaledTime >= _due,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _steps!;
            if (!steps.MoveNext())
            {
                _steps = _outer?.TryPop(out var outer) == true ? outer : null;
                _isStopped |= _steps is null;
                continue;
            }

            _wait = steps.Current;
            if (_wait.Kind == WaitKind.Nested)
            {
                (_outer ??= new()).Push(steps);
                _steps = (IEnumerator<Wait>)_wait.Subject!;
            }
            else if (_wait.Kind != WaitKind.Condition || !IsWaitOver())
            {
                _waitingSinceFrame = Clock.Frame;
                _due = (_wait.Kind == WaitKind.Seconds ? Clock.Time : Clock.UnscaledTime) + _wait.Duration - TimeTolerance;
                return;
            }
        }
    }
}

using Gravewall.Engine.Input;
using Gravewall.Engine.Physics;

namespace Gravewall.Engine;

/// <summary>
/// One running game: it owns all mutable state, and <see cref="Step"/> advances it by a frame.
/// The static services (<see cref="Clock"/>, <see cref="Pool"/> and the rest) are views onto the current thread's world.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? t_current;

    private object?[] _states = new object?[128];

    /// <summary>Makes a world and makes it the calling thread's current one.</summary>
    public World(Host host)
    {
        Host = host;
        t_current = this;
        Root = Node.CreateRoot(this);
    }

    public static World Current => t_current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }

    /// <summary>The parent of every loaded scene and of the objects that outlive scenes.</summary>
    public Node Root { get; }

    /// <summary>True once the quit hooks have run; the host then stops stepping.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>While set, clocks, routines, tweens and physics stand still and only this object's components update.</summary>
    public Node? SuspendedBy { get; set; }

    internal FrameClock Time { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Lifetime Run { get; } = new();

    /// <summary>
    /// The current world's only <typeparamref name="T"/>, made on first use. It takes the place of static fields.
    /// </summary>
    public static T State<T>() where T : class, new() => (T)(Current.Slot<T>() ?? Current.CreateState<T>());

    /// <summary>Lets a thread take turns between several worlds.</summary>
    public void MakeCurrent() => t_current = this;

    public void Step(float realSeconds)
    {
        MakeCurrent();
        if (HasQuit)
            return;

        if (SuspendedBy is { IsAlive: false })
            SuspendedBy = null;

        Time.Advance(realSeconds, SuspendedBy is not null);
        InputQueue.Dispatch();
        if (SuspendedBy is null)
        {
            StepGame();
        }
        else
        {
            Lifecycle.StartPending();
            Lifecycle.Update(onlyUnder: SuspendedBy);
        }

        Lifecycle.DestroyDoomed();
        if (Lifecycle.IsQuitRequested)
            Quit();
    }

    /// <summary>Takes the place of <see cref="Step"/> while paused: only <see cref="Clock.RealTime"/> goes on.</summary>
    public void Rest(float realSeconds) => Time.PassRealTime(realSeconds);

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        if (!hasFocus)
            InputQueue.CancelPointer();
        Lifecycle.Broadcast(Root, component => component.OnFocus(hasFocus));
    }

    /// <summary>Tells the game that it is no longer being stepped (minimised), or is again.</summary>
    public void SetPaused(bool isPaused)
    {
        MakeCurrent();
        Lifecycle.Broadcast(Root, component => component.OnPause(isPaused));
    }

    /// <summary>Quits at the end of this frame.</summary>
    public void RequestQuit() => Lifecycle.IsQuitRequested = true;

    /// <summary>Runs the quit hooks, once, while everything is still alive. The scene loaded last hears first.</summary>
    public void Quit()
    {
        MakeCurrent();
        if (HasQuit)
            return;

        HasQuit = true;
        Lifecycle.Broadcast(Root, component => component.OnQuit());
    }

    /// <summary>Drops the world as a killed process would: no hook runs.</summary>
    public void Dispose()
    {
        Run.End();
        if (t_current == this)
            t_current = null;
    }

    internal ref object? Slot<T>()
    {
        var index = SlotOf<T>.Index;
        if (index >= _states.Length)
            Array.Resize(ref _states, index * 2);
        return ref _states[index];
    }

    private T CreateState<T>() where T : class, new()
    {
        // The constructor may ask for other states and so move the array: take the slot afterwards.
        var state = new T();
        Slot<T>() = state;
        return state;
    }

    private void StepGame()
    {
        Lifecycle.StartPending();
        while (Time.TakeFixedStep())
            Lifecycle.FixedUpdate();

        Lifecycle.Update(onlyUnder: null);
        Scheduler.ResumeRoutines();
        Scheduler.AdvanceTweens();
        Lifecycle.StartPending();
        Animator.AdvanceAll();
        Collisions.RaiseTriggers();
        Lifecycle.LateUpdate();
        Scheduler.ResumeAtEndOfFrame();
        Lifecycle.StartPending();
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Slots.Next();
    }

    /// <summary>Numbers the state types. The numbering is the same for every world and says nothing about any game.</summary>
    private static class Slots
    {
        private static int s_count;

        public static int Next() => Interlocked.Increment(ref s_count);
    }
}

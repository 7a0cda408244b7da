namespace Gravewall.Game.Core;

/// <summary>The start-up contract of the game's long-lived systems. Each system keeps its own <c>instance</c>.</summary>
public abstract class BaseSystem<T> : Component where T : BaseSystem<T>
{
    /// <summary>Set only by the systems that track it.</summary>
    public bool IsInited { get; set; }

    protected Action<bool>? OnInitializeComplete { get; private set; }

    /// <summary>The start-up of a system that is usable as soon as this returns. Overrides call the base first.</summary>
    public virtual void Initialize(params object[] pars) => IsInited = false;

    /// <summary>The start-up of a system that needs frames. It ends with the system, should that be destroyed first.</summary>
    public void InitializeCoroutine(Action<bool>? callback)
    {
        OnInitializeComplete = callback;
        StartRoutine(InitializeCoroutineHandler());
    }

    /// <summary>The system's work for one frame. Its owner calls this; a system does not tick itself.</summary>
    public virtual void UpdateSystem(float deltaTime) { }

    /// <summary>An override ends by calling <see cref="OnInitializeComplete"/> once.</summary>
    protected virtual IEnumerator<Wait> InitializeCoroutineHandler()
    {
        yield return Wait.NextFrame;
    }
}

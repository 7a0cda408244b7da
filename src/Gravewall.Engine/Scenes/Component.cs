using System.Diagnostics.CodeAnalysis;

namespace Gravewall.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="Scenes.Node"/>. Its life, in order:
/// <list type="number">
/// <item><see cref="Build"/> makes and wires its object, which is still inert.</item>
/// <item><see cref="OnCreate"/> when the object enters a world, active or not.</item>
/// <item><see cref="OnEnable"/> and <see cref="OnDisable"/> at once, at every real change, also through an ancestor.</item>
/// <item><see cref="OnStart"/> once, after the code that first enabled it and before its first update.</item>
/// <item>The updates, from the frame after it was enabled; then <see cref="OnDestroy"/>.</item>
/// </list>
/// </summary>
public abstract class Component : INodeHolder
{
    private Node? _node;
    private bool _enabled = true;
    private bool _isBuilding;
    private bool _isBeingDestroyed;
    private Lifetime? _use;
    private Lifetime? _activeSpell;

    /// <summary>The object this is on. A component that was not attached to one builds its own on first use.</summary>
    public Node Node => _node ?? BuildOwnNode();

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active all the way up.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => IsCreated && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    public Owner Owner => IsDestroyed ? Owner.Gone : (_use ??= new Lifetime()).Owner;

    /// <summary>Like <see cref="Owner"/>, and also ends when the object is deactivated.</summary>
    public Owner WhileActive => Node.IsActiveInHierarchy && !IsDestroyed ? (_activeSpell ??= new Lifetime()).Owner : Owner.Gone;

    /// <summary>
    /// False until it is attached or has built its object; asking for <see cref="Node"/> before that would build one.
    /// </summary>
    internal bool HasNode => _node is not null;

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    internal long EnabledInFrame { get; private set; }

    /// <summary>The update lists that hold this component, running or not yet swept out.</summary>
    internal UpdateKinds ListedIn { get; set; }

    /// <summary>Lets a layout name a component wherever it takes a child object.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Takes this component off its object at once; the object stays.</summary>
    public void Remove()
    {
        Destroy();
        _node?.Detach(this);
    }

    /// <summary>Runs the routine's first step now and the rest as it asks, also while the object is inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, Owner);

    public Routine After(float seconds, Action action) => Routine.After(seconds, action, Owner);

    public Routine AfterUnscaled(float seconds, Action action) => Routine.AfterUnscaled(seconds, action, Owner);

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{_node.Name}\".");
        _node = node;
    }

    /// <summary>Turns a field-by-field copy into a component that has never been on an object.</summary>
    internal void ForgetLife()
    {
        (_node, _use, _activeSpell) = (null, null, null);
        (IsCreated, IsRunning, HasStarted, ListedIn) = (false, false, false, UpdateKinds.None);
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;

        IsCreated = true;
        Guard.Call(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        var isActive = IsAlive && Node.IsActiveInHierarchy;
        if (!isActive)
            _activeSpell?.End();
        if (IsRunning == (isActive && _enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            EnabledInFrame = Clock.Frame;
            World.Current.Lifecycle.Enlist(this);
            Guard.Call(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Call(this, static component => component.OnDisable());
        }
    }

    internal void EndUse() => _use?.End();

    internal void Destroy()
    {
        if (IsDestroyed || _isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        Enabled = false;
        if (IsCreated)
            Guard.Call(this, static component => component.OnDestroy());
        IsDestroyed = true;
        _activeSpell?.End();
        EndUse();
    }

    /// <summary>Makes the object that this component will sit on, with its children and other components.</summary>
    protected virtual Node Build() => new();

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    private Node BuildOwnNode()
    {
        if (_isBuilding)
            throw new InvalidOperationException($"{GetType().Name} has no object until its Build returns; use OnCreate.");

        _isBuilding = true;
        var node = Build();
        _isBuilding = false;
        if (node.Name.Length == 0)
            node.Name = GetType().Name;
        node.Attach(this);
        return node;
    }
}

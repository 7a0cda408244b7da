/*
 * Collects components and nodes and calls their hooks in batches. Enlist queues a component for
 * its start hook and adds it to the list of each update hook that its type overrides; StartPending
 * and the three update methods then work through these. The component's ListedIn flags record
 * which lists hold it, so Enlist and UpdateList must keep them in step. Doomed nodes wait in their
 * own queue until DestroyDoomed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gravewall.Engine.Scenes;

[Flags]
internal enum UpdateKinds
{
    None = 0,
    Frame = 1,
    Late = 2,
    Fixed = 4,
}

/// <summary>Delivers a world's start, update and destruction hooks.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, UpdateKinds> KindsByType = new();

    private readonly Queue<Component> _toStart = new();
    private readonly Queue<Node> _doomed = new();
    private readonly UpdateList _frame = new(UpdateKinds.Frame, static component => component.OnUpdate());
    private readonly UpdateList _late = new(UpdateKinds.Late, static component => component.OnLateUpdate());
    private readonly UpdateList _fixed = new(UpdateKinds.Fixed, static component => component.OnFixedUpdate());
    private int _lastInstanceId;

    public bool IsQuitRequested { get; set; }

    /// <summary>Shared room for snapshots, used as a stack by nested callers.</summary>
    public List<Component> Scratch { get; } = [];

    /// <summary>Calls every component on an active object, the children of the root from the last to the first.</summary>
    public static void Broadcast(Node root, Action<Component> hook)
    {
        // FindAllInChildren does not test the object it starts from, hence the filter on top. The
        // hooks run over a snapshot, so they may change the tree.
        var listeners = root.Children.Reverse().Where(top => top.IsActive).SelectMany(top => top.FindAllInChildren<Component>());
        foreach (var component in listeners.ToList())
        {
            if (component.IsAlive)
                Guard.Call(component, hook);
        }
    }

    public int NextInstanceId() => ++_lastInstanceId;

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _toStart.Enqueue(component);

        // A type that overrides the frame and late hooks gives 1 | 2 = 3; if the component is
        // already in the frame list, 3 & ~1 = 2 adds it to the late list alone.
        var missing = KindsByType.GetOrAdd(component.GetType(), OverriddenUpdates) & ~component.ListedIn;
        _frame.AddIfAmong(missing, component);
        _late.AddIfAmong(missing, component);
        _fixed.AddIfAmong(missing, component);
    }

    public void StartPending()
    {
        while (_toStart.TryDequeue(out var component))
        {
            // One that is not running leaves the queue here and must be enlisted again to start;
            // one queued twice starts once.
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            Guard.Call(component, static starting => starting.OnStart());
        }
    }

    public void Update(Node? onlyUnder) => _frame.Run(onlyUnder);

    public void LateUpdate() => _late.Run(onlyUnder: null);

    public void FixedUpdate() => _fixed.Run(onlyUnder: null);

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>
    /// The lookup finds the most derived declaration of a hook; if that is still Component's own,
    /// the type does not override it.
    /// </summary>
    private static UpdateKinds OverriddenUpdates(Type type)
    {
        return If(nameof(Component.OnUpdate), UpdateKinds.Frame)
            | If(nameof(Component.OnLateUpdate), UpdateKinds.Late)
            | If(nameof(Component.OnFixedUpdate), UpdateKinds.Fixed);

        UpdateKinds If(string hook, UpdateKinds kind) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? UpdateKinds.None
                : kind;
    }

    private sealed class UpdateList(UpdateKinds kind, Action<Component> hook)
    {
        private readonly List<Component> _components = [];

        public void AddIfAmong(UpdateKinds kinds, Component component)
        {
            if ((kinds & kind) == 0)
                return;

            component.ListedIn |= kind;
            _components.Add(component);
        }

        /// <summary>
        /// Compacts the list while calling: with A, a stopped B and C, C moves to slot 1, kept ends
        /// at 2 and one entry is cut. As kept never passes i, no unread entry is overwritten.
        /// </summary>
        public void Run(Node? onlyUnder)
        {
            var frame = Clock.Frame;
            var kept = 0;
            for (var i = 0; i < _components.Count; i++)
            {
                var component = _components[i];
                if (!component.IsRunning)
                {
                    // With the flag cleared, a later Enlist can add the component again, at the
                    // end.
                    component.ListedIn &= ~kind;
                    continue;
                }

                _components[kept++] = component;
                if (component.HasStarted && component.EnabledInFrame != frame
                    && (onlyUnder is null || component.Node.IsWithin(onlyUnder)))
                    Guard.Call(component, hook);
            }

            _components.RemoveRange(kept, _components.Count - kept);
        }
    }
}

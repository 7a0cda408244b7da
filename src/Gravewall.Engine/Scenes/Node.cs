using System.Runtime.InteropServices;

namespace Gravewall.Engine.Scenes;

/// <summary>
/// A named object in the tree, with a place, ordered children and components.
/// A new node is inert; it comes alive, with all below it, when it gets a living parent.
/// </summary>
public sealed partial class Node(string name = "") : INodeHolder
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private World? _world;
    private Lifetime? _use;
    private bool _isActive = true;

    /// <summary>
    /// Where the node stood among its parent's children when it was last placed there. Removing earlier siblings only
    /// moves it down, so a search from here is short even under a parent with thousands of children.
    /// </summary>
    private int _siblingHint;

    /// <summary>Doomed in its own right; one that is doomed only through an ancestor is saved by leaving it.</summary>
    private bool _isCondemned;

    public Node(string name, params ReadOnlySpan<Node?> children) : this(name)
    {
        foreach (var child in children)
        {
            if (child is not null)
                Add(child);
        }
    }

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31. Colliders are filed by it, so a change counts as a move.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Moved?.Invoke();
        }
    }

    /// <summary>Unique in its world; 0 while inert.</summary>
    public int InstanceId { get; private set; }

    /// <summary>The template whose root this is, if any.</summary>
    public Template? Template { get; internal set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Waiting for the frame's end to be destroyed: still a child, but out of drawing, layout and hits.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsAlive => _world is not null && !IsDestroyed;

    public Owner Owner => IsDestroyed ? Owner.Gone : (_use ??= new Lifetime()).Owner;

    /// <summary>The place among the parent's children; later children draw in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.IndexOfChild(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.RemoveChild(this);
            _siblingHint = Math.Clamp(value, 0, Parent._children.Count);
            Parent._children.Insert(_siblingHint, this);
            Parent.OnChildrenChanged();
        }
    }

    Node INodeHolder.Node => this;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the object, or the component's object, the last child, keeping its local values.</summary>
    public T Add<T>(T child) where T : INodeHolder
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Puts a component that has no object yet on this one; its own <c>Build</c> is not used.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (component is UIComponent)
            UIRect.Of(this).OnComponentsChanged();
        if (IsAlive)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>With no parent given, the object goes to the scene that was loaded last, and ends with it.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        parent ??= SceneLoader.Newest;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"\"{parent.Name}\" cannot be the parent of \"{Name}\".");

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        _siblingHint = parent._children.Count;
        parent._children.Add(this);
        if (IsDoomed != parent.IsDoomed)
            RefreshDoom();

        (parent.Rect is null ? Rect : UIRect.Of(this))?.OnParentChanged();
        parent.OnChildrenChanged();
        InvalidateTransform();
        if (keepWorldPlace)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        if (_world is null && parent._world is { } world)
            ComeAlive(world);
        else
            RefreshActivity();
    }

    /// <summary>Takes the object out of its scene, so that it survives the scene's unloading.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Root, keepWorldPlace: true);

    /// <summary>Whether this is the given node or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isCondemned)
            return;

        Condemn();
        Parent?.OnChildrenChanged();
        World.Current.Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Condemn();
        IsActive = false;
        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        IsDestroyed = true;
        _use?.End();

        // Whoever still holds the object can read where it was last.
        var position = Position;
        LeaveParent();
        InvalidateTransform();
        Position = position;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(World world) => new("World") { _world = world, IsActiveInHierarchy = true };

    internal void Detach(Component component)
    {
        _components.Remove(component);
        Rect?.OnComponentsChanged();
    }

    /// <summary>Ends every wait owned by this object and those below it.</summary>
    internal void EndUse()
    {
        _use?.End();
        foreach (var component in _components)
            component.EndUse();
        foreach (var child in _children)
            child.EndUse();
    }

    private void LeaveParent()
    {
        if (Parent is null)
            return;

        Parent.RemoveChild(this);
        Parent.ForgetFreshChild(this);
        Parent.OnChildrenChanged();
        Parent = null;
    }

    private void RemoveChild(Node child)
    {
        if (IndexOfChild(child) is >= 0 and var index)
            _children.RemoveAt(index);
    }

    /// <summary>Compares references only: a search that read every sibling would miss the cache once for each.</summary>
    private int IndexOfChild(Node child)
    {
        var children = CollectionsMarshal.AsSpan(_children);
        var start = Math.Min(child._siblingHint, children.Length - 1);
        for (var i = start; i >= 0; i--)
        {
            if (ReferenceEquals(children[i], child))
                return i;
        }

        // An insertion in front of it moved it up.
        for (var i = start + 1; i < children.Length; i++)
        {
            if (ReferenceEquals(children[i], child))
                return i;
        }

        return -1;
    }

    private void OnChildrenChanged() => Rect?.InvalidateLayout();

    private void Condemn()
    {
        _isCondemned = true;
        RefreshDoom();
    }

    private void RefreshDoom()
    {
        IsDoomed = _isCondemned || Parent is { IsDoomed: true };
        foreach (var child in _children)
            child.RefreshDoom();
    }

    private void ComeAlive(World world)
    {
        List<Component> newcomers = [];
        Join(world, newcomers);
        UpdateActiveFlags();
        foreach (var component in newcomers)
            component.Create();
        foreach (var component in newcomers)
            component.RefreshRunning();
    }

    private void Join(World world, List<Component> newcomers)
    {
        _world = world;
        InstanceId = world.Lifecycle.NextInstanceId();
        newcomers.AddRange(_components);
        foreach (var child in _children)
            child.Join(world, newcomers);
    }

    private void RefreshActivity()
    {
        if (_world is null || IsActiveInHierarchy == (_isActive && Parent is { IsActiveInHierarchy: true }))
            return;

        // Flags first and hooks afterwards, over a snapshot: a hook sees the finished state and may change the tree.
        UpdateActiveFlags();
        var pending = _world.Lifecycle.Scratch;
        var first = pending.Count;
        CollectComponents(pending);
        for (int i = first, end = pending.Count; i < end; i++)
            pending[i].RefreshRunning();
        pending.RemoveRange(first, pending.Count - first);
    }

    private void UpdateActiveFlags()
    {
        IsActiveInHierarchy = _isActive && Parent is { IsActiveInHierarchy: true };
        foreach (var child in _children)
            child.UpdateActiveFlags();
    }

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(_components);
        foreach (var child in _children)
        {
            if (child._isActive)
                child.CollectComponents(into);
        }
    }
}

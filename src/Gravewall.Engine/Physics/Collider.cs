namespace Gravewall.Engine.Physics;

/// <summary>
/// A shape that queries find for as long as it is running. Moves and deactivation count at once.
/// Contact notices need one of the two colliders to be a trigger, and layers that may touch.
/// </summary>
public abstract class Collider : Component
{
    private Shape _shape;
    private Action<Collider>? _entered;
    private Action<Collider>? _stayed;

    public event Action<Collider>? Entered
    {
        add => Listen(ref _entered, value);
        remove => _entered -= value;
    }

    /// <summary>Raised every frame of a contact after its first.</summary>
    public event Action<Collider>? Stayed
    {
        add => Listen(ref _stayed, value);
        remove => _stayed -= value;
    }

    public bool IsTrigger { get; init; }

    /// <summary>For fast things: whatever lay on the way since the last frame is entered too, nearest first.</summary>
    public bool IsSwept { get; init; }

    public Vec3 Centre
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The corners of the upright box around the shape, in world space.</summary>
    public (Vec3 Min, Vec3 Max) Bounds => Measure().Bounds;

    /// <summary>Grows with every switching on, which orders results and tells one use from the next.</summary>
    internal long Serial { get; set; }

    internal ColliderGrid.Entry GridEntry { get; } = new();

    internal List<(Collider Other, long Serial)> Contacts { get; } = [];

    internal Vec3? SweepStart { get; set; }

    internal bool HasListeners => _entered is not null || _stayed is not null;

    /// <summary>The shape as the grid last filed it.</summary>
    internal ref readonly Shape FiledShape => ref _shape;

    public Vec3 ClosestPoint(Vec3 worldPoint) => Measure().ClosestPoint(worldPoint);

    internal abstract Shape Measure();

    internal void Remeasure() => _shape = Measure();

    internal void RaiseContact(Collider other, bool isNew) => Guard.Call(other, isNew ? _entered : _stayed);

    protected internal override void OnCreate() => Node.Moved += Invalidate;

    protected internal override void OnEnable()
    {
        Contacts.Clear();
        SweepStart = null;
        World.State<ColliderGrid>().Add(this);
    }

    protected internal override void OnDisable() => World.State<ColliderGrid>().Remove(this);

    /// <summary>A running collider that gains its first listener joins the grid's listeners at once.</summary>
    private void Listen(ref Action<Collider>? handlers, Action<Collider>? value)
    {
        var hadListeners = HasListeners;
        handlers += value;
        if (!hadListeners && HasListeners && IsRunning)
            World.State<ColliderGrid>().Listen(this);
    }

    private protected void Invalidate()
    {
        if (IsRunning)
            World.State<ColliderGrid>().MarkMoved(this);
    }
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = radius;

    internal override Shape Measure()
    {
        var scale = Vec3.Abs(Node.WorldScale);
        return new Shape(Node.ToWorld(Centre), Rotation.Identity, Vec3.Zero,
            Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}

public sealed class BoxCollider(Vec3 size) : Collider
{
    public Vec3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = size;

    internal override Shape Measure() => new(Node.ToWorld(Centre), Node.Rotation, Vec3.Abs(Size * Node.WorldScale) / 2, 0);
}

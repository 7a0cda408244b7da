namespace Gravewall.Engine.UI;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A clipped window onto longer content, moved by drag, wheel and inertia. It builds its own object and needs a size.
/// The content hangs from the top or the left, and spans the other side unless it has a size there.
/// </summary>
public class ScrollView(Node content, ScrollAxis axis = ScrollAxis.Vertical) : UIComponent, IDragTarget
{
    private const float WheelStep = 260;
    private const float RestingSpeed = 12;
    private const float RestingGap = 0.5f;

    // Exponential rates, per second.
    private const float Friction = 2.6f;
    private const float FrictionPastEnd = 26;
    private const float SpringRate = 16;
    private const float SpeedTrackingRate = 24;

    private float _speed;
    private float _reportedDistance;
    private float _distanceLastFrame;
    private float _dragOrigin;
    private float? _wheelGoal;
    private Tween? _glide;

    /// <summary>Reports the <see cref="NormalisedPosition"/> whenever the content has moved, for whatever reason.</summary>
    public event Action<float>? Scrolled;

    public Node Content => content;

    public ScrollAxis Axis => axis;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// Design units from the start; outside 0 to <see cref="MaxDistance"/> while stretched. Setting it stops any motion.
    /// </summary>
    public float Distance
    {
        get => Along(UIRect.Of(content).Offset);
        set
        {
            Stop();
            MoveContent(Clamp(value));
        }
    }

    public float MaxDistance => Math.Max(0, LengthOf(UIRect.Of(content).Size) - ViewLength);

    /// <summary>0 at the top or left end and 1 at the other; 0 while all the content fits.</summary>
    public float NormalisedPosition
    {
        get => MaxDistance > 0 ? Distance / MaxDistance : 0;
        set => Distance = value * MaxDistance;
    }

    public float ViewLength => LengthOf(Rect.Size);

    /// <summary>The way in which the content moves as the distance grows.</summary>
    public Vec2 Direction => axis == ScrollAxis.Vertical ? Vec2.UnitY : -Vec2.UnitX;

    /// <summary>
    /// The distance that shows something in the content, as nearly as the ends allow.
    /// An alignment of 0 puts it at the start of the view, 0.5 in the middle and 1 at the end.
    /// </summary>
    public float DistanceOf(INodeHolder child, float alignment = 0.5f)
    {
        var (bounds, whole) = (UIRect.Of(child).BoundsIn(content), UIRect.Of(content).LocalBounds);
        var start = axis == ScrollAxis.Vertical ? whole.Max.Y - bounds.Max.Y : bounds.Min.X - whole.Min.X;
        return Clamp(start - ((ViewLength - LengthOf(bounds.Size)) * alignment));
    }

    public void ScrollTo(INodeHolder child, float alignment = 0.5f) => Distance = DistanceOf(child, alignment);

    /// <summary>Moves there on unscaled time; the player's touch ends it.</summary>
    public Tween GlideTo(float distance, float seconds)
    {
        Stop();
        return _glide = this.TweenFloat(() => Distance, Clamp(distance), seconds, MoveContent).Unscaled();
    }

    public void Stop()
    {
        (_speed, _wheelGoal) = (0, null);
        _glide?.Kill();
    }

    bool IDragTarget.TakesDrag(Vec2 direction) =>
        MaxDistance > 0 && (Math.Abs(direction.Y) >= Math.Abs(direction.X)) == (axis == ScrollAxis.Vertical);

    void IDragTarget.Touch() => Stop();

    void IDragTarget.BeginDrag(Vec2 position)
    {
        Stop();
        (IsDragging, _distanceLastFrame, _dragOrigin) = (true, Distance, Distance - AlongOnScreen(position));
    }

    void IDragTarget.Drag(Vec2 position)
    {
        if (!IsDragging)
            return;

        var pulled = _dragOrigin + AlongOnScreen(position);
        var excess = pulled - Clamp(pulled);

        // Past an end it follows at half speed, then ever less, and never by more than half the view.
        MoveContent(Clamp(pulled) + (excess / 2 / (1 + (Math.Abs(excess) / Math.Max(1, ViewLength)))));
    }

    void IDragTarget.EndDrag() => EndDrag();

    bool IDragTarget.TurnWheel(float notches)
    {
        // A strip across a scrolling page leaves the wheel to the page, which would otherwise stall under the pointer.
        var isStrip = axis == ScrollAxis.Horizontal && Node.Parent?.FindInParents<ScrollView>() is { MaxDistance: > 0 };
        if (isStrip || IsDragging || MaxDistance == 0)
            return false;

        var goal = Clamp((_wheelGoal ?? Distance) - (notches * WheelStep));
        Stop();
        _wheelGoal = goal;
        return true;
    }

    protected override Node Build()
    {
        var rect = UIRect.Of(content);
        if (axis == ScrollAxis.Vertical)
        {
            var (spans, margin) = (rect.SpansWidth || rect.Width is null, -(rect.Width ?? 0) / 2);
            content.At(Anchor.Top);
            if (spans)
                content.FillWidth(margin);
        }
        else
        {
            var (spans, margin) = (rect.SpansHeight || rect.Height is null, -(rect.Height ?? 0) / 2);
            content.At(Anchor.Left);
            rect.FreeWidthLimit = float.PositiveInfinity;
            if (spans)
                content.FillHeight(margin);
        }

        return new Node().With(new UIClip()).Containing(content);
    }

    protected internal override void OnUpdate()
    {
        // Real time, so that the lists of an overlay still move while it holds the world suspended.
        var seconds = Math.Min(Clock.RealDeltaTime, Clock.LongestStep);
        if (seconds <= 0)
            return;

        if (IsDragging)
        {
            _speed = float.Lerp((Distance - _distanceLastFrame) / seconds, _speed, MathF.Exp(-SpeedTrackingRate * seconds));
            _distanceLastFrame = Distance;
        }
        else
        {
            MoveContent(_wheelGoal is { } goal ? FollowWheel(goal, seconds) : Coast(seconds));
        }
    }

    protected internal override void OnDisable()
    {
        EndDrag();
        (_speed, _wheelGoal) = (0, null);
    }

    private protected float LengthOf(Vec2 size) => axis == ScrollAxis.Vertical ? size.Y : size.X;

    /// <summary>Comes back between the ends at once, and keeps moving if it was there already.</summary>
    private protected void KeepWithinEnds()
    {
        if (!IsDragging && Distance > MaxDistance)
            Distance = MaxDistance;
    }

    private protected virtual void OnMoved() { }

    private static float Approach(float from, float to, float seconds) =>
        Math.Abs(to - from) <= RestingGap ? to : float.Lerp(to, from, MathF.Exp(-SpringRate * seconds));

    private float Along(Vec2 vector) => Vec2.Dot(vector, Direction);

    private float AlongOnScreen(Vec2 position) => Along(Node.ToLocal(position.WithZ()).XY());

    private float Clamp(float distance) => Math.Clamp(distance, 0, MaxDistance);

    private float FollowWheel(float goal, float seconds)
    {
        var next = Approach(Distance, goal, seconds);
        if (next == goal)
            _wheelGoal = null;
        return next;
    }

    private float Coast(float seconds)
    {
        _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed;
        var next = Distance + (_speed * seconds);
        _speed *= MathF.Exp(-(next == Clamp(next) ? Friction : FrictionPastEnd) * seconds);
        return Approach(next, Clamp(next), seconds);
    }

    private void EndDrag() => IsDragging = false;

    private void MoveContent(float distance)
    {
        var rect = UIRect.Of(content);
        if (rect.Offset != Direction * distance)
            rect.Offset = Direction * distance;
        if (distance == _reportedDistance)
            return;

        _reportedDistance = distance;
        OnMoved();
        Scrolled?.Invoke(NormalisedPosition);
    }
}

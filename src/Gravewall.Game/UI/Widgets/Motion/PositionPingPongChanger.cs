namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>
/// Moves its object along its own up axis and turns round at the bounds. An axis without offsets has no bounds.
/// </summary>
public sealed class PositionPingPongChanger(Vec3 minPosOffset, Vec3 maxPosOffset, float moveSpeed) : MoveEffect
{
    private Vec3 _start;
    private int _direction = 1;

    public override void StartEffect()
    {
        base.StartEffect();
        _start = Node.Position;
    }

    public override void Reset() => Node.Position = _start;

    protected override void OnUpdate()
    {
        if (!effectIsOn)
            return;

        var (offset, heading) = (Node.Position - _start, Node.Up * moveSpeed * _direction);
        if (IsLeaving(0) || IsLeaving(1) || IsLeaving(2))
            _direction = -_direction;
        Node.Position += Node.Up * (Clock.DeltaTime * moveSpeed * _direction);

        // Only on the way out: turning again while still beyond a bound would trap it there.
        bool IsLeaving(int axis) =>
            (minPosOffset[axis] != 0 || maxPosOffset[axis] != 0)
            && (heading[axis] < 0 ? offset[axis] <= minPosOffset[axis] : heading[axis] > 0 && offset[axis] >= maxPosOffset[axis]);
    }
}

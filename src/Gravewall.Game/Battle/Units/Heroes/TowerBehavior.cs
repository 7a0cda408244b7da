namespace Gravewall.Game.Battle.Units.Heroes;

public enum COMBAT_AI_STATES
{
    WAITING,
    FIND_TARGET,
    CAPTURE_TARGET,
}

/// <summary>A hero's targeting: it keeps one living zombie in range as the target, and turns the hero's gun on it.</summary>
public sealed class TowerBehavior : AIBehavior
{
    private readonly Collider[] _collidersAtPos = new Collider[100];
    private Node? _gunMount;
    private float _findDistance = 15;
    private float _durationSwitchTarget;
    private float _timerSwitchTarget;

    public event Action? OnTargetSearch;

    public event Action<Node>? OnTargetFound;

    public LayerMask maskDetectZombie { get; init; }

    public bool AutoFindTarget { get; init; } = true;

    public COMBAT_AI_STATES currentState { get; private set; }

    public Health? target { get; private set; }

    /// <summary>
    /// The zombie it would take next, were the target to fall now: the nearest other in range at the last search.
    /// </summary>
    public Health? NextTarget { get; private set; }

    public void SetGunMount(Node? gunMount) => _gunMount = gunMount;

    /// <summary>With an interval of 0 a target is kept for as long as it can be shot at.</summary>
    public void ResetData(float findRange, float durationSwitch) =>
        (_findDistance, _durationSwitchTarget, _timerSwitchTarget) = (findRange, durationSwitch, 0);

    public override void ApplyBehavior()
    {
        Enabled = true;
        if (currentState == COMBAT_AI_STATES.FIND_TARGET)
            OnTargetSearch?.Invoke();
        SwitchState(COMBAT_AI_STATES.FIND_TARGET);
    }

    public override void StopBehavior() => Enabled = false;

    /// <summary>Does nothing more until <see cref="ApplyBehavior"/>.</summary>
    public void StandBy() => (target, currentState) = (null, COMBAT_AI_STATES.WAITING);

    /// <summary>Drops the target. A hero that has not landed yet goes on waiting.</summary>
    public void CleanUp()
    {
        target = null;
        if (currentState != COMBAT_AI_STATES.WAITING)
            SwitchState(COMBAT_AI_STATES.FIND_TARGET);
    }

    public void UpdateBehaviour(float _deltaTime)
    {
        if (!AutoFindTarget)
            return;

        if (currentState == COMBAT_AI_STATES.FIND_TARGET)
            FindNearestTarget();
        else if (currentState == COMBAT_AI_STATES.CAPTURE_TARGET)
            FollowTarget(_deltaTime);
    }

    /// <summary>Takes the first zombie on the level line towards the point, however far, or else the nearest in range.</summary>
    public bool ManualFindTarget(Vec3 worldPos)
    {
        var origin = Node.Position + Vec3.UnitY;
        var ray = new Ray(origin, worldPos with { Y = origin.Y } - origin);
        var isFound = Collisions.Raycast(ray, float.PositiveInfinity, ResourceManager.instance._maskZombieOnly, out var hit)
            ? Capture(hit.Collider.Find<Health>())
            : FindNearestTarget();

        if (isFound)
            LookAtTarget();
        else
            SwitchState(COMBAT_AI_STATES.FIND_TARGET);
        return isFound;
    }

    private void FollowTarget(float deltaTime)
    {
        LookAtTarget();
        _timerSwitchTarget += deltaTime;
        var isTimeToSwitch = _durationSwitchTarget > 0 && _timerSwitchTarget >= _durationSwitchTarget;
        if (isTimeToSwitch)
            _timerSwitchTarget = 0;
        if (isTimeToSwitch || target?.IsDead() == true)
            FindNearestTarget();

        if (target is not { IsTargetable: true, IsAlive: true, Node.IsActiveInHierarchy: true })
            SwitchState(COMBAT_AI_STATES.FIND_TARGET);
    }

    private bool FindNearestTarget()
    {
        var position = Node.Position;
        var count = Collisions.OverlapSphere(position, _findDistance, maskDetectZombie, _collidersAtPos);
        if (count == 0)
            return false;

        var (nearest, nearestDistance) = ((Health?)null, _findDistance);
        var (second, secondDistance) = ((Health?)null, _findDistance);
        foreach (var collider in _collidersAtPos.AsSpan(0, count))
        {
            var distance = Vec3.Distance(position, collider.Node.Position);
            if (distance < secondDistance && GameMaster.IsZombieTag(collider.Node.Tag)
                && collider.Find<Health>() is { IsTargetable: true } health && !health.IsDead())
            {
                if (distance < nearestDistance)
                    (second, secondDistance, nearest, nearestDistance) = (nearest, nearestDistance, health, distance);
                else
                    (second, secondDistance) = (health, distance);
            }
        }

        NextTarget = second;
        return Capture(nearest);
    }

    private bool Capture(Health? zombie)
    {
        if (zombie is null)
        {
            SwitchState(COMBAT_AI_STATES.FIND_TARGET);
            return false;
        }

        target = zombie;
        LookAtTarget();
        SwitchState(COMBAT_AI_STATES.CAPTURE_TARGET);
        return true;
    }

    private void LookAtTarget()
    {
        if (target.IsGone())
            return;

        var position = Node.Position;
        var aim = target.Node.Position with { Y = position.Y };
        if (_gunMount.IsGone())
        {
            Node.LookAt(aim);
            return;
        }

        // The gun is held to one side, so the hero looks a little past the target on the other.
        var offset = _gunMount.Position with { Y = position.Y } - position;
        var skew = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vec3.Dot(_gunMount.Right, Node.Right), -1, 1)));
        Node.LookAt(aim - (offset * offset.Length()));
        Node.LocalRotation = Geometry.Yaw(skew) * Node.LocalRotation;
    }

    private void SwitchState(COMBAT_AI_STATES newState)
    {
        if (newState == currentState)
            return;

        currentState = newState;
        if (newState == COMBAT_AI_STATES.FIND_TARGET)
            OnTargetSearch?.Invoke();
        else if (!target.IsGone())
            OnTargetFound?.Invoke(target.Node);
    }
}

namespace Gravewall.Game.Battle.Zombies;

/// <summary>Walks a zombie at its target, weaving from side to side, and says when it is within reach.</summary>
/// <param name="rotTransform">The part that turns with the weaving.</param>
public class GoToWallBehavior(Motor motor, Node rotTransform) : AIBehavior
{
    private const float FirstSearchDelay = 1;
    private const float StraightAhead = 90;
    private const float TurnRate = 5;
    private const float Clearance = 0.25f;

    private RoadWalls? _walls;
    private Routine? _firstSearch;
    private Rotation _facingRight;
    private Rotation _facingLeft;
    private bool _enableMoveLeftRight;
    private (float Min, float Max) _legSeconds;
    private float _legTimeLeft;
    private bool _isHeadingRight;
    private float _attackRange;
    private float _reach;
    private float _limitTopX;

    /// <summary>True when the target is reached, false when a push-back takes the zombie off it.</summary>
    public event Action<bool>? OnWallReached;

    public event Action<Health>? OnFoundTarget;

    public bool IsPause { get; private set; }

    public bool IsApplied { get; private set; }

    public bool reachedWall { get; private set; }

    public Health? TargetPlayer { get; private set; }

    /// <summary>Known from a search until the target is reached.</summary>
    public Node? wallTransform { get; private set; }

    /// <param name="limitTopX">No push-back drives the zombie below this x.</param>
    /// <param name="rotateAngle">The yaw while it weaves to the right.</param>
    public void Initialize(
        float minTurning, float maxTurning, bool enableTurning, float attackRange, float limitTopX, float rotateAngle)
    {
        (_legSeconds, _enableMoveLeftRight) = ((minTurning, maxTurning), enableTurning);
        (_attackRange, _limitTopX) = (attackRange, limitTopX);
        (_facingRight, _facingLeft) = (Geometry.Yaw(rotateAngle), Geometry.Yaw(180 - rotateAngle));
        (IsPause, IsApplied, reachedWall) = (false, false, false);
    }

    public override void ApplyBehavior()
    {
        _firstSearch = After(FirstSearchDelay, FindTargetPlayer);
        rotTransform.LocalRotation = Geometry.Yaw(StraightAhead);
        if (_enableMoveLeftRight)
            StartLeg(toTheRight: Rng.Index(2) == 0);

        IsApplied = true;
    }

    public override void StopBehavior()
    {
        _firstSearch?.Stop();
        (wallTransform, _walls, TargetPlayer, IsApplied) = (null, null, null, false);
    }

    public virtual void SetPauseBehaviour(bool isPaused) => IsPause = isPaused;

    /// <summary>Turns the zombie on something that is in its way.</summary>
    public virtual void OnSwitchTarget(Health newTarget)
    {
        if (IsApplied && newTarget != TargetPlayer)
            WalkAt(newTarget);
    }

    public void FindTargetPlayer()
    {
        _walls = RoadWalls.Find();
        wallTransform = _walls.Wall;
        var target = GamePlayController.instance is { } battle
            ? battle.gameLevel?.FindRandPlayer()
            : wallTransform?.Find<Health>();
        if (target is not null)
            WalkAt(target);
    }

    /// <summary>Approaches the target anew, or another if it has fallen.</summary>
    public void Resume()
    {
        if (TargetPlayer is { } target && !target.IsDead())
            WalkAt(target);
        else
            FindTargetPlayer();
    }

    public void UpdateBehaviour(float deltaTime)
    {
        if (motor.IsPushingBack)
        {
            GiveWay(deltaTime);
            return;
        }

        if (IsPause || !IsApplied || reachedWall)
            return;

        motor.MoveDown(deltaTime);
        if (_enableMoveLeftRight)
            OnMoveLR(deltaTime);

        if (!IsWithinReach())
            return;

        (reachedWall, motor.isMove, wallTransform) = (true, false, null);
        OnWallReached?.Invoke(true);
    }

    private void WalkAt(Health target)
    {
        (TargetPlayer, motor.isMove, reachedWall) = (target, true, false);

        // An obstacle's place is its middle, which a short reach would only get to by standing inside it.
        var depth = target.Node.Position.X - target.Find<Collider>()?.Bounds.Min.X ?? 0;
        _reach = Math.Max(_attackRange, depth + Clearance);
        OnFoundTarget?.Invoke(target);
    }

    private bool IsWithinReach()
    {
        if (TargetPlayer is null)
            return false;

        var x = Node.Position.X;
        return _reach >= TargetPlayer.Node.Position.X - x || x > wallTransform?.Position.X;
    }

    private void GiveWay(float deltaTime)
    {
        if (Node.Position.X > _limitTopX)
            motor.MoveUp(deltaTime);
        else
            motor.EndPushBack();

        if (!reachedWall)
            return;

        (reachedWall, motor.isMove) = (false, true);
        OnWallReached?.Invoke(false);
    }

    private void OnMoveLR(float deltaTime)
    {
        _legTimeLeft -= deltaTime;
        if (_legTimeLeft <= 0)
            StartLeg(!_isHeadingRight);

        if (_isHeadingRight)
            motor.MoveRight(deltaTime);
        else
            motor.MoveLeft(deltaTime);

        var facing = _isHeadingRight ? _facingRight : _facingLeft;
        rotTransform.LocalRotation = Rotation.Lerp(rotTransform.LocalRotation, facing, Math.Min(deltaTime * TurnRate, 1));

        var z = Node.Position.Z;
        if (_isHeadingRight ? z >= _walls?.Right?.Position.Z : z <= _walls?.Left?.Position.Z)
            StartLeg(!_isHeadingRight);
    }

    private void StartLeg(bool toTheRight) =>
        (_isHeadingRight, _legTimeLeft) = (toTheRight, Rng.Between(_legSeconds.Min, _legSeconds.Max));
}

namespace Gravewall.Game.Battle.Zombies;

/// <summary>Moves a zombie: down the road is +x, right is +z. Speeds are units a second.</summary>
public sealed class Motor : Component
{
    private float _turningSpeedMultiplier;
    private float _pushBackSpeed;
    private float _timerPushBack;

    public float StartSpeed { get; private set; }

    public float speed { get; private set; } = 0.35f;

    /// <summary>The sideways speed, which keeps its proportion to <see cref="speed"/>.</summary>
    public float turningSpeed { get; private set; } = 0.2f;

    /// <summary>The share of its speed that a slow leaves.</summary>
    public float reduceSpeedMultiplier { get; set; } = 1;

    public float AdditionalSpeed { get; private set; }

    /// <summary>Whether it may walk. A push-back moves it regardless.</summary>
    public bool isMove { get; set; } = true;

    public bool IsPushingBack { get; private set; }

    private float FinalTurningSpeed => (turningSpeed + AdditionalSpeed) * reduceSpeedMultiplier;

    public void Initialize(float defSpeed, float turnningSpeed)
    {
        (StartSpeed, speed, turningSpeed) = (defSpeed, defSpeed, turnningSpeed);
        _turningSpeedMultiplier = defSpeed == 0 ? 0 : turnningSpeed / defSpeed;
        (reduceSpeedMultiplier, AdditionalSpeed) = (1, 0);
        EndPushBack();
    }

    public void SetSpeed(float value) => (speed, turningSpeed) = (value, _turningSpeedMultiplier * value);

    /// <summary>The sideways speed keeps its value.</summary>
    public void ResetSpeed() => speed = StartSpeed;

    public void SetAdditionalSpeed(float value) => AdditionalSpeed = value;

    public float GetFinalSpeed() => (speed + AdditionalSpeed) * reduceSpeedMultiplier;

    public void PushBack(float pushBackSpeed, float pushBackTime) =>
        (IsPushingBack, _pushBackSpeed, _timerPushBack) = (true, pushBackSpeed, pushBackTime);

    public void EndPushBack() => (IsPushingBack, _timerPushBack) = (false, 0);

    public void MoveDown(float deltaTime) => Walk(Vec3.UnitX * (GetFinalSpeed() * deltaTime));

    public void MoveRight(float deltaTime) => Walk(Vec3.UnitZ * (FinalTurningSpeed * deltaTime));

    public void MoveLeft(float deltaTime) => MoveRight(-deltaTime);

    /// <summary>One frame of the push-back.</summary>
    public void MoveUp(float deltaTime)
    {
        Node.LocalPosition -= Vec3.UnitX * (_pushBackSpeed * deltaTime);
        _timerPushBack -= deltaTime;
        if (_timerPushBack <= 0)
            EndPushBack();
    }

    // Zombies hang directly under their scene, so a local step is a world step that costs no matrix.
    private void Walk(Vec3 step)
    {
        if (isMove)
            Node.LocalPosition += step;
    }
}

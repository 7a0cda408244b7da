namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>A drone rises over the hero, fires sets of homing rockets at the boss or at random, and flies off.</summary>
public sealed class SummonRocketDroneUltimate : BaseCharacterUltimate
{
    public const float UPSIDE_ANGLE = 60;
    public const float SET_DELAY = 0.2f;
    public const float LAUNCH_FORCE = 10;

    private const float SidewaysAngle = 150;
    private const float AdditionalSpeed = 0.3f;
    private const float PackedScale = 0.3f;
    private const float PackedHeight = 0.5f;
    private const float HoverHeight = 2.5f;
    private const float RackBelowDrone = 0.5f;
    private const float RiseSeconds = 0.5f;
    private const float LeaveDistance = 20;
    private const float LeaveSeconds = 1;

    /// <summary>This cast's rockets. A rocket's use ends when it explodes, after which it may be somebody else's.</summary>
    private readonly List<(Node Rocket, Owner Use)> _listRockets = [];
    private Node? _drone;
    private float _bulletDmg;
    private float _timerRocketSet;
    private int _setCount;

    public required Template RocketPrefab { get; init; }

    public int TotalSet { get; private set; }

    /// <summary>The drone is firing.</summary>
    public bool TriggerLaunched { get; private set; }

    public override void PreInit(string skillID, bool isUnlocked, params object?[]? args)
    {
        base.PreInit(skillID, isUnlocked, args);
        PreloadRockets();
        _drone = NewProp(SkillProps.Drone);
        TotalSet = (int)(DesignSkill.Duration / SET_DELAY);
        _bulletDmg = GetUltimateDmg() / DesignSkill.Number;
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (!base.PointerUpSkill(screenPos, checkValidCast) || _drone is null)
            return false;

        (_timerRocketSet, _setCount, TriggerLaunched) = (0, 0, false);
        _listRockets.RemoveAll(fired => !fired.Use.IsAlive);
        _drone.KillTweens();
        (_drone.Position, _drone.Rotation) = (Node.Position + (Vec3.UnitY * PackedHeight), Node.Rotation);
        _drone.Scaled(PackedScale).SetActive(true);
        _drone.ScaleTo(1, RiseSeconds);
        _drone.MoveTo(Node.Position + (Vec3.UnitY * HoverHeight), RiseSeconds).Eased(Ease.Linear)
            .Then(() => TriggerLaunched = true);
        return true;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        if (!TriggerLaunched || _drone is not { } drone)
            return;

        if (_setCount >= TotalSet)
        {
            TriggerLaunched = false;
            drone.MoveTo(drone.Position + (drone.Up * LeaveDistance), LeaveSeconds).Eased(Ease.Linear)
                .Then(() => drone.IsActive = false);
        }
        else if (_timerRocketSet <= 0)
        {
            FireRocketSet();
            (_setCount, _timerRocketSet) = (_setCount + 1, SET_DELAY);
        }

        _timerRocketSet -= deltaTime;
    }

    public override void ResetSkill(bool hardReset) => ResetRockets();

    public override void CleanUp()
    {
        ResetRockets();
        base.CleanUp();
    }

    public void PreloadRockets() => Pool.Register(RocketPrefab, preMade: (int)DesignSkill.Number);

    public void FireRocketSet()
    {
        var target = FindZombieBoss() ?? AnyZombie();
        var rack = (_drone ?? Node).Position - (Vec3.UnitY * RackBelowDrone);
        for (var i = 0; i < DesignSkill.Number; i++)
        {
            var (pitch, yaw) = (Rng.Between(-UPSIDE_ANGLE, UPSIDE_ANGLE), Rng.Between(-SidewaysAngle, SidewaysAngle));
            var heading = Node.Rotation * Geometry.Euler(new Vec3(pitch, yaw, 0));
            var rocket = Pool.Spawn(RocketPrefab, position: rack, rotation: heading).Scaled(1).Get<HomingBoomBullet>();
            rocket.Initialize([], "", PhysicsLayers.ZombieMask, float.MaxValue);
            rocket.SetTarget(target);
            rocket.SetAdditionSpeed(AdditionalSpeed);
            rocket.Launch(LAUNCH_FORCE, _bulletDmg, ShotType.NORMAL, null, Vec3.Zero);
            _listRockets.Add((rocket.Node, rocket.Owner));
        }
    }

    /// <summary>Recalls the rockets in flight and hides the drone.</summary>
    public void ResetRockets()
    {
        foreach (var (rocket, use) in _listRockets)
        {
            if (use.IsAlive)
                rocket.Despawn();
        }

        _listRockets.Clear();
        (_setCount, TriggerLaunched) = (0, false);
        _drone?.KillTweens();
        _drone?.SetActive(false);
    }

    private Health? AnyZombie() => GetRandomZombies() is { Count: > 0 } zombies ? zombies[Rng.Index(zombies.Count)] : null;
}

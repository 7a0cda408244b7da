using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Battle.Zombies;

public enum ZOM_STATE
{
    NONE,
    IDLE,
    WALK,
    RUN,
    ATTACK,
    DIE,
}

/// <summary>
/// A zombie on the field. The object is pooled: <see cref="Initialize"/> begins a life and <see cref="DestroyZombie"/> ends it,
/// with every wait that it started. The wave controller steps it, so it stands still while the battle is paused.
/// </summary>
public partial class Zombie(ZombieLook look) : Component
{
    private const string BossMark = "boss";

    private ZOM_STATE _previousState = ZOM_STATE.WALK;
    private bool _shouldUpdateZombie;

    public ZombieLook Look { get; } = look;

    /// <summary>Has the kind's poses rendered ahead of need, with those of what it leaves on the road.</summary>
    public virtual void WarmPoses() => Look.Warm();

    public ZombieElement Data { get; private set; } = null!;

    /// <summary>Set by the template, or else by an id that says so.</summary>
    public bool IsBoss { get; private set; }

    /// <summary>The template's own flag, which picks its tag and goes into the kill notice.</summary>
    public bool isBoss { get; init; }

    public int WaveOwner { get; private set; } = -1;

    public int SubWaveOwner { get; private set; } = -1;

    public int SubWaveIndex { get; private set; } = -1;

    public ZOM_STATE State { get; private set; }

    /// <summary>From <see cref="Initialize"/> until it returns to the pool.</summary>
    public bool IsSetUp { get; private set; }

    public bool IsDead => health.IsDead();

    protected bool IsWalking => State is ZOM_STATE.WALK or ZOM_STATE.RUN;

    public virtual void Initialize(ZombieElement data, float hpMultiplier, float dmgMultiplier, int wave, int subWave, int index)
    {
        var isNamedBoss = data.ZombieId.Contains(BossMark, StringComparison.OrdinalIgnoreCase);
        (Data, WaveOwner, SubWaveOwner, SubWaveIndex) = (data, wave, subWave, index);
        IsBoss = isBoss || isNamedBoss;

        ShowBody();
        health.Initialize(data.HP, allowHeadshot: !isNamedBoss, EffectController, IsBoss);
        health.UpdateHealthMultiplier(hpMultiplier);
        health.IsTargetable = false;
        ArmWeapon(data.Dmg * dmgMultiplier);
        SetOff();

        (_firstHit, _shouldUpdateZombie, IsSetUp) = (false, true, true);
        SetState(ZOM_STATE.WALK);
    }

    public virtual void UpdateZombie(float deltaTime)
    {
        if (!_shouldUpdateZombie || IsDead)
            return;

        goToWallBeh.UpdateBehaviour(deltaTime);
        weapon.UpdateBehaviour(deltaTime);
        EffectController.UpdateEffectController(deltaTime);
        if (IsDead)
            return;

        if (GamePlayController.instance is not { gameLevel: { } level } battle)
        {
            health.IsTargetable = true;
            return;
        }

        var x = Node.Position.X;
        health.IsTargetable = x >= level._attackableLine.Position.X;
        if (CurrentSpeedMultiplier >= GameConstant.SPAWN_ZOM_SPEED_MULTIPLIER && x >= level._clampZombieSpeedLine.Position.X)
            battle.SetMultiplierSpeedForSubwave(WaveOwner, SubWaveOwner, 1);

        if (State == ZOM_STATE.ATTACK && !HasLivingTarget)
            WalkOn();
    }

    public void SetState(ZOM_STATE state)
    {
        (_previousState, State) = (State, state);
        if (state == ZOM_STATE.IDLE)
            SetStateIdle();
        else if (state == ZOM_STATE.ATTACK)
            SetStateAttack();
        else if (IsWalking)
            SetStateWalk();
    }

    /// <summary>Returns to the previous state, or walks if that was to stand idle.</summary>
    public void RollbackState() => SetState(_previousState == ZOM_STATE.IDLE ? ZOM_STATE.WALK : _previousState);

    protected virtual void SetStateIdle() => Behave(attacks: false, walks: false);

    protected virtual void SetStateWalk()
    {
        Behave(attacks: false, walks: true);
        AnimSpeed = AnimWalkSpeed;
    }

    protected virtual void SetStateAttack()
    {
        Behave(attacks: true, walks: false);
        AnimSpeed = AnimAttackSpeed;
    }

    protected virtual void Behavior_OnWallReached(bool reached) => SetState(reached ? ZOM_STATE.ATTACK : ZOM_STATE.WALK);

    protected void Behave(bool attacks, bool walks)
    {
        Animator.SetFlag(Cues.AttackFlag, attacks);
        weapon.Enabled = attacks;
        (_wantsToFire, _wantsToWalk) = (attacks, walks);
        RefreshPauses();
    }

    protected override void OnCreate()
    {
        health.SetParentObject(this);
        health.OnHit += Health_OnHit;
        health.OnDie += Health_OnDie;
        goToWallBeh.OnWallReached += Behavior_OnWallReached;
        gotoHell.OnGoToHellComplete += LeaveTheField;
        weapon.OnLaunch += Weapon_OnLaunch;
    }

    private void SetOff()
    {
        var limitTopX = GamePlayController.instance?.gameLevel?._attackableLine.Position.X ?? float.NegativeInfinity;
        var weaves = Data.MinTurningTime != 0 || Data.MaxTurningTime != 0;
        motor.Initialize(DefSpeed, (float)Data.TurningSpeed);
        motor.isMove = true;
        goToWallBeh.Initialize(Data.MinTurningTime, Data.MaxTurningTime, weaves, Data.MinRange, limitTopX, Data.TurningAngle);
        goToWallBeh.ApplyBehavior();

        (CurrentSpeedMultiplier, IsMuliplyingSpawnSpeed) = (1, true);
        MultiplyZombieSpeed(GameConstant.SPAWN_ZOM_SPEED_MULTIPLIER);
    }

    private void WalkOn()
    {
        SetState(ZOM_STATE.WALK);
        goToWallBeh.FindTargetPlayer();
    }
}

namespace Gravewall.Game.Battle.Zombies;

public partial class Zombie
{
    private const float SlowDownSeconds = 3;

    private Tween? _animMultiplySpeedHandler;
    private bool _firstHit;

    /// <summary>The multiplier last asked for; the zombie may still be easing towards it.</summary>
    public float CurrentSpeedMultiplier { get; private set; } = 1;

    /// <summary>Whether the boost that brings it into view has yet to wear off.</summary>
    public bool IsMuliplyingSpawnSpeed { get; protected set; }

    public float Speed
    {
        get => motor.speed;
        set
        {
            motor.SetSpeed(value);
            RefreshWalkAnimation();
        }
    }

    public float DefSpeed => (float)Data.DefSpeed;

    /// <summary>The animator speed at which its feet keep up with the ground.</summary>
    protected float AnimWalkSpeed => motor.GetFinalSpeed() / Look.Pace;

    protected virtual float AnimAttackSpeed => 1;

    /// <summary>Sets the speed to a multiple of the row's, at once or over <paramref name="durationFX"/> seconds.</summary>
    public virtual void MultiplyZombieSpeed(
        float multiplier, bool withAnimTransition = false, float durationFX = 0, Action? callback = null)
    {
        CurrentSpeedMultiplier = multiplier;
        if (withAnimTransition)
        {
            _animMultiplySpeedHandler?.Kill();
            _animMultiplySpeedHandler = this.TweenFloat(() => Speed, multiplier * DefSpeed, durationFX, speed => Speed = speed)
                .Eased(Ease.Linear).Then(callback);
            return;
        }

        FinishSpeedChange();
        Speed = multiplier * DefSpeed;
    }

    public void SetZombieSpeedToNormal() =>
        MultiplyZombieSpeed(1, withAnimTransition: true, SlowDownSeconds, () => IsMuliplyingSpawnSpeed = false);

    /// <summary>Leaves so much of its speed, in walking and in striking alike; 1 lifts the slow.</summary>
    public virtual void ReduceZombieSpeed(float reduce)
    {
        FinishSpeedChange();
        motor.reduceSpeedMultiplier = reduce;
        weapon.SetReduceSpeedMultiplier(reduce);
        AnimSpeed = AnimWalkSpeed;
    }

    public virtual void SetAdditionalSpeed(float speedAdd)
    {
        motor.SetAdditionalSpeed(speedAdd);
        RefreshWalkAnimation();
    }

    /// <summary>Back to the row's speed, whatever boost or anger it had.</summary>
    public void ResetSpeed()
    {
        motor.ResetSpeed();
        RefreshWalkAnimation();
    }

    /// <summary>Jumps to the end of a running ease, which would otherwise write over the next change.</summary>
    public void FinishSpeedChange() => _animMultiplySpeedHandler?.Complete();

    public void PushBack(float pushBackSpeed, float pushBackTime) => motor.PushBack(pushBackSpeed, pushBackTime);

    private void RefreshWalkAnimation()
    {
        if (IsWalking)
            AnimSpeed = AnimWalkSpeed;
    }

    private void Health_OnHit(float damage)
    {
        if (!_firstHit)
        {
            _firstHit = true;
            if (GamePlayController.instance?.CheckIsAngryZombie() == true
                && !EffectController.HasEffect(EffectType.PASSIVE_HIT_NOVA))
                MultiplyZombieSpeed((float)(Data.AngrySpeed / Data.DefSpeed));
        }

        Flinch();
    }
}

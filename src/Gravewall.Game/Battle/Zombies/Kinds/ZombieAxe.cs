using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>The axe thrower: from <c>MaxRange</c> on it stops for a throw, and walks on until the next is due.</summary>
public sealed class ZombieAxe(ZombieLook look) : Zombie(look)
{
    private readonly float _animShootSpeed = look.Graph.FindClip(ZombieLook.AttackState)?.Length ?? 0;
    private float _delayMove;

    /// <summary>From the choice to throw until the throw has been walked away from.</summary>
    private bool _isAttackDuration;

    /// <summary>The axe in its hand.</summary>
    public Node axeGO => Body.Node.Children[0];

    public override void Initialize(ZombieElement data, float hpMultiplier, float dmgMultiplier, int wave, int subWave, int index)
    {
        base.Initialize(data, hpMultiplier, dmgMultiplier, wave, subWave, index);
        (axeGO.IsActive, _delayMove, _isAttackDuration) = (true, 0, false);
    }

    public override void UpdateZombie(float deltaTime)
    {
        base.UpdateZombie(deltaTime);
        if (State == ZOM_STATE.IDLE)
            return;

        if (IsWalking && _delayMove <= 0 && !_isAttackDuration && IsWithin(Data.MaxRange, Target))
        {
            SetState(ZOM_STATE.ATTACK);
            _isAttackDuration = true;
        }

        _delayMove -= deltaTime;
    }

    protected override void Behavior_OnWallReached(bool reached)
    {
        if (!reached)
            return;

        isAttacked = weapon.Enabled = true;
        Animator.SetFlag(Cues.AttackFlag, true);
    }

    protected override void Weapon_OnLaunch(float force, float damage, ShotType shotType)
    {
        base.Weapon_OnLaunch(force, damage, shotType);
        axeGO.IsActive = true;
    }

    protected override void AnimationCallbackShoot()
    {
        (axeGO.IsActive, _isAttackDuration) = (false, true);
        base.AnimationCallbackShoot();

        // A thrower whose clip outlasts its fire interval has no time to walk between throws.
        var interval = 1 / Data.FireRate;
        if (_animShootSpeed > interval)
            return;

        _isAttackDuration = false;
        SetState(ZOM_STATE.WALK);
        (_delayMove, AnimSpeed) = (interval, 1);
    }

    protected override void AnimationCallbackFinishShoot() => axeGO.IsActive = true;
}

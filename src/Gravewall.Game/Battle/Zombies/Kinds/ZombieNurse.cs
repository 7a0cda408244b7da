/*
 * Walks a healer who stops now and then to cure zombies instead of striking the wall. UpdateZombie
 * runs _delayMove down and enters ATTACK once it is spent and a target is in range. The clip's
 * shoot cue then heals the wounded within Data.Radius, and its finish cue sends her walking with
 * the delay refilled.
 */
using Gravewall.Art.Characters.Zombies;
using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>The nurse: from <c>MaxRange</c> on she stops every <c>Duration</c> seconds to heal the wounded around her.</summary>
public sealed class ZombieNurse(ZombieLook look) : Zombie(look)
{
    private static readonly Template Cure = EffectTemplate.Of("ZombieCure", Boosts.Heal);

    private readonly Collider[] _hits = new Collider[30];
    private readonly Particles _parHealing = new(ZombiePowers.Healing) { PlaysOnEnable = false };
    /// <summary>
    /// Looked up once a life, and used only to measure how far she has come.
    /// </summary>
    private Health? _targetStragthForward;
    private float _delayMove;

    public override void Initialize(ZombieElement data, float hpMultiplier, float dmgMultiplier, int wave, int subWave, int index)
    {
        base.Initialize(data, hpMultiplier, dmgMultiplier, wave, subWave, index);
        _parHealing.Scaled(data.Radius);
        (_delayMove, _targetStragthForward) = (data.Duration, FindTargetStragthforward());
    }

    public override void UpdateZombie(float deltaTime)
    {
        base.UpdateZombie(deltaTime);
        if (State == ZOM_STATE.IDLE || IsDead)
            return;

        // With neither target IsWithin is false, so she walks on while the delay sinks below zero.
        if (IsWalking && _delayMove <= 0 && IsWithin(Data.MaxRange, _targetStragthForward ?? Target))
        {
            SetState(ZOM_STATE.ATTACK);
            _delayMove = Data.Duration;
        }

        // This also runs during the attack, but the finish cue refills it, so a full Duration
        // passes between the end of one cure and the next.
        _delayMove -= deltaTime;
    }

    protected override Node Build() => base.Build().Containing(_parHealing);

    /// <summary>It never fires, because she never switches it on.</summary>
    protected override Weapon NewWeapon() => new AutomaticWeapon();

    protected override void Behavior_OnWallReached(bool reached) { }

    protected override void SetStateAttack()
    {
        base.SetStateAttack();
        weapon.Enabled = false;
        _parHealing.Restart();
    }

    protected override void AnimationCallbackShoot()
    {
        // Her weapon never fires, so Roll stays null and the base call only plays particles and
        // sound.
        base.AnimationCallbackShoot();
        var count = Collisions.OverlapSphere(Node.Position, Data.Radius, ResourceManager.instance._maskZombieOnly, _hits);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Find<Health>() is not { } patient || patient.CurrentHp >= patient.GetHPWithCoeff())
                continue;

            // A patient with 400 full hit points and a Value of 25 regains 100; for a boss, Dmg
            // serves as the percentage.
            patient.RefillHP(patient.GetHPWithCoeff() * (patient.IsZombieBoss ? Data.Dmg : Data.Value) / 100, withAnim: false);
            GameMaster.instance.PlayEffect(Cure, patient.Node.Position, Rotation.Identity);
        }
    }

    protected override void AnimationCallbackFinishShoot()
    {
        SetState(ZOM_STATE.WALK);
        (_delayMove, AnimSpeed) = (Data.Duration, 1);
    }
}

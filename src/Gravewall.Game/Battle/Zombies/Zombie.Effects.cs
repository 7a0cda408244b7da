/*
 * Keeps a zombie's status effects and stuns. The EffectController calls back into OnAppliedEffect,
 * OnEffectTicked and OnDestroyEffect, which pass the event to one effect object per type, made on
 * first use. Stuns are only counted, and RefreshPauses works out from that count and from
 * _wantsToFire and _wantsToWalk whether weapon and walk are held. Ending the last stun thus gives
 * back what was wanted before.
 */
using Gravewall.Game.Battle.Effects.Kinds;

namespace Gravewall.Game.Battle.Zombies;

public partial class Zombie
{
    /// <summary>
    /// DestroyAllEffects ends the effects but keeps the entries, so a later hit of the same type
    /// reuses its object.
    /// </summary>
    private readonly Dictionary<EffectType, BaseEffectObject<Zombie>> _dictEffectObjects = [];
    private int _stuns;
    private bool _isIdledByStun;
    private bool _wantsToFire;
    private bool _wantsToWalk;

    public EffectController EffectController => field ??= new EffectController
    {
        OnAppliedEffect = OnAppliedEffect,
        OnEffectTicked = OnEffectTicked,
        OnDestroyedEffect = OnDestroyEffect,
    };

    public bool IsStunned => _stuns > 0;

    /// <summary>
    /// Freezes it mid-move. Stuns overlap: it goes on where it was when each has had its <see cref="EndStun"/>.
    /// </summary>
    /// <param name="goesIdle">Whether it also drops what it was doing.</param>
    public void BeginStun(float seconds, bool goesIdle)
    {
        _stuns++;
        // A second stun finds it in IDLE and leaves the flag as the first one set it. A zombie
        // that was idle beforehand is not marked, and so not sent back to an earlier state.
        if (goesIdle && State != ZOM_STATE.IDLE)
        {
            _isIdledByStun = true;
            SetState(ZOM_STATE.IDLE);
        }

        RefreshPauses();
        SetCurrentAnimSpeed(0);
        if (seconds > 0)
            health.PlayEffectHitVisual(COMMON_FX.FX_STUNNED, seconds);
    }

    public void EndStun()
    {
        // With two stuns the first call brings the count to 1 and returns, and the second reaches
        // 0 and goes on. A surplus call stops at IsStunned, so the count never drops below zero
        // here.
        if (!IsStunned || --_stuns > 0 || IsDead)
            return;

        // Read before LiftStuns clears the flag. If something else has changed the state
        // meanwhile, that state stands.
        var resumes = _isIdledByStun && State == ZOM_STATE.IDLE;
        LiftStuns();
        if (resumes)
            RollbackState();
    }

    /// <summary>Shows an ailment at its feet until the holder cleans it up; nothing while optional effects are off.</summary>
    public EffectHandle Wear(Template ailment)
    {
        if (!GameMaster.instance.OptmizationController.Data.EnableImpactHit)
            return default;

        var effect = GameMaster.instance.PlayEffect(ailment, Node.Position, Rotation.Identity, FootMarker, FooterEffectScale);
        effect?.DelayDespawn = 0;
        return new EffectHandle(effect);
    }

    public void OnAppliedEffect(EffectType type, EffectHit hit)
    {
        // Nothing would ever end it: the dead are not stepped.
        if (IsDead)
            return;

        // A type that NewEffectObject does not know gives null, which is not stored, and the hit
        // has no effect here.
        if (!_dictEffectObjects.TryGetValue(type, out var effect) && (effect = NewEffectObject(type)) is not null)
            _dictEffectObjects[type] = effect;

        effect?.OnAppliedEffect(this, hit);
    }

    public void OnEffectTicked(EffectType type)
    {
        if (_dictEffectObjects.TryGetValue(type, out var effect))
            effect.OnEffectTicked();
        else
            Log.Error($"Sth went wrong with effect: {type}");
    }

    public void OnDestroyEffect(EffectType type) => _dictEffectObjects.GetValueOrDefault(type)?.OnDestroyEffect();

    /// <summary>Ends the status effects, and whatever they left armed.</summary>
    public void DestroyAllEffects()
    {
        // Goes through each type used so far, even those already over, so OnDestroyEffect has to
        // bear being called on an effect that has ended.
        foreach (var effect in _dictEffectObjects.Values)
        {
            effect.OnDestroyEffect();
            effect.CleanUp();
        }

        EffectController.ClearAllEffects();
    }

    /// <summary>
    /// Drops the whole count at once, however many stuns are open; ShowBody relies on this to start
    /// a life unstunned.
    /// </summary>
    protected void LiftStuns()
    {
        (_stuns, _isIdledByStun) = (0, false);
        RefreshPauses();
        ReverseAnimSpeed();
    }

    private static BaseEffectObject<Zombie>? NewEffectObject(EffectType type) => type switch
    {
        EffectType.PASSIVE_HIT_FIRE => new ZomFireEffect(),
        EffectType.PASSIVE_HIT_POISON => new ZomPoisonEffect(),
        EffectType.PASSIVE_HIT_STUN => new ZomStunEffect(),
        EffectType.PASSIVE_HIT_FROZEN => new ZomFrozenEffect(),
        EffectType.PASSIVE_HIT_LIGHTING => new ZomLightningEffect(),
        EffectType.PASSIVE_HIT_BOMB => new ZomBombAfterDeathEffect(),
        EffectType.PASSIVE_RICOCHET => new ZomRicochet(),
        EffectType.PASSIVE_PUSHBACK => new ZomPushBack(),
        EffectType.PASSIVE_MULTIPLY_SPEED => new ZomMultiplySpeed(),
        EffectType.PASSIVE_HIT_NOVA => new ZomSlowNovaEffect(),
        EffectType.PASSIVE_HIT_BURNING_AREA => new ZomBurningAreaEffect(),
        _ => null,
    };

    private void RefreshPauses()
    {
        // A weapon that wants to fire is held at one stun and freed at none; one that does not
        // want to stays held either way.
        weapon.SetPauseBehaviour(!_wantsToFire || IsStunned);
        goToWallBeh.SetPauseBehaviour(!_wantsToWalk || IsStunned);
    }
}

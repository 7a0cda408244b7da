namespace Gravewall.Game.Battle.Damage;

/// <summary>
/// The hit points of anything that can be hit. It sits beside the unit's collider, and switches both off at death.
/// </summary>
public partial class Health : Component, IHealth
{
    private double _skipAnimDeadUntil = double.NegativeInfinity;

    /// <summary>Carries the damage dealt.</summary>
    public event Action<float>? OnHit;

    /// <summary>Carries whether to skip the death animation. The object is still active while the handlers run.</summary>
    public event Action<bool>? OnDie;

    /// <summary>Hears what enters the unit's collider, if that is a trigger.</summary>
    public Action<Collider>? _OnTriggerEnter { get; set; }

    /// <summary>Where damage texts start.</summary>
    public Node? HitMarker { get; init; }

    /// <summary>The place and parent of effects on the unit; without one, its own object.</summary>
    public Node? FxMarker { get; init; }

    public HealthBar? hpBar { get; set; }

    public bool IsShowFloatingDmg { get; set; } = true;

    public float EffectScaleFactor { get; set; } = 1;

    public bool AllowHeadshot { get; set; }

    public bool IsTargetable { get; set; }

    public bool IsZombieBoss { get; private set; }

    /// <summary>The unit that this belongs to.</summary>
    public object? Parent { get; private set; }

    /// <summary>Only zombies have one.</summary>
    public EffectController? EffectController { get; private set; }

    public string? lastCasterId { get; protected set; }

    /// <summary>The hit points before <see cref="healthMultiplier"/>.</summary>
    public float startHp { get; set; } = 100;

    public float healthMultiplier { get; set; } = 1;

    public float CurrentHp { get; set; }

    /// <summary>The share left of <see cref="startHp"/>, so above 1 for a strengthened zombie.</summary>
    public float Percent => CurrentHp / startHp;

    public bool isDead { get; protected set; }

    public virtual void Initialize(
        float maxHp, bool allowHeadshot = false, EffectController? effectController = null, bool isZombieBoss = false)
    {
        (startHp, CurrentHp, healthMultiplier) = (maxHp, maxHp, 1);
        (AllowHeadshot, EffectController, IsZombieBoss) = (allowHeadshot, effectController, isZombieBoss);
        isDead = false;
        Node.IsActive = true;
        hpBar?.SetHp(maxHp, maxHp);
        hpBar?.EnableHPBar(enable: false, playFX: false);
    }

    public bool IsDead() => isDead || CurrentHp <= 0;

    /// <summary>The full hit points.</summary>
    public float GetHPWithCoeff() => startHp * healthMultiplier;

    public void SetParentObject(object? parent) => Parent = parent;

    public void UpdateHealthMultiplier(float multiplier)
    {
        healthMultiplier = multiplier;
        Revive();
    }

    public void Revive()
    {
        isDead = false;
        FillUp();
    }

    /// <summary>Alive and targetable with <see cref="startHp"/>; the bar stays as it is.</summary>
    public virtual void ResetHealth() => (isDead, IsTargetable, CurrentHp) = (false, true, startHp);

    /// <summary>Ends the unit's life without a death notice.</summary>
    public void SetDie()
    {
        (CurrentHp, isDead, IsTargetable) = (0, true, false);
        (CountFuryShoot, _skipAnimDeadUntil) = (0, double.NegativeInfinity);
        Node.IsActive = false;
    }

    public void SkipAnimDead(float inDuration) => _skipAnimDeadUntil = Clock.Time + inDuration;

    public virtual void RefillHP(float amount, bool withAnim)
    {
        if (amount == 0)
            return;

        CurrentHp = Math.Min(CurrentHp + amount, GetHPWithCoeff());
        ShowHealText(amount);
        hpBar?.PlayAnimSetHP(CurrentHp, GetHPWithCoeff(), withAnim);
    }

    public virtual void RefillHPPercent(float percentage) => RefillHP(percentage / 100 * startHp, withAnim: true);

    /// <summary>
    /// Plays a common effect on the unit for so many seconds; with none above 0 it stays until it is cleaned up.
    /// </summary>
    public AutoDespawnParticles? PlayEffectHitVisual(COMMON_FX fx, float duration)
    {
        var marker = FxMarker ?? Node;
        var effect = GameMaster.PlayEffect(fx, marker.Position, Rotation.Identity, marker);
        effect?.type = DESPAWN_TYPE.TIMER;
        effect?.DelayDespawn = duration;
        return effect;
    }

    protected override void OnCreate()
    {
        // Listening costs a query every frame, which a crowd of solid bodies is spared.
        if (this.Find<Collider>() is { IsTrigger: true } trigger)
            trigger.Entered += OnTriggerEnter;
    }

    protected override void OnStart() => FillUp();

    private void OnTriggerEnter(Collider other)
    {
        IsTargetable |= other.Node.Tag == TagConstant.TAG_ATTACKABLE_TRIGGEER;
        _OnTriggerEnter?.Invoke(other);
    }

    private void FillUp()
    {
        CurrentHp = GetHPWithCoeff();
        if (CurrentHp <= 0)
            hpBar?.SetActive(false);
    }
}

/*
 * Carries a hit from its raw damage to the unit's death. SetDamage passes a Blow through the
 * effect hits, then through the kill-shot rules, and TakeOff subtracts the result, raises OnHit
 * and, at zero hit points, OnDie. Each stage returns a changed copy, so the floating text shows
 * the final type and damage.
 */
namespace Gravewall.Game.Battle.Damage;

public partial class Health
{
    /// <summary>The share of <see cref="startHp"/> at or below which a deadshot may kill.</summary>
    private const float DeadshotThreshold = 0.3f;
    private const int DeadshotChance = 50;

    /// <summary>The fury hits that this unit has taken in the current cycle.</summary>
    public int CountFuryShoot { get; private set; }

    public virtual void SetDamage(
        float dmg, ShotType shotType = ShotType.NORMAL, string? casterID = null, IReadOnlyList<EffectHit>? effectHits = null,
        Action<bool, List<EffectArmour>>? responseHit = null, float range = 0, Vec3 offsetFloatingText = default,
        IReadOnlyList<int>? ignoredEffectHits = null)
    {
        lastCasterId = casterID;
        if (isDead)
            return;

        var blow = new Blow(dmg, shotType);
        // Runs from last to first, so a later effect changes the damage that earlier ones build
        // on. The ignored numbers are positions in this list.
        for (var i = (effectHits?.Count ?? 0) - 1; effectHits is not null && i >= 0; i--)
        {
            if (ignoredEffectHits?.Contains(i) != true)
                blow = ApplyEffectHit(blow, effectHits[i]);
        }

        blow = ResolveKillShot(blow);
        TakeOff(blow);
        if (IsShowFloatingDmg)
            ShowFloatingDmg(blow.Type, blow.Damage, offsetFloatingText);

        hpBar?.SetHp(CurrentHp, GetHPWithCoeff());
    }

    private Blow ApplyEffectHit(Blow blow, EffectHit hit)
    {
        switch (hit.Type)
        {
            case EffectType.PASSIVE_FURY_SHOT:
                return blow with { Damage = blow.Damage + (blow.Damage * NextFuryBonus(hit)) };
            case EffectType.PASSIVE_MADNESS:
                // Value is a percentage: 30 means at or below 0.3 of the full hit points, measured
                // before this blow lands. A blow turned into CRIT can't be doubled again.
                var isMad = blow.Type == ShotType.NORMAL && CurrentHp / GetHPWithCoeff() <= hit.Value / 100
                    && Rng.Value <= hit.Chance;
                return isMad ? new Blow(blow.Damage * 2, ShotType.CRIT) : blow;
            default:
                EffectController?.AddEffect(hit);
                return blow;
        }
    }

    private float NextFuryBonus(EffectHit hit)
    {
        // The bonus grows with each hit and then starts over: with a step of 0.1 and Number 3,
        // blows of 100 become 110, 120, 130, then 110 again.
        var step = DesignHelper.GetSkillDesign(hit.SkillID) is { } row ? row.HeroBaseDmgPercent * row.Value / 100 : 0;
        var bonus = ++CountFuryShoot * step;
        if (CountFuryShoot >= hit.Number)
            CountFuryShoot = 0;

        return bonus;
    }

    /// <summary>
    /// The order of the arms matters: a unit that disallows headshots keeps the blow unchanged, and
    /// a deadshot that fails its threshold or roll lands as a normal hit. With startHp 200, the
    /// unit must be at 60 or less.
    /// </summary>
    private Blow ResolveKillShot(Blow blow) => blow.Type switch
    {
        _ when !AllowHeadshot => blow,
        ShotType.HEADSHOT => blow with { Damage = GetHPWithCoeff() },
        ShotType.DEADSHOT when CurrentHp <= DeadshotThreshold * startHp && Rng.Inclusive(0, 100) <= DeadshotChance =>
            blow with { Damage = startHp },
        ShotType.DEADSHOT => blow with { Type = ShotType.NORMAL },
        _ => blow,
    };

    private void TakeOff(Blow blow)
    {
        if (GamePlayController.instance is not { CheatNeverEndBattle: true })
            CurrentHp -= blow.Damage;

        if (blow.Type != ShotType.NORMAL_SKIP_FX)
            OnHit?.Invoke(blow.Damage);

        hpBar?.EnableHPBar(CurrentHp > 0, playFX: false);

        // A hit that one of this hit's own effects or handlers dealt may have been the fatal one already.
        if (CurrentHp > 0 || isDead)
            return;

        // Set before the handlers run, so that damage they deal to this unit returns early and
        // can't kill it twice.
        isDead = true;
        OnDie?.Invoke(Clock.Time < _skipAnimDeadUntil);
        SetDie();
    }

    private readonly record struct Blow(float Damage, ShotType Type);
}

namespace Gravewall.Game.Battle.Effects;

/// <summary>What one kind of status effect does to a unit.</summary>
public interface IEffectObject<T>
{
    T parent { get; }

    EffectHit data { get; }

    void OnAppliedEffect(T parent, EffectHit data);

    void OnDestroyEffect();

    void OnEffectTicked();
}

/// <summary>A unit keeps one for each kind through all its lives, so the end step may come when nothing runs.</summary>
public abstract class BaseEffectObject<T> : IEffectObject<T> where T : class
{
    public T parent { get; private set; } = null!;

    public EffectHit data { get; private set; } = null!;

    /// <summary>The row of the hit's skill, if it names one.</summary>
    protected SkillDesignElement? Design { get; private set; }

    public virtual void OnAppliedEffect(T parent, EffectHit data) =>
        (this.parent, this.data, Design) = (parent, data, DesignHelper.GetSkillDesign(data.SkillID));

    public virtual void OnEffectTicked() { }

    public virtual void OnDestroyEffect() { }

    /// <summary>Undoes what outlasts the effect; called when the unit leaves the field.</summary>
    public virtual void CleanUp() { }

    /// <summary>Rolls against the row's <c>Value</c>, a chance in percent.</summary>
    protected bool RollRowChance() => Design?.Value >= Rng.Inclusive(0, 100);

    /// <summary>One tick's share of so many percent of the hit's base damage a second.</summary>
    protected float TickDamage(float percent) => data.BaseDmg * percent / 100 * BaseEffectProvider.TickSeconds;
}

namespace Gravewall.Game.Progression.Talents;

/// <summary>A talent that does something of its own, beyond a number that others read.</summary>
public abstract class BaseTalent
{
    protected float value { get; private set; }

    public void UpdateValue(float newValue) => value = newValue;

    public virtual void OnApply() { }
}

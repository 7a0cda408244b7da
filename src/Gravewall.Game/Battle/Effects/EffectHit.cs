namespace Gravewall.Game.Battle.Effects;

/// <summary>An effect that a hit carries to the unit it strikes.</summary>
public sealed class EffectHit
{
    public EffectType Type { get; set; }

    /// <summary>What the effect's own damage is computed from: its owner's base damage.</summary>
    public float BaseDmg { get; set; }

    /// <summary>The skill row that the effect takes its other numbers from.</summary>
    public string SkillID { get; set; } = "";

    /// <summary>In seconds.</summary>
    public float Duration { get; set; }

    /// <summary>The strength, usually a percentage.</summary>
    public float Value { get; set; }

    /// <summary>Who is credited with the effect's damage.</summary>
    public string OwnerID { get; set; } = "";

    /// <summary>The length of a fury cycle, or the number of chain jumps or bounces.</summary>
    public int Number { get; set; }

    /// <summary>The chance in percent that a bullet carries the effect.</summary>
    public float Chance { get; set; }
}

namespace Gravewall.Game.Battle.Damage;

/// <summary>The kind of one hit, which picks its damage rule and the style of its text.</summary>
public enum ShotType
{
    NORMAL,

    /// <summary>Its damage was already raised when it was rolled.</summary>
    CRIT,

    /// <summary>Kills a unit that allows headshots.</summary>
    HEADSHOT,
    POISON,
    FIRE,
    LIGHTNING,
    PIERCE,
    AOE,

    /// <summary>May finish a badly wounded unit that allows headshots.</summary>
    DEADSHOT,

    /// <summary>A plain hit that raises no hit notice.</summary>
    NORMAL_SKIP_FX,
}

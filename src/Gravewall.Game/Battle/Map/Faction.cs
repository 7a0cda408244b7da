namespace Gravewall.Game.Battle.Map;

public enum FactionType
{
    NONE,
    HERO,
    ZOMBIE,
}

/// <summary>Says which side an object is on.</summary>
public sealed class Faction(FactionType side) : Component
{
    public FactionType factionType => side;
}

namespace Gravewall.Game.Data.Design;

/// <summary>The six ranks of equipment and heroes.</summary>
public static class RankConstant
{
    public const int COMMON = 1;
    public const int RARE = 2;
    public const int EPIC = 3;
    public const int LEGENDARY = 4;
    public const int IMMORTAL = 5;
    public const int UNIQUE = 6;
}

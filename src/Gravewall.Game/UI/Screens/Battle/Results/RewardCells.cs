namespace Gravewall.Game.UI.Screens.Battle.Results;

internal static class RewardCells
{
    /// <summary>Four cells across a popup's well.</summary>
    public static Node Grid() => Kit.Grid(columns: 4, RewardUI.DefaultSize, RewardUI.DefaultSize, gap: 22);
}

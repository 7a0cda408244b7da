/*
 * Answers 0 waiting opens for both chests, without crediting elapsed time.
 */
namespace Gravewall.Game.Economy.Chests;

public partial class RareChestHelper
{
    public static int GetStack() => 0;
}

public sealed partial class LegendaryChestHelper
{
    public static int GetStack() => 0;
}

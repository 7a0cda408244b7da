/*
 * Gives a count of available gifts that is zero whatever the save holds.
 */
namespace Gravewall.Game.Economy.Offers;

public sealed partial class HUDDailyFreeStuff : BaseHUD
{
    public static int GetAvailableFreeStuffCount() => 0;
}

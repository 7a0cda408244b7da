/*
 * Reports zero star rewards as waiting, without reading the save.
 */
namespace Gravewall.Game.Progression.Stars;

public sealed partial class HUDStarReward : BaseHUD
{
    public static int GetCanClaimRewardCount() => 0;
}

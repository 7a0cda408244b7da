/*
 * Accepts a milestone row and its claim state without acting on them.
 */
namespace Gravewall.Game.Progression.Idle;

public sealed partial class IdleRewardColumnView : UIComponent
{
    public void Initialize(CustomBattleReward row, bool isClaimable, bool isClaimed) { }
}

/*
 * Does nothing with the reward: this one-argument overload has an empty body.
 */
namespace Gravewall.Game.Data.Save;

public static partial class SaveGameHelper
{
    public static void AddReward(RewardData reward) { }
}

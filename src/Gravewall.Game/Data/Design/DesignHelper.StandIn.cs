/*
 * Answers NONE for any reward id without reading it.
 */
namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    public static REWARD_TYPE ConvertToRewardType(string id) => REWARD_TYPE.NONE;
}

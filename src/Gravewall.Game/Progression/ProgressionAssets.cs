/*
 * Declares the templates of the progression screens and of their rows, and adds them to the
 * catalogue in Register. The two mission rows go by their pool ids into the boot pool group, while
 * the screens are added by name alone.
 */
using Gravewall.Game.Progression.Idle;
using Gravewall.Game.Progression.Stars;

namespace Gravewall.Game.Progression;

internal sealed class ProgressionAssets : IAssetSet
{
    public static readonly Template MissionRow = Template.Of<MissionItemUI>(POOL_PREF.MISSION_ITEM_UI, TemplateGroup.BootPool);
    public static readonly Template MissionFinalRow =
        Template.Of<MissionFinalItemUI>(POOL_PREF.MISSION_FINAL_ITEM_UI, TemplateGroup.BootPool);

    /// <summary>
    /// Given as a factory, since the view takes its size as a constructor argument.
    /// </summary>
    public static readonly Template MilestoneReward =
        new("MilestoneReward", () => new RewardItemView(IdleRewardColumnView.RewardSize));

    public void Register() => Catalogue.Add(
        MissionRow,
        MissionFinalRow,
        MilestoneReward,
        Template.Of<HUDResearch>("HUDResearch"),
        Template.Of<HUDMission>("HUDMission"),
        Template.Of<HUDAscend>("HUDAscend"),
        Template.Of<HUDIdleReward>("HUDIdleReward"),
        Template.Of<HUDIdleSkipLevel>("HUDIdleSkipLevel"),
        Template.Of<HUDStarReward>("HUDStarReward"));
}

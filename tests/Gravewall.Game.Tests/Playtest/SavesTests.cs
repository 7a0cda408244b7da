/*
 * Checks that saves prepared by Saves.AtLevel boot into a playable home screen, and that the
 * running game writes its progress to disk without being asked.
 */
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Playtest;

public class SavesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(360)]
    public void A_prepared_save_boots_to_home_with_a_team_that_the_rules_allow(int level)
    {
        using var player =
            Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(level, save => save.Inventory.TotalPill = 77) });

        Assert.Equal((level, 77), (SaveGameHelper.GetMaxCampaignLevel(), CurrencyModels.instance.Pills));
        Assert.All(player.SavedInventory.ListHeroData, hero =>
        {
            // A hero stands in a team slot exactly when its status is CHOOSING; the two are stored
            // apart and must agree.
            Assert.InRange(hero.Level, 1, DesignHelper.GetHeroDesign(hero)!.MaxLevel);
            Assert.Equal(player.Saved.GameData.TeamSlots.Contains(hero.UniqueID), hero.ItemStatus == ITEM_STATUS.CHOOSING);
        });
    }

    [Fact]
    public void The_running_game_saves_by_itself_within_five_minutes()
    {
        // The longest allowed frame keeps the number of steps down while minutes of play pass.
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(2), FrameSeconds = Clock.LongestStep });
        CurrencyModels.instance.Diamonds = 1234;

        player.Wait(SaveManager.AutoSaveDuration + 1);

        // SavedOnDisk is compared, since the value in memory would match without any save.
        Assert.Equal(1234, player.SavedOnDisk!.Inventory.TotalDiamond);
    }
}

/*
 * Drives the research tab as a player would and compares the outcome with the saved inventory. The
 * save counts research in two places: the inventory's TalentLevel is the number of steps taken
 * overall, and each entry of ListTalentData has a level of its own. The price of a step is looked
 * up by the overall count. The tests therefore choose a campaign level and a supply of pills
 * first, tap through the screens, and then check both counts and the pills.
 */
using Gravewall.Game.Data.Design;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Progression;

public sealed class ResearchTests
{
    [Fact]
    public void Every_unlocked_talent_is_researched_once_before_any_twice_and_each_step_takes_its_own_price()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.Rich(66) });
        var inventory = player.SavedInventory;
        player.Tap("TAB_RESEARCH");
        player.UntilScreen(EnumHUD.HUD_TALENT);
        player.Wait(1);
        var unlocked = inventory.ListTalentData.Count;
        // With a single unlocked talent, researching each once before any twice would prove
        // nothing, hence the lower bound of 2.
        Assert.InRange(unlocked, 2, 11);

        var pills = inventory.TotalPill;
        for (var step = 0; step < unlocked; step++)
        {
            player.Tap("Upgrade");
            // The next Upgrade has to wait until the result of this one has been shown and
            // dismissed.
            player.Until(() => player.CanTap("Continue"));
            player.Tap("Continue");
        }

        Assert.All(inventory.ListTalentData, talent => Assert.Equal(1, talent.TalentLevel));
        Assert.Equal(unlocked, inventory.TalentLevel);
        // Steps are numbered from zero across the talents, so three unlocked talents cost the
        // potions of steps 0, 1 and 2.
        var prices = Enumerable.Range(0, unlocked).Sum(step => DesignHelper.GetTalentUpgradeDesign(step)!.Potion);
        Assert.Equal(pills - prices, inventory.TotalPill);
    }

    [Fact]
    public void Leaving_during_the_roulette_keeps_the_research_and_a_second_press_meanwhile_buys_nothing()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.Rich(66) });
        var inventory = player.SavedInventory;
        player.Tap("TAB_RESEARCH");

        player.DoubleTap("Upgrade");
        // Leaves while the roulette is still running; the wait afterwards gives a late result time
        // to open its screen or research a second talent.
        player.Tap("TAB_HOME");
        player.Wait(3);

        Assert.Equal(1, inventory.TalentLevel);
        Assert.Single(inventory.ListTalentData, talent => talent.TalentLevel == 1);
        Assert.DoesNotContain(EnumHUD.HUD_TALENT, player.OpenScreens);
        // Reads the stored save as well, since the inventory above only shows what is in memory.
        Assert.Equal(1, Saves.Read(player.Data)!.Inventory.TalentLevel);
    }

    [Fact]
    public void A_step_beyond_the_campaign_shows_its_price_and_level_and_cannot_be_bought()
    {
        // Puts the player at the total of steps that level 66 allows, so the next step needs a
        // later level. Pills are plentiful, which leaves the level as the obstacle.
        using var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.Rich(66, save => save.Inventory.TalentLevel = DesignHelper.GetTotalTalentUpgradeByLevel(66)),
        });
        var step = DesignHelper.GetTalentUpgradeDesign(player.SavedInventory.TalentLevel)!;

        player.Tap("TAB_RESEARCH");

        player.UntilText($"at level {step.LevelCampaign}");
        Assert.True(player.Sees($"x{step.Potion}"));
        Assert.False(player.CanTap("Upgrade"));
    }

    [Fact]
    public void A_talent_with_a_special_unlock_stays_locked_and_out_of_the_save()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.Rich(360) });
        player.Tap("TAB_RESEARCH");

        player.Tap("WHEEL_OF_FORTUNE");

        player.UntilText("Not available yet");
        Assert.DoesNotContain(player.SavedInventory.ListTalentData, talent => talent.TalentID == "WHEEL_OF_FORTUNE");
        Assert.Equal(11, player.SavedInventory.ListTalentData.Count);
    }

    [Fact]
    public void Without_pills_a_research_points_at_the_shop_and_changes_nothing()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(66) });
        CurrencyModels.instance.Pills = 0;
        player.Tap("TAB_RESEARCH");

        player.Tap("Upgrade");

        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);
        Assert.Equal(0, player.SavedInventory.TalentLevel);
    }
}

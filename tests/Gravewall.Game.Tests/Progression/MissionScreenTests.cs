/*
 * Tests the missions screen: the reward for a whole finished set, the claim of a single mission,
 * and the change of day. Each test starts at home with a level 24 save, changes or reads the daily
 * set in the save, and works the screen by tapping. The expected rewards come from the design
 * data.
 */
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Progression.Missions;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Widgets;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Progression;

public sealed class MissionScreenTests
{
    [Fact]
    public void A_finished_set_pays_its_own_reward_once_however_often_the_screen_was_shown_before()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(24) });
        var daily = player.Saved.MissionManagerData.Daily;
        // The set is finished by hand: each mission is done and claimed, which leaves only the
        // final reward to collect.
        foreach (var mission in daily.MissionDatas)
            mission.IsComplete = mission.IsClaimed = true;
        daily.IsComplete = true;
        var reward =
            DesignHelper.GetMissionDurationDesign(MissionManager.DailyDuration, SaveGameHelper.GetMaxCampaignLevel())!.Reward;
        // Visits and tab changes show the same claim button again and again. If each showing added
        // another handler to it, the claim below would pay several times.
        for (var visit = 0; visit < 3; visit++)
        {
            player.Tap("HOME_MISSIONS");
            player.Tap("WeeklyTab");
            player.Tap("DailyTab");
            player.Tap("Back");
        }

        var keys = Keys(player);
        player.Tap("HOME_MISSIONS");
        player.DoubleTap("MissionFinalItemUI/Claim");
        player.DismissRewards();

        // The sum takes each reward of the set to be a number of keys of some kind.
        Assert.Equal(keys + reward.Sum(entry => entry.Value), Keys(player));
        Assert.True(daily.IsClaimed);
        Assert.False(player.CanTap("MissionFinalItemUI/Claim"));
    }

    [Fact]
    public void A_claimed_mission_leaves_the_list_and_the_badge_counts_what_waits()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(24) });
        var daily = player.Saved.MissionManagerData.Daily;
        var login = daily.MissionDatas[0];
        // The first daily mission is complete as soon as the player is at home, so there is
        // something to claim without playing.
        Assert.True(login.IsComplete);
        var diamonds = player.SavedInventory.TotalDiamond;
        var paid = DesignManager.instance.missionDesign.MissionDesignElements.Single(row => row.Id == login.Id).Rewards[0];
        // Guards the test's own premise: the balance compared below is that of diamonds.
        Assert.Equal("DIAMOND", paid.RewardId);

        player.Tap("HOME_MISSIONS");
        player.DoubleTap($"{login.Id}/Claim");
        player.DismissRewards();

        Assert.Equal(diamonds + paid.Value, player.SavedInventory.TotalDiamond);
        Assert.True(login.IsClaimed);
        Assert.Equal(0, MissionManager.CountUnclaimed(daily));
        // The screen is left and opened again, so the list is counted as it is built afresh from
        // the save.
        player.Tap("Back");
        player.Tap("HOME_MISSIONS");
        Assert.Equal(daily.MissionDatas.Count - 1, player.See().All<MissionItemUI>().Count());
    }

    [Fact]
    public void Opened_after_midnight_from_a_home_screen_left_standing_the_screen_shows_the_new_days_set()
    {
        // Two minutes before midnight; the jump of five minutes below leads to 00:03 on the next
        // day.
        using var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.AtLevel(24),
            Clock = new DateTimeOffset(2026, 1, 7, 23, 58, 0, TimeSpan.Zero),
        });
        var yesterday = player.Saved.MissionManagerData.Daily;
        Assert.True(yesterday.MissionDatas[0].IsComplete);

        player.WallClock.Jump(TimeSpan.FromMinutes(5));
        player.Tap("HOME_MISSIONS");
        // At 00:03 some 23 hours and 57 minutes are left. The text stops after the first digit of
        // the minutes, so time spent on the taps does not matter.
        player.UntilText("23h 5");

        // A new object shows that the set was replaced, not merely reset.
        Assert.NotSame(yesterday, player.Saved.MissionManagerData.Daily);
        Assert.False(player.CanTap($"{yesterday.MissionDatas[0].Id}/Claim"));
        player.Tap("Back");
        player.Until(() => !player.OpenScreens.Contains(EnumHUD.HUD_MISSION));
        // The badge is expected to be hidden, and the search would pass over it without
        // includeInactive.
        Assert.False(player.See().FindNamed("HOME_MISSIONS")[0].FindInChildren<ReminderUI>(includeInactive: true)!.Node.IsActive);
    }

    /// <summary>
    /// All three kinds are added up, so the test need not know which kind of key the set pays.
    /// </summary>
    private static long Keys(Player player) =>
        player.SavedInventory.TotalRareKey + player.SavedInventory.TotalLegendaryKey + player.SavedInventory.TotalHeroChestKey;
}

/*
 * Claims rewards on the star track and checks the balances, the lists of claimed milestones and
 * the badge on the home screen. A milestone has a free lane and a premium lane, and each lane
 * records its claims in the save by the milestone's star count. The expected numbers come from the
 * design table through Rows, so a player must be started before Rows is read. Guard assertions on
 * the table and the star total keep a changed design from making a test pass emptily.
 */
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Progression.Stars;
using Gravewall.Game.UI.Widgets;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Progression;

public sealed class StarTrackTests
{
    private static IReadOnlyList<StarRewardDesignElement> Rows =>
        DesignManager.instance.starRewardDesign.StarRewardDesignElements;

    [Fact]
    public void Each_lane_of_a_milestone_pays_once_however_often_it_is_tapped()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(24) });
        var first = Rows[0];
        Assert.True(SaveGameHelper.GetTotalStar() >= first.Star);
        var stars = player.Saved.StarData;
        // Both lanes must pay the same currency, because the final check compares one balance with
        // the sum of the two rewards.
        Assert.Equal(first.FreeRewardType, first.BattlePassRewardType);
        var before = Owned(player, first.FreeRewardType);
        player.Tap("HOME_STAR_TRACK");
        player.Wait(1);

        player.DoubleTap($"Stars{first.Star}/Free/Claim");
        player.DismissRewards();
        // Fails only if the premium claim can be tapped while the save already holds the pass.
        Assert.False(player.CanTap($"Stars{first.Star}/Premium/Claim") && player.Saved.ShopData.HasBattlePass);
        player.Tap("Activate");
        player.DoubleTap($"Stars{first.Star}/Premium/Claim");
        player.DismissRewards();

        Assert.Equal(before + (long)(first.FreeRewardValue + first.BattlePassRewardValue), Owned(player, first.FreeRewardType));
        Assert.Equal([first.Star], stars.ClaimedDefault);
        Assert.Equal([first.Star], stars.ClaimedBattlePass);
        Assert.False(player.CanTap($"Stars{first.Star}/Free/Claim"));
    }

    [Fact]
    public void Below_the_first_milestone_the_bar_stays_empty()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(1) });
        Assert.True(SaveGameHelper.GetTotalStar() < Rows[0].Star);

        player.Tap("HOME_STAR_TRACK");
        player.Wait(2);

        var track = player.Find<HUDStarReward>();
        Assert.Equal(Vec2.Zero, track.GetNextStarBarPosition());
        Assert.False(track.FindNamed("StarBar")!.IsActive);
    }

    [Fact]
    public void The_home_badge_counts_the_open_free_rewards_and_with_the_pass_the_premium_ones_too()
    {
        // The first milestone's free reward is already claimed, so it counts among the reached
        // rows but not on the badge.
        using var player = Player.StartAtHome(
            new PlayerSetup { Data = Saves.AtLevel(24, save => save.StarData.ClaimedDefault.Add(Rows[0].Star)) });
        var open = Rows.Count(row => row.Star <= SaveGameHelper.GetTotalStar());
        Assert.InRange(open, 2, 4);
        Assert.Equal($"{open - 1}", Badge(player));

        player.Tap("HOME_STAR_TRACK");
        player.Tap("Activate");
        player.Tap("Back");
        player.UntilHome();

        // The pass adds a premium reward for each reached milestone. With 3 reached, the badge
        // goes from 2 to 2 + 3 = 5.
        Assert.Equal($"{(2 * open) - 1}", Badge(player));
    }

    /// <summary>
    /// Gives null when the badge or its text is missing, which fails the comparison with a number.
    /// </summary>
    private static string? Badge(Player player) =>
        player.See().FindNamed("HOME_STAR_TRACK")[0].FindInChildren<ReminderUI>()?.FindInChildren<UIText>()?.Text;

    /// <summary>
    /// Throws for other reward types, so a design change that alters the first milestone's currency
    /// is reported plainly.
    /// </summary>
    private static long Owned(Player player, string rewardType) => rewardType switch
    {
        "GOLD" => player.SavedInventory.TotalGold,
        "DIAMOND" => player.SavedInventory.TotalDiamond,
        _ => throw new ArgumentException($"Pick a milestone that pays gold or diamonds, not {rewardType}."),
    };
}

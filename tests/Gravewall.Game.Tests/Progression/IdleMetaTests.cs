/*
 * Plays the idle mode's rewards through its screens: the ascend, the milestones, the skip offer
 * and the change of season. Most tests start from a save at idle level 30, note the balances, tap
 * the buttons and compare what was gained with the design rows or the offer. Buttons that pay are
 * often tapped twice in quick succession, to show that they pay once. Expected amounts are read
 * from the design data, so a change of balance need not change the tests.
 */
using Gravewall.Game.Battle;
using Gravewall.Game.Core;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Progression.Idle;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Framework.Controls;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Progression;

public sealed class IdleMetaTests
{
    private const int IdleLevel = 30;

    [Fact]
    public void An_ascend_pays_its_row_once_and_sends_the_run_and_the_team_back_to_level_one()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.BackFromIdle(120, IdleLevel, away: TimeSpan.Zero) });
        var inventory = player.SavedInventory;
        var (tokens, pills) = (inventory.TotalToken, inventory.TotalPill);
        player.Tap("Idle");

        // The second tap falls while the first is being handled, and must not pay again.
        player.DoubleTap("Ascend");
        player.CloseRewards();
        Assert.Contains("is disabled", Assert.Throws<PlaytestException>(() => player.Tap("Ascend")).Message);

        // Last picks the highest row that the level has reached, which relies on the rows being
        // sorted by StartLevel.
        var row = DesignManager.instance.baseAscendRewardDesign!.BaseAscendReward.Last(row => row.StartLevel <= IdleLevel);
        var steps = IdleLevel - row.StartLevel;
        // A row pays its base amount plus one step for each level past its start; at the start
        // level itself the steps are 0.
        Assert.Equal(row.BaseTokenReturn + (row.StepTokenReturn * steps), inventory.TotalToken - tokens);
        Assert.Equal(row.BasePill + (row.StepPill * steps), inventory.TotalPill - pills);
        Assert.Equal(inventory.TotalPill - pills, inventory.TotalPillFromAscend);
        // The run goes back to level and wave 1, but the highest level reached is kept.
        Assert.True(player.Saved.GameData.IdleProgress is { CurrentLevel: 1, CurrentWave: 1, MaxLevel: IdleLevel });
        Assert.All(inventory.ListHeroData.Where(hero => hero.ItemStatus is ITEM_STATUS.AVAILABLE or ITEM_STATUS.CHOOSING),
            hero => Assert.Equal(1, hero.IdleLevel));
        // A second reward window would mean that the second tap had paid as well.
        Assert.DoesNotContain(EnumHUD.HUD_REWARD_SIMPLE, player.OpenScreens);
    }

    [Fact]
    public void A_milestone_pays_each_of_its_rewards_once_and_stays_ticked()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.BackFromIdle(120, IdleLevel, away: TimeSpan.Zero) });
        var row = DesignManager.instance.CustomIdleRewardDesign.Rewards[0];
        // Read before the claim, so that the promise does not depend on what claiming changes in
        // the save.
        var rewards = SaveGameHelper.GetListValidIdleRewards(player.Saved, row);
        var before = Wallet();
        player.Tap("Idle");

        player.DoubleTap($"IDLE_REWARD_{row.LevelReward}/Claim");
        player.CloseRewards();

        var gained = Wallet().Zip(before, (after, earlier) => after - earlier);
        var promised = Currencies.Select(type =>
            rewards.Where(reward => SaveGameHelper.CurrencyOf(reward._type) == type).Sum(reward => reward._value));
        // Both sequences follow the order of Currencies, so they can be compared place by place.
        // Currencies without a reward must have gained 0, which also catches a payment of the
        // wrong kind.
        Assert.Equal(promised, gained);

        // The column's view goes to other milestones on the way out, and is bound again on the way back.
        var column = player.Reach($"IDLE_REWARD_{row.LevelReward}/Tick");
        var swipe = new Vec2(900, 0);
        for (var swipes = 0; swipes < 4; swipes++)
            player.Drag(column + swipe, column);
        Assert.False(player.CanTap($"IDLE_REWARD_{row.LevelReward}/Tick"));
        // Twice as many swipes back as out, so that the list surely ends at its start again.
        for (var swipes = 0; swipes < 8; swipes++)
            player.Drag(column, column + swipe);
        Assert.True(player.CanTap($"IDLE_REWARD_{row.LevelReward}/Tick"));
        Assert.False(player.CanTap($"IDLE_REWARD_{row.LevelReward}/Claim"));
    }

    [Fact]
    public void Past_the_last_milestone_the_bar_is_full_whichever_column_is_in_view()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(360) });
        // One level past the last milestone, so that every milestone has been reached.
        SaveGameHelper.OverwritePlayerProgress(player.Saved, GameMode.IDLE_MODE, Milestones[^1].LevelReward + 1);
        player.Saved.MetaData.IsUnlockIdleMode = true;

        player.Tap("Idle");
        player.Wait(1);

        Assert.True(player.CanTap($"IDLE_REWARD_{Milestones[0].LevelReward}/Claim"));
        // The first column is the one in view here, and still the bar has to show 1, its full
        // value.
        Assert.Equal(1, player.Find<HUDAscend>().FindInChildren<ProgressBar>()!.Value);
    }

    [Theory]
    [InlineData("SkipFree")]
    [InlineData("SkipMax")]
    public void The_skip_offer_jumps_ahead_once_and_pays_the_tokens_it_shows(string button)
    {
        using var player = Player.StartInBattle(Saves.BackFromIdle(120, IdleLevel, away: TimeSpan.Zero), GameMode.IDLE_MODE);
        player.UntilScreen(EnumHUD.HUD_IDLE_SKIP_LEVEL);
        // The offer is taken while its screen is open, because the taps below close it.
        var offer = player.Find<HUDIdleSkipLevel>().Data;
        var isVideo = button == "SkipFree";
        // Exactly the price: the paid skip must leave 0 diamonds, and the free one must leave them
        // all.
        CurrencyModels.instance.Diamonds = offer.PriceMaxSkip;
        var tokens = player.SavedInventory.TotalToken;

        player.DoubleTap(button);
        player.Until(() => !player.OpenScreens.Contains(EnumHUD.HUD_IDLE_SKIP_LEVEL), timeout: 15);

        var (levels, paid) = isVideo ? (offer.FreeSkipLevel, offer.FreeSkipToken) : (offer.MaxSkipLevel, offer.MaxSkipToken);
        var progress = player.Saved.GameData.IdleProgress;
        // The jump is counted from level 30 and starts at the first wave. A jump made twice would
        // add the levels twice.
        Assert.Equal((IdleLevel + levels, 1), (progress.CurrentLevel, progress.CurrentWave));
        Assert.Equal(paid, player.SavedInventory.TotalToken - tokens);
        player.UntilFighting();
        // The battle itself has to move to the new level, not only the saved progress.
        Assert.Equal(IdleLevel + levels, LevelModel.instance!.currentLevel);
        Assert.Equal(isVideo ? offer.PriceMaxSkip : 0, player.SavedInventory.TotalDiamond);
        Assert.False(player.Battle.IsPausedGame);
    }

    [Fact]
    public void Short_of_diamonds_the_skip_offer_stays_and_points_at_the_shop()
    {
        using var player = Player.StartInBattle(Saves.BackFromIdle(120, IdleLevel, away: TimeSpan.Zero), GameMode.IDLE_MODE);
        player.UntilScreen(EnumHUD.HUD_IDLE_SKIP_LEVEL);
        // One diamond short is the nearest case that must be refused.
        CurrencyModels.instance.Diamonds = player.Find<HUDIdleSkipLevel>().Data.PriceMaxSkip - 1;

        player.Tap("SkipMax");
        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);

        Assert.Equal(IdleLevel, player.Saved.GameData.IdleProgress.CurrentLevel);
        // The offer has not been settled, so the battle behind it stays paused.
        Assert.True(player.Battle.IsPausedGame);
    }

    [Fact]
    public void The_season_ends_at_the_middle_and_the_turn_of_the_month_and_milestones_can_be_earned_again()
    {
        // The player's zone is seven hours ahead of UTC, so that a season's end reckoned in UTC
        // would show.
        var setup = new PlayerSetup
        {
            Zone = PlayerSetup.ZoneAt(TimeSpan.FromHours(7)),
            Data = Saves.BackFromIdle(120, IdleLevel, away: TimeSpan.Zero),
        };
        using var player = Player.StartAtHome(setup);
        var progress = player.Saved.GameData.IdleProgress;
        var season = progress.SeasonNum;
        player.Tap("Idle");
        var row = DesignManager.instance.CustomIdleRewardDesign.Rewards[0];
        player.Tap($"IDLE_REWARD_{row.LevelReward}/Claim");
        player.CloseRewards();

        // Lands 60 seconds after the season's end, whatever the time is now. The ascend screen
        // then closes by itself.
        player.WallClock.Jump(DateTimeOffset.FromUnixTimeSeconds(progress.ResetModeTS + 60) - player.WallClock.GetUtcNow());
        player.Until(() => !player.OpenScreens.Contains(EnumHUD.HUD_ASCEND), timeout: 3);

        // Unlike an ascend, a new season also takes back the highest level and the time played.
        Assert.True(progress is { CurrentLevel: 1, MaxLevel: 1, TotalTimePlayed: 0 });
        Assert.Equal(season + 1, progress.SeasonNum);
        // Midnight in the player's zone, which is 17:00 UTC on the day before.
        var midnightOnTheFirst = new DateTimeOffset(2025, 4, 1, 0, 0, 0, TimeSpan.FromHours(7)).ToUnixTimeSeconds();
        Assert.Equal(midnightOnTheFirst, progress.ResetModeTS);
        // The milestone claimed above counts as unclaimed in the new season.
        Assert.False(SaveGameHelper.CheckIsClaimedRewardIdleMode(player.Saved, progress, row));
    }

    /// <summary>
    /// A property, so that the design is looked up at each use and not when the class is first
    /// loaded.
    /// </summary>
    private static IReadOnlyList<CustomBattleReward> Milestones => DesignManager.instance.CustomIdleRewardDesign.Rewards;

    private static readonly CurrencyType[] Currencies =
        [.. Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.NONE)];

    /// <summary>
    /// One balance for each entry of Currencies, in that order; callers pair two of these arrays by
    /// position.
    /// </summary>
    private static long[] Wallet() => [.. Currencies.Select(CurrencyModels.instance.GetValueFromEnum)];

}

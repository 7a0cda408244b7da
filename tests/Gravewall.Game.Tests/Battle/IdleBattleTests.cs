/*
 * Tests the idle mode: levels that play on by themselves, the power-saving screen, defeats and
 * restarts, the pay for time away and the offer to skip levels. State lives in the save's idle
 * progress, which the tests read and at times set through the Idle helper, beside the live battle
 * and its wave controller. For time away, a save is built with an absence in it or the wall clock
 * is moved, and CheckOfflineIdle tells what is owed, with null for nothing. A crash is played as
 * Blur, which writes the save, followed by a restart without quitting. CurrentWave runs one ahead
 * of the wave on the field, so 2 means that the first wave is out.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Battle;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Effects;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Progression.Idle;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle;

public sealed class IdleBattleTests
{
    [Fact]
    public void Idle_mode_plays_level_after_level_and_saves_power_when_left_alone()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20), GameMode.IDLE_MODE);
        var tokens = player.SavedInventory.TotalToken;
        Assert.Empty(player.OpenScreens);
        Assert.Empty(player.Battle.gameLevel.obstacleParent.Children);
        // One effect is switched off beforehand, so that the check after waking can tell "all on"
        // from "as it was before".
        Effects.SetEnableBlood(false);

        player.Wait(115);
        Assert.False(GameMaster.instance.IsPowerSaving);
        // With no input, power saving sets in between 115 s and 125 s.
        player.Until(() => GameMaster.instance.IsPowerSaving, timeout: 10);
        Assert.Equal(default, Effects.Data);
        var level = Idle(player).CurrentLevel;
        // Two more levels must pass while the screen sleeps, which shows that the battle goes on
        // behind it.
        player.Until(() => Idle(player).CurrentLevel == level + 2, timeout: 600);

        player.Tap("WakeUp");
        Assert.False(GameMaster.instance.IsPowerSaving);

        // Waking turns every effect on, also one that was switched off before.
        Assert.Equal(new OptimizeData(true, true, true, true), Effects.Data);
        // The tokens gained equal what the run says it collected, so nothing was paid twice or
        // left out while the game slept.
        Assert.Equal(player.SavedInventory.TotalToken - tokens, Idle(player).CollectedValue);
        Assert.Equal(20, player.Saved.GameData.CampaignProgress.CurrentLevel);
    }

    [Fact]
    public void Waking_the_screen_while_it_dims_leaves_the_effects_on()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20), GameMode.IDLE_MODE);
        // The battle is held while the screen dims, so the first hold seen here marks the middle
        // of the change, before power saving is on.
        player.Until(() => player.Battle.IsPausedGame, timeout: 130);

        TopLayerCanvas.instance.HideHUD(EnumHUD.HUD_POWER_SAVING_MODE);
        // Two seconds leave time for the dimming to end, in case it would still switch power
        // saving on after it was called off.
        player.Wait(2);

        Assert.Equal((false, false), (GameMaster.instance.IsPowerSaving, player.Battle.IsPausedGame));
    }

    [Fact]
    public void A_defeat_replays_the_wave_that_was_lost_even_if_it_is_the_last()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20), GameMode.IDLE_MODE);
        // The counter is one ahead, so TotalWave + 1 means that the last wave is on the field. If
        // the design were missing this would be null, and the wait below would time out.
        var afterTheLast = DesignHelper.GetIdleLevelDesign(1)?.TotalWave + 1;
        player.Until(() => Idle(player).CurrentWave == afterTheLast, timeout: 300);
        player.Wait(2);

        player.LoseLevel();
        player.UntilFighting();

        // The level must still be 1 with the same counter: the lost last wave comes again, instead
        // of the next level or the first wave.
        Assert.Equal((1, afterTheLast), (Idle(player).CurrentLevel, Idle(player).CurrentWave));
        Assert.Equal((1f, false), (player.Battle.CastleHP.Percent, player.Battle.IsPausedGame));
        Assert.NotEmpty(player.Battle.waveController.zombiesOnTheWawe);
    }

    [Fact]
    public void A_level_set_just_before_a_restart_survives_it()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20), GameMode.IDLE_MODE);
        player.Wait(3);

        SaveGameHelper.SetCurrentLevel(Idle(player), 9);
        Idle(player).CurrentWave = 1;
        // The running level is kept apart from the saved one, so both are set before the restart.
        // Without a level model the assignment is skipped.
        LevelModel.instance?.currentLevel = 9;
        player.Battle.RestartIdleMode();
        // Clearing the field right after the restart invites the old wave to count as beaten,
        // which must not move the level just set.
        player.Battle.waveController.ClearAllZombieOnWave();
        player.Wait(4);

        Assert.Equal((9, 2), (Idle(player).CurrentLevel, Idle(player).CurrentWave));
    }

    /// <summary>
    /// Below a minute nothing is owed. A million seconds is 1000 times as long as the second case
    /// but pays only about 29 times as much, because the time that counts is capped.
    /// </summary>
    [Theory]
    [InlineData(59, null)]
    [InlineData(1000, 69L)]
    [InlineData(1_000_000, 1987L)]
    public void The_time_away_pays_from_a_minute_on_and_up_to_a_limit(int secondsAway, long? tokens)
    {
        var save = Saves.BackFromIdle(20, 1, TimeSpan.FromSeconds(secondsAway));
        using var player = Player.StartRulesOnly(new PlayerSetup { Data = save });

        Assert.Equal(tokens, GamePlayController.CheckOfflineIdle()?._listRewards.Single()._value);
    }

    [Fact]
    public void The_skip_offer_reaches_as_far_as_the_team_does_and_a_video_buys_three_tenths_of_it()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(200), GameMode.IDLE_MODE);
        // The skip table is loaded by a coroutine, and the two frames after it let that finish
        // before an offer is asked for.
        player.Battle.StartRoutine(DesignManager.instance.LoadSkipIdleLevelDesignCoroutine(callback: null));
        player.Step(frames: 2);
        foreach (var hero in player.SavedInventory.ListHeroData)
            hero.IdleLevel = 100;
        var reach = (int)GamePlayController.GetMaxIdleLevelSkipable(1);

        // Ten levels short of the reach, the paid skip covers all 10 and the video 3. One level
        // short, three tenths would be less than a level, so the video still gives 1. At the reach
        // there is no offer.
        Assert.Equal([(3, 10), (1, 1), (null, null)], [OfferAt(reach - 10), OfferAt(reach - 1), OfferAt(reach)]);

        (int? Free, int? Paid) OfferAt(int level)
        {
            Idle(player).CurrentLevel = level;
            var offer = GamePlayController.SkipOffer();
            return (offer?.FreeSkipLevel, offer?.MaxSkipLevel);
        }
    }

    [Theory]
    [InlineData("SkipFree")]
    [InlineData("SkipMax")]
    public void Either_skip_button_jumps_the_run_ahead_pays_its_tokens_and_plays_on_from_there(string button)
    {
        const int Level = 22;
        using var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.BackFromIdle(120, Level, away: TimeSpan.Zero, save =>
            {
                save.GameData.IdleProgress.TotalTimePlayed = 9000;
                CurrencyModels.instance.AddCurrency(CurrencyType.DIAMOND, 10_000);
            }),
        });
        player.EnterBattle(GameMode.IDLE_MODE);
        player.UntilScreen(EnumHUD.HUD_IDLE_SKIP_LEVEL);
        var offer = player.Find<HUDIdleSkipLevel>().Data;
        var (levels, tokens) = button == "SkipFree"
            ? (offer.FreeSkipLevel, offer.FreeSkipToken)
            : (offer.MaxSkipLevel, offer.MaxSkipToken);
        var (tokensBefore, diamondsBefore) = (player.SavedInventory.TotalToken, player.SavedInventory.TotalDiamond);
        // With a jump of zero levels the sums below could hold without anything having happened.
        Assert.InRange(levels, 1, int.MaxValue);

        player.Tap(button);
        player.Until(() => !player.OpenScreens.Contains(EnumHUD.HUD_IDLE_SKIP_LEVEL), timeout: 10);

        Assert.Equal(tokensBefore + tokens, player.SavedInventory.TotalToken);
        Assert.Equal(diamondsBefore - (button == "SkipMax" ? offer.PriceMaxSkip : 0), player.SavedInventory.TotalDiamond);
        player.UntilFighting();
        player.Wait(5);
        var waves = player.Battle.waveController._levelWaveData;
        // The save and the running waves keep the level separately, and both must have moved by
        // the same number of levels.
        Assert.Equal((Level + levels, Level + levels), (Idle(player).CurrentLevel, waves.level));
        Assert.Equal((2, false), (waves.currentWave, player.Battle.IsPausedGame));
    }

    [Fact]
    public void An_absence_is_paid_once_even_if_the_game_is_killed_afterwards()
    {
        using var player = Player.StartInBattle(Saves.BackFromIdle(20, 30, TimeSpan.FromHours(1)), GameMode.IDLE_MODE);
        var tokens = player.SavedInventory.TotalToken;

        player.Tap("Claim");
        // The short timeout demands that the tokens arrive with the tap and not after the popup,
        // since a kill in between would lose or repeat them.
        player.Until(() => player.SavedInventory.TotalToken > tokens + 100, timeout: 0.1f);
        player.Blur();
        player.Restart(quitsFirst: false);
        player.UntilHome();

        Assert.Null(GamePlayController.CheckOfflineIdle());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Time_played_before_a_save_is_not_paid_again_as_time_away_after_a_crash(int hoursAway)
    {
        var save = hoursAway == 0 ? Saves.AtLevel(20) : Saves.BackFromIdle(20, 30, TimeSpan.FromHours(hoursAway));
        using var player = Player.StartInBattle(save, GameMode.IDLE_MODE);
        if (hoursAway > 0)
            player.Tap("Claim");
        player.Wait(5);
        // Only the wall clock moves, by two hours while the battle is open, so this time counts as
        // played.
        player.WallClock.Jump(TimeSpan.FromHours(2));
        player.Wait(2);

        player.Blur();
        player.Restart(quitsFirst: false);
        player.UntilHome();

        // The jump and a few seconds of play come to little over 7200 s. Counting the two hours
        // twice would give 14,400 s, beyond the limit of 10,800 s.
        Assert.InRange(player.Saved.GameData.IdleProgress.TotalTimePlayed, 2 * 3600, 3 * 3600);
        Assert.Null(GamePlayController.CheckOfflineIdle());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_absence_is_still_owed_when_the_game_ends_before_its_reward_was_taken(bool quitsFirst)
    {
        using var player = Player.StartInBattle(Saves.BackFromIdle(20, 30, TimeSpan.FromHours(1)), GameMode.IDLE_MODE);
        // The reward is on screen but not claimed. Neither showing it nor saving now may mark the
        // absence as paid.
        player.UntilScreen(EnumHUD.HUD_IDLE_OFFLINE_REWARD);

        player.Blur();
        player.Restart(quitsFirst: quitsFirst);
        player.UntilHome();

        Assert.NotNull(GamePlayController.CheckOfflineIdle());
    }

    [Fact]
    public void The_back_key_closes_the_rewards_in_front_before_the_skip_offer_that_came_up_behind_them()
    {
        using var player = Player.StartInBattle(Saves.BackFromIdle(120, 30, TimeSpan.FromHours(1)), GameMode.IDLE_MODE);
        player.Tap("Claim");
        player.UntilScreen(EnumHUD.HUD_REWARD_SIMPLE);
        player.UntilScreen(EnumHUD.HUD_IDLE_SKIP_LEVEL);
        // Both screens must be open at once, or the back key would have no choice to make.
        Assert.Contains(EnumHUD.HUD_REWARD_SIMPLE, player.OpenScreens);

        player.Key(Key.Escape);
        player.Wait(1);

        Assert.Equal([EnumHUD.HUD_IDLE_SKIP_LEVEL], player.OpenScreens.Where(screen => screen != EnumHUD.HUD_HOME));
    }

    /// <summary>
    /// Level 300 asks for the largest int, where a wrapped value would be negative or small. The
    /// rule needs no running game, so the model is made by hand.
    /// </summary>
    [Theory]
    [InlineData(1, 22)]
    [InlineData(10, 52)]
    [InlineData(300, int.MaxValue)]
    public void The_experience_needed_stops_growing_instead_of_overflowing(int level, int needed) =>
        Assert.Equal(needed, new LevelModel { currentLevel = level }.GetMaxExpValue());

    private static OptimizationController Effects => GameMaster.instance.OptmizationController;

    /// <summary>
    /// Returns the save's own object, so setting a level or wave through it changes the run itself.
    /// </summary>
    private static PlayProgress Idle(Player player) => player.Saved.GameData.IdleProgress;
}

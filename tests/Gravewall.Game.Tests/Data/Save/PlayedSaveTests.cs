/*
 * Plays the game through Player on its shipped tables and checks what reaches the save. A test
 * builds a starting save with Saves, drives the screens or a battle, and then compares. Saved and
 * SavedInventory follow the running game, while SavedOnDisk shows what has been written, so tests
 * about losing progress read the latter. Losing focus, quitting and the auto-save are the moments
 * that write it.
 */
using Gravewall.Game.Core;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Data.Save;

/// <summary>The save's rules as the running game calls them, on the shipped tables.</summary>
public class PlayedSaveTests
{
    [Fact]
    public void A_win_with_its_rewards_and_mission_progress_is_there_after_a_restart()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(11) });
        var guns = player.SavedInventory.ListWeaponData.Count;
        player.Tap("Campaign");
        player.UntilFighting();

        player.WinLevel();
        player.ClaimLevelReward();
        // Read after the claim and before the restart, so the check below sets the running game
        // against the reloaded file, whatever amounts the tables pay.
        var (gold, diamonds) = (player.SavedInventory.TotalGold, player.SavedInventory.TotalDiamond);
        player.Restart();
        player.UntilHome();

        var saved = player.Saved;
        Assert.Equal((gold, diamonds), (saved.Inventory.TotalGold, saved.Inventory.TotalDiamond));
        Assert.Equal(guns + 1, saved.Inventory.ListWeaponData.Count);
        Assert.Equal((12, 3), (saved.GameData.CampaignProgress.MaxLevel, SaveGameHelper.GetStarAtLevel(11)));
        Assert.Empty(SaveGameHelper.GetCampaignRewards(saved, finishedLevel: 11, totalStars: 3).OneTime);
        Assert.Equal(1, saved.MissionManagerData.Daily.MissionDatas.Single(mission => mission.Id == "DAILY_WIN").CurrentStep);
        // Two steps, because StartAtHome and Restart each start the game once.
        Assert.Equal(2, saved.MissionManagerData.Weekly.MissionDatas.Single(mission => mission.Id == "WEEKLY_LOGIN").CurrentStep);
    }

    [Theory]
    [InlineData("home, then quit")]
    [InlineData("quit while going home")]
    [InlineData("focus lost in battle")]
    [InlineData("auto-save in battle")]
    public void A_minute_of_idle_play_reaches_the_file_before_the_game_could_be_killed(string ending)
    {
        using var player = Player.StartInBattle(Saves.BackFromIdle(120, 40, away: TimeSpan.Zero), GameMode.IDLE_MODE);
        player.Wait(60);

        switch (ending)
        {
            case "home, then quit":
                player.Tap("Settings");
                player.Tap("SETTINGS_HOME");
                player.UntilHome();
                player.Quit();
                break;
            case "quit while going home":
                player.Tap("Settings");
                player.Tap("SETTINGS_HOME");
                // A tenth of a second puts the quit inside the trip home, before the home screen
                // is reached.
                player.Wait(0.1f);
                player.Quit();
                break;
            case "focus lost in battle":
                player.Blur();
                break;
            default:
                // A whole AutoSaveDuration spans one auto-save wherever its timer stood. The
                // battle runs on meanwhile, so the upper bound below has to allow for that time as
                // well.
                player.Wait(SaveManager.AutoSaveDuration);
                break;
        }

        Assert.InRange(player.SavedOnDisk!.GameData.IdleProgress.TotalTimePlayed, 60, 60 + SaveManager.AutoSaveDuration + 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_set_back_in_an_idle_battle_counts_no_second_twice_and_holds_back_no_later_battle(bool isSetForwardAgain)
    {
        using var player = Player.StartInBattle(Saves.BackFromIdle(120, 40, away: TimeSpan.Zero), GameMode.IDLE_MODE);
        player.Wait(30);
        player.Blur();
        player.WallClock.Jump(-TimeSpan.FromHours(1));
        // This save happens while the clock reads an hour earlier than at the last one, so the
        // elapsed time it could work out from the clock is negative.
        player.Blur();
        if (isSetForwardAgain)
        {
            player.WallClock.Jump(TimeSpan.FromHours(1));
        }
        else
        {
            player.LeaveBattle();
            GameMaster.instance.GoToSceneGame(GameMode.IDLE_MODE, 0);
            player.UntilFighting();
        }

        player.Wait(30);
        player.Blur();

        // Two waits of 30 seconds make about 60. Counting the hour of the forward jump would give
        // some 3600, and a battle held back until the clock caught up would leave only the first
        // 30.
        Assert.InRange(player.SavedOnDisk!.GameData.IdleProgress.TotalTimePlayed, 55, 70);
    }

    [Fact]
    public void A_heros_kill_heals_the_castle_once_the_talent_is_researched()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(1, save =>
            save.Inventory.ListTalentData.Add(new TalentData { TalentID = "VAMPIRE", TalentLevel = 1, TalentValue = 10 })));
        player.EmptyTheRoad(heroesHoldFire: false);
        // At half health the castle has room for the heal to show.
        player.Battle.CastleHP.SetFraction(0.5f);
        var before = player.Battle.CastleHP.CurrentHp;

        player.PlaceZombie("ZOMBIE_MECHANIC", x: player.Battle.CastleHP.Node.Position.X - 8, hpMultiplier: 0.01f);
        // Stops at any change, harm included, so a zombie that hit the castle first would fail the
        // equality below.
        player.Until(() => player.Battle.CastleHP.CurrentHp != before);

        var killer = SaveGameHelper.GetHeroData(player.Saved, SaveGameHelper.FirstHeroId)!;
        // A TalentValue of 10 heals a tenth of the killer's base Hp: a hero with 100 would give
        // back 10.
        Assert.Equal(before + (killer.BaseHeroPower.Hp / 10), player.Battle.CastleHP.CurrentHp, tolerance: 0.01);
    }

    [Fact]
    public void A_revive_is_forgotten_three_days_later_and_the_rating_pause_is_not()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8, save => save.DayTrackingData.LastCountShowRating = 9));
        player.LoseLevel();
        player.Tap("ReviveAds");
        player.Until(() => player.Saved.DayTrackingData.TodayReviveAds == 1);

        player.Restart(TimeSpan.FromDays(3));
        player.UntilHome();

        var (today, meta) = (player.Saved.DayTrackingData, player.Saved.MetaData);
        // DayLogin is 2, not 4: it counts days on which the game was started, not the three days
        // that went by.
        Assert.Equal((0, 9, 2), (today.TodayReviveAds, today.LastCountShowRating, meta.DayLogin));
    }

    [Fact]
    public void The_shop_reports_its_free_pack_and_its_chest_to_the_missions()
    {
        // With no mission data in the save, the game has to build its missions at the start before
        // the shop can report to them.
        using var player =
            Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(8, save => save.MissionManagerData = null) });
        player.OpenShop();

        player.Tap("DIAMOND_1/Buy");
        player.Until(() => IsComplete("DAILY_FREE_PACK"));
        player.Restart();
        player.UntilHome();
        player.OpenShop();
        player.Tap("CHEST_RARE/Open");
        player.Until(() => IsComplete("DAILY_CHEST"));

        // Looks the mission up afresh through player.Saved on each call, so it still works after
        // the restart. Single throws if the id is missing or appears twice.
        bool IsComplete(string id) =>
            player.Saved.MissionManagerData.Daily.MissionDatas.Single(mission => mission.Id == id).IsComplete;
    }

    [Fact]
    public void A_crate_opens_in_the_very_first_level()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(1));
        Assert.Equal(0, player.Saved.GameData.CampaignProgress.MaxLevel);

        player.OpenAirDrop();
    }
}

/*
 * Follows campaign levels through their ends: victory with stars and reward, defeat with the
 * revive offer, restarts, and the holds that stop a battle. The tests reach an end by real play,
 * by WinLevel and LoseLevel, by a deadly blow to the castle or by CheatFinishLevel, and then look
 * at the moments between the end and its screen. A won level is moved on and paid in the save
 * before its dialog shows, so several tests interrupt that gap and compare gold and level in
 * memory, on disk or after a restart. The saved CurrentWave is one ahead of the field, so a fresh
 * level reads 2.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Battle;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Map;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Zombies further right than this are in view; those of a new wave may already stand to its
    /// left.
    /// </summary>
    private const float OutOfSightX = -18;

    [Fact]
    public void The_team_wins_a_level_by_itself_and_the_next_one_follows_on_its_own_map()
    {
        // A team built for level 120 fights level 30, so that it wins without any taps.
        using var player = Player.StartInBattle(Saves.AtLevel(120, save => save.GameData.CampaignProgress.CurrentLevel = 30));
        var battle = player.Battle;
        var gold = player.SavedInventory.TotalGold;

        player.UntilScreen(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD, timeout: 400);
        Assert.Equal(31, player.Saved.GameData.CampaignProgress.CurrentLevel);
        // Kills have paid their gold during the fight, so only a gain beyond the level's earnings
        // shows that the victory itself was paid.
        Assert.True(player.SavedInventory.TotalGold > gold + battle.currentLevelEarn?.value);

        player.ClaimLevelReward();
        Assert.Equal((31, 1f, 0L), (battle.CurrentLevel, battle.CastleHP.Percent, battle.currentLevelEarn?.value));
        Assert.Equal(MAP_NAME.MAP_GRASS_DAY, battle.gameLevel.MapDecorData?.mapName);

        battle.CastleHP.SetDamage(1);
        // The castle must have taken over the walls of the new map: the blow has to tint a barrier
        // there. Finding a single map decor also shows that the old one is gone.
        Assert.NotEqual(Colour.White, Assert.Single(battle.gameLevel.FindAllInChildren<MapDecor>())._listBarrierViews[0].Tint);
        player.Until(() => battle.waveController.zombiesOnTheWawe.Count > 0);
    }

    /// <summary>
    /// Level 3 gives three stars however low the wall is. On level 4, half the wall is still enough
    /// for two stars, 0.49 drops to one, and 0.899 does not reach three.
    /// </summary>
    [Theory]
    [InlineData(3, 0.1f, 3)]
    [InlineData(4, 0.899f, 2)]
    [InlineData(4, 0.5f, 2)]
    [InlineData(4, 0.49f, 1)]
    public void The_stars_follow_the_castle(int level, float fraction, int stars)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(level));
        var castle = player.Battle.CastleHP;

        // The second blow comes too soon for the wall bar to hear of it.
        castle.SetDamage(1);
        player.Wait(0.1f);
        // The first blow of 1 is taken off again, so that both add up to the share wanted: with
        // 1000 health and a fraction of 0.5 they are 1 + 499, leaving 500.
        castle.SetDamage((castle.startHp * (1 - fraction)) - 1);
        player.WinLevel();

        Assert.Equal(stars, SaveGameHelper.GetStarAtLevel(level));
        // The tally must show the true share although the bar missed the second blow. On level 3
        // it shows a full wall instead.
        Assert.Equal(level == 3 ? 1 : fraction, player.Find<GamePanelView>().Tally.WallShare, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(2, 0.66f)]
    [InlineData(3, 0.91f)]
    public void A_developer_win_leaves_the_wall_as_it_would_stand_for_its_stars(int stars, float fraction)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        // With the field empty, no zombie can strike the wall between the win and the check of its
        // share.
        player.Battle.waveController.ClearZombieOnThisWawe();

        player.Battle.CheatFinishLevel(stars);
        Assert.Equal(fraction, player.Battle.CastleHP.Percent, tolerance: 1e-4f);

        player.UntilScreen(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD, timeout: 3);
        Assert.Equal(stars, SaveGameHelper.GetStarAtLevel(5));
    }

    [Fact]
    public void The_wall_that_level_three_leaves_full_is_mended_in_sight_before_its_result()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(3));
        var castle = player.Battle.CastleHP;
        castle.SetDamage(castle.startHp * 0.3f);
        // The condition also acts: it clears the field each time it is asked, so that the waves
        // run out quickly, and it ends the wait once the level has moved past 3.
        player.Until(() =>
        {
            player.Battle.waveController.ClearAllZombieOnWave();
            return LevelModel.instance?.currentLevel != 3;
        }, timeout: 300);

        player.Wait(1);
        // One second after the win the wall already shows full while no screen is open yet, so the
        // player can see the mending.
        Assert.Equal((1f, 0), (player.Find<GamePanelView>().Tally.WallShare, player.OpenScreens.Count));
    }

    [Fact]
    public void Nothing_takes_a_won_level_away_before_its_reward()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(7));
        player.Wait(3);
        player.Battle.CheatFinishLevel(3);

        // A restart, a way out to the menu and a deadly blow all arrive between the win and its
        // reward, and none of them may have an effect.
        player.Battle.RestartCampaignMode();
        GameMaster.instance.BackToMenuScene();
        player.Battle.CastleHP.SetDamage(float.MaxValue);
        player.Wait(4);
        Assert.Equal([EnumHUD.HUD_COMPLETE_LEVEL_REWWARD], player.OpenScreens);

        // The list is copied, because claiming the reward empties the live one. The copy serves to
        // prove that zombies were left to remove.
        var survivors = player.Battle.waveController.zombiesOnTheWawe.ToList();
        player.ClaimLevelReward();
        Assert.NotEmpty(survivors);
        // The search covers the whole world and not the wave's list, which would miss a zombie
        // that was dropped from the list but still stands on the field.
        Assert.DoesNotContain(player.World.Root.FindAllInChildren<Zombie>(), zombie => zombie.Node.Position.X > OutOfSightX);
        Assert.Equal((8, 1f, false), (player.Battle.CurrentLevel, player.Battle.CastleHP.Percent, player.Battle.IsPausedGame));
    }

    [Fact]
    public void The_settings_restart_a_level_but_cannot_leave_a_won_one_unpaid()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        player.Until(() => player.Saved.GameData.CampaignProgress.CurrentWave == 3);
        player.Tap("Settings");
        player.Tap("SETTINGS_RESTART");
        player.UntilFighting();
        // Back from 3 to 2, the counter shows that the level began again with its first wave, and
        // that closing the settings let go of the battle.
        Assert.Equal((2, false), (player.Saved.GameData.CampaignProgress.CurrentWave, player.Battle.IsPausedGame));

        player.Tap("Settings");
        player.Wait(0.5f);
        // The settings were opened before the win, so their home button is still there to be
        // tapped afterwards. The result must come up all the same, and only its own home button
        // leaves.
        player.Battle.CheatFinishLevel(3);
        player.Tap("SETTINGS_HOME");

        player.UntilScreen(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD, timeout: 3);
        player.Tap("Home");
        player.UntilHome();
    }

    [Fact]
    public void Quitting_in_the_moment_of_victory_keeps_its_reward()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        var gold = player.SavedInventory.TotalGold;
        player.Battle.CheatFinishLevel(2);

        // No time passes after the win, so the result screen has not opened yet and cannot be what
        // pays.
        player.Restart();
        player.UntilHome();

        Assert.Equal(2, SaveGameHelper.GetStarAtLevel(5));
        Assert.True(player.SavedInventory.TotalGold > gold);
    }

    [Fact]
    public void A_save_in_the_moment_of_victory_writes_the_reward_with_the_level_and_the_dialog_pays_nothing_more()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        // Zombies still on the field could be killed later and add gold of their own, which would
        // blur the comparison with the written save.
        player.Battle.waveController.ClearZombieOnThisWawe();
        var gold = player.SavedInventory.TotalGold;
        player.Battle.CheatFinishLevel(2);

        player.Blur();
        var written = player.SavedOnDisk!;
        Assert.Equal(6, written.GameData.CampaignProgress.CurrentLevel);
        Assert.True(written.Inventory.TotalGold > gold);

        player.UntilScreen(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD);
        // The total in memory still equals the one written before the dialog opened, so showing
        // the result adds nothing.
        Assert.Equal((written.Inventory.TotalGold, 2), (player.SavedInventory.TotalGold, SaveGameHelper.GetStarAtLevel(5)));
    }

    [Fact]
    public void A_win_is_on_disk_as_soon_as_its_result_shows_and_is_paid_once()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(7));
        var gold = player.SavedInventory.TotalGold;
        player.WinLevel();
        var paid = player.SavedInventory.TotalGold - gold;

        // Neither a blur nor a quit comes first, so only what the game wrote by itself when the
        // result showed can survive.
        player.Restart(quitsFirst: false);
        player.UntilHome();

        // The same gain before and after the restart means that the reward was neither lost nor
        // paid again. The check below rules out that both are zero.
        Assert.Equal((8, paid), (player.Saved.GameData.CampaignProgress.CurrentLevel, player.SavedInventory.TotalGold - gold));
        Assert.True(paid > 0);
    }

    [Fact]
    public void Zombies_left_alone_break_the_obstacles_and_fell_the_castle()
    {
        using var player = Player.StartInBattle(Saves.Outmatched(45));
        var obstacles = player.Battle.gameLevel.obstacleParent.Children.Count;
        var shown = 1f;
        EventSystemServiceStatic.AddListener<float>(this, EVENT_NAME.UPDATE_CASTLE_HP, fraction => shown = fraction);

        player.UntilScreen(EnumHUD.HUD_REVIVE_DEFEAT, timeout: 200);

        Assert.Equal(0, shown);
        // At least one obstacle must have fallen. The upper bound also demands that the level
        // starts with one or more.
        Assert.InRange(player.Battle.gameLevel.obstacleParent.Children.Count, 0, obstacles - 1);
    }

    [Fact]
    public void The_wall_bar_hears_of_two_hits_a_second_at_most_but_always_of_the_fall()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        var castle = player.Battle.CastleHP;
        // A quiet second first makes sure that no earlier notice holds back the first one counted
        // here.
        player.Wait(1);
        List<float> shown = [];
        EventSystemServiceStatic.AddListener<float, float>(this, EVENT_NAME.UPDATE_CASTLE_HP, (_, hp) => shown.Add(hp));

        foreach (var pause in new[] { 0.2f, 0.4f, 0.1f })
        {
            castle.SetDamage(1);
            player.Wait(pause);
        }

        castle.SetDamage(float.MaxValue);
        // The blows fall at 0, 0.2, 0.6 and 0.7 s. The second is too soon to be told, so the third
        // reports both and shows 3 lost. The last comes only 0.1 s later but is deadly, and passes
        // at once.
        Assert.Equal([castle.startHp - 1, castle.startHp - 3, 0], shown);
    }

    [Fact]
    public void A_stream_of_defeat_notices_opens_the_defeat_screen_once()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        var finishes = 0;
        player.Battle.OnFinishLevel += () => finishes++;
        player.Battle.CastleHP.SetDamage(float.MaxValue);

        // The notices come 1.4 s apart, spread over 5.6 s, so they also arrive after the defeat
        // screen has opened and must not finish the level again or change its tab.
        for (var i = 0; i < 4; i++)
        {
            player.Wait(1.4f);
            CampaignModel.DefeatLevel();
        }

        Assert.Equal((1, HUDReviveDefeat.Tab.REVIVE), (finishes, player.Find<HUDReviveDefeat>().currentTab));
    }

    [Fact]
    public void A_revive_costs_its_price_once_and_the_scene_has_only_one()
    {
        // The purse holds exactly one price, so a second charge from the double tap could not go
        // unnoticed.
        using var player = Player.StartInBattle(Saves.AtLevel(8, save => save.Inventory.TotalDiamond = RevivePrice));
        var battle = player.Battle;
        player.LoseLevel();
        // The back key must not close the defeat screen, or the revive button would be gone for
        // the next step.
        player.Key(Key.Escape);

        player.DoubleTap("ReviveGem");
        Assert.Equal((0, 1), (player.SavedInventory.TotalDiamond, player.Saved.DayTrackingData.TodayReviveDiamond));
        player.Wait(1);
        // The castle is whole again before the battle moves; the hold ends between 1 s and 1.6 s
        // after the tap.
        Assert.Equal((1f, true), (battle.CastleHP.Percent, battle.IsPausedGame));
        player.Wait(0.6f);
        Assert.False(battle.IsPausedGame);

        player.LoseLevel();
        player.Tap("Replay");
        player.UntilFighting();
        player.Until(() => !battle.IsPausedGame, timeout: 1);
        Assert.Equal((8, 2, 1f),
            (battle.CurrentLevel, player.Saved.GameData.CampaignProgress.CurrentWave, battle.CastleHP.Percent));

        player.Wait(1);
        player.LoseLevel();
        // The replay began the level anew but did not bring the revive back, since it is spent for
        // as long as the scene lasts.
        Assert.False(player.CanTap("ReviveAds"));
        player.Tap("Home");
        player.UntilHome();
    }

    [Fact]
    public void The_revive_offer_waits_for_a_shopper_and_survives_a_skipped_video()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        player.LoseLevel();

        InGameCanvas.instance?.ShowShop(0);
        // Fifteen seconds is more than the offer lasts on its own, so it must stop counting while
        // the shop is open.
        player.Wait(15);
        InGameCanvas.instance?.HideShop();
        player.Tap("ReviveAds");
        player.Tap("AD_SKIP");
        player.Tap("NOTICE_OK");
        player.Wait(1);
        // A skipped video gives nothing but also uses nothing up: the battle stays held and the
        // one revive is still there.
        Assert.True(player.Battle is { IsPausedGame: true, IsRevivedOneTime: false });

        player.Tap("ReviveAds");
        player.Until(() => !player.Battle.IsPausedGame);
        Assert.Equal((1, 1f), (player.Saved.DayTrackingData.TodayReviveAds, player.Battle.CastleHP.Percent));
    }

    [Fact]
    public void A_way_to_revive_is_gone_at_its_daily_cap_and_the_offer_runs_out()
    {
        // Three video revives are the day's limit. It applies to videos alone, so the way with
        // gems stays open.
        using var player = Player.StartInBattle(Saves.AtLevel(8, save => save.DayTrackingData.TodayReviveAds = 3));
        player.LoseLevel();
        Assert.Equal((false, true), (player.CanTap("ReviveAds"), player.CanTap("ReviveGem")));

        for (var i = 0; i < 3; i++)
            player.Tap("SkipRevive");
        player.Wait(7);

        Assert.Equal(HUDReviveDefeat.Tab.DEFEAT, player.Find<HUDReviveDefeat>().currentTab);
    }

    [Fact]
    public void The_battle_stands_still_until_the_last_hold_has_ended()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        var battle = player.Battle;
        player.Until(() => battle.waveController.zombiesOnTheWawe.Count > 0);
        var zombie = battle.waveController.zombiesOnTheWawe[0].Node;
        // Three kinds of hold are stacked: a component that holds the battle while it is active, a
        // popup passed as owner, and the test itself.
        var (hidden, destroyed) = (player.Add(new BattlePause()), player.Add(new Popup()));
        battle.SetPauseGameplay(true, destroyed);
        battle.SetPauseGameplay(true, this);
        var place = zombie.Position;

        // Each hold ends in its own way: by hiding its node, by an explicit release, and by
        // destroying its owner without any release call.
        Action[] releases = [() => hidden.SetActive(false), () => battle.SetPauseGameplay(false, this), destroyed.Node.Destroy];
        foreach (var release in releases)
        {
            player.Wait(1);
            // Checked before each release, so the zombie must still stand while even one hold is
            // left.
            Assert.Equal(place, zombie.Position);
            release();
        }

        player.Wait(1);
        Assert.NotEqual(place, zombie.Position);
    }

    [Fact]
    public void Open_settings_hold_the_burning_and_the_wave_clock_too()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(12));
        var (waves, progress) = (player.Battle.waveController, player.Saved.GameData.CampaignProgress);
        player.Until(() => waves.zombiesOnTheWawe.Count > 0);
        // The heroes' weapons are silenced, so that fire alone can take health from the zombie.
        foreach (var hero in player.Battle.gameLevel._dictCharacter.Values)
            hero.weapon.SetPauseBehaviour(true);
        var zombie = waves.zombiesOnTheWawe[0];
        var burning = zombie.health;
        burning.CurrentHp = 1e5f;
        zombie.EffectController.AddEffect(new()
        {
            Type = EffectType.PASSIVE_HIT_FIRE,
            SkillID = "FIRE",
            BaseDmg = 100,
            Duration = 5,
            Value = 20,
            Chance = 100,
        });

        player.Tap("Settings");
        var wave = progress.CurrentWave;
        // The wait is longer than a whole wave and than the fire's five seconds. If either clock
        // ran on, the next wave would have come or the health would have dropped.
        player.Wait(waves._levelWaveData.WaveDuration + 5);
        Assert.Equal((1e5f, wave), (burning.CurrentHp, progress.CurrentWave));

        player.Tap("Close");
        // The fire must bite again soon after closing, which shows that its remaining time was
        // kept and did not run out behind the settings.
        player.Until(() => burning.CurrentHp < 1e5f, timeout: 1.5f);
    }

    /// <summary>
    /// Read from the design data at each use, with 0 if the entry is missing.
    /// </summary>
    private static long RevivePrice => DesignHelper.GetConfigDesign("PRICE_REVIVE_DIAMOND")?.Value ?? 0;

    /// <summary>
    /// An empty component that does not hold the battle by itself, so that only the hold registered
    /// in its name counts.
    /// </summary>
    private sealed class Popup : Component;
}

/*
 * Plays the tutorial from the first battle to the last lesson, and breaks into it by quitting,
 * losing, going home or leaving the scene. A lesson is under way while the player's Highlighted
 * names a target; FollowTutorial answers it, and LastTutorial in the save tells how many phases
 * are over. PlayToLevelSix and PlayLevelFollowingLessons repeat this through battles and return
 * the names of the targets met. The shop tests run a similar loop at home, where chests that no
 * lesson points at must be tapped as well. Most tests against getting stuck prove their point by
 * reaching the end at all.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Battle;
using Gravewall.Game.Battle.Units.Heroes;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Analytics;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Tutorial;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// Targets in the order in which a new player meets them. The quitting test picks its lesson by
    /// position from 0, so 4 is HERO_2 and 10, the last, is PISTOL_02.
    /// </summary>
    private static readonly string[] BattleLessons =
    [
        "TUTORIAL_OK", "TUTORIAL_OK", "Upgrade", "AddHero", "HERO_2", "TAB_ADD_ON", "ADD_ON_MEDIC", "ADD_ON_RADIO_CALL",
        "TAB_WEAPONS", "WeaponSlot1", "PISTOL_02",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_new_player_meets_every_battle_lesson_and_wins_the_first_five_levels(int seed)
    {
        using var player = Player.Start(new PlayerSetup { Seed = seed });

        // No lesson has position -1, so this run never quits. It also has to reach level 6 with
        // each seed.
        Assert.Equal(BattleLessons, PlayToLevelSix(player, quitAtLesson: -1));
        Assert.Equal(4, player.Saved.TutorialData.LastTutorial);
        var events = player.Data.ReadText(LocalAnalyticsService.FileName) ?? "";
        Assert.Contains("tutorial_touch_medic_level_3 level:long=3\n", events);
        Assert.Contains("tutorial_touch_radio_call_level_3 level:long=3\n", events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(10)]
    public void Quitting_during_a_lesson_never_leaves_the_game_stuck(int lesson)
    {
        // The helper returns only at level 6, so a lesson that blocked the battle after the
        // restart would keep the test from getting this far.
        using var player = Player.Start();

        PlayToLevelSix(player, quitAtLesson: lesson);

        Assert.Equal(6, player.Saved.GameData.CampaignProgress.CurrentLevel);
    }

    [Fact]
    public void A_double_tap_on_a_lessons_answer_leaves_the_next_lessons_words_in_view()
    {
        using var player = Player.Start();
        player.Until(() => player.CanTap("TUTORIAL_OK"));
        // The first two lessons share the TUTORIAL_OK button, so only their words tell them apart.
        // The second tap must not answer the second lesson: its text has to be up and its button
        // still there a second later.
        var first = player.Find<TutorialCanvas>().tutorialText.Text;

        player.DoubleTap("TUTORIAL_OK");
        player.Wait(1);

        Assert.NotEqual(first, player.Find<TutorialCanvas>().tutorialText.Text);
        Assert.True(player.CanTap("TUTORIAL_OK"));
    }

    [Fact]
    public void A_lesson_that_is_overtaken_gives_the_battle_back()
    {
        using var player = Player.Start();
        player.Until(() => player.Highlighted is not null);
        Assert.True(GamePlayController.instance!.IsPausedGame);

        // Moves on without the target being tapped. The highlight and the pause must both go at
        // once, since no frame passes before the check.
        TutorialManager.instance!.NextTutorial();

        Assert.Equal((null, false), (player.Highlighted, GamePlayController.instance.IsPausedGame));
    }

    [Fact]
    public void The_last_lesson_pays_for_the_first_research_and_ends_the_tutorial_for_good()
    {
        // The save starts with no pills, so the talent level of 1 checked at the end can only be
        // reached if the lesson provides them.
        using var player =
            Player.Start(Saves.AtLevel(31, save => (save.TutorialData.LastTutorial, save.Inventory.TotalPill) = (4, 0)));

        for (var lesson = 0; lesson < 2; lesson++)
        {
            player.Until(() => player.Highlighted is not null);
            player.FollowTutorial();
        }

        // Only a stored result survives the restart, and the two seconds give a lesson that
        // wrongly came back the time to show itself.
        player.Restart();
        player.UntilHome();
        player.Wait(2);
        Assert.Equal((1, 6), (player.SavedInventory.TalentLevel, player.Saved.TutorialData.LastTutorial));
        Assert.Null(player.Highlighted);
    }

    [Fact]
    public void The_first_lesson_waits_until_the_team_has_landed()
    {
        using var player = Player.Start();
        player.UntilBooted();
        // Catches the moment when at least one hero is still falling, so that the lesson can be
        // seen to hold back. The team is listed here, and the same heroes are checked once the
        // lesson appears.
        player.Until(() =>
            player.IsInBattle && player.Battle.gameLevel._dictCharacter.Values.Any(hero => hero.parashuteFallBehavior.DoingFall));
        var team = player.Battle.gameLevel._dictCharacter.Values.ToList();

        Assert.Null(player.Highlighted);
        player.Until(() => player.Highlighted is not null);
        Assert.All(team, hero => Assert.NotEqual(COMBAT_AI_STATES.WAITING, hero.towerBehavior.currentState));
    }

    /// <summary>
    /// Each case gives the level to lose, the phase taught there and the number of its lessons
    /// answered first. With 3, 2, 2 the player wins levels 1 and 2, answers two lessons in level 3
    /// and then loses it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 2, 0)]
    [InlineData(3, 2, 2)]
    [InlineData(5, 3, 2)]
    public void Losing_the_level_during_a_lesson_never_leaves_the_game_stuck(int level, int phase, int stepsDone)
    {
        using var player = Player.Start();
        player.UntilBooted();
        player.UntilFighting();
        for (var won = 1; won < level; won++)
        {
            PlayLevelFollowingLessons(player);
            player.ClaimLevelReward();
        }

        for (var step = 0; step < stepsDone; step++)
        {
            player.FightByHand(stopsForLessons: true);
            player.FollowTutorial();
        }

        player.Wait(0.5f);
        player.LoseLevel();
        // The defeat must take the highlight with it, or the arrow would lie over the offer to
        // revive.
        Assert.Null(player.Highlighted);
        player.Until(() => player.CanTap("Replay"), timeout: 20, goal: "the defeat, once the offer to revive has run out");
        player.Tap("Replay");
        player.UntilFighting();

        // The replay has to teach again, and finishing it closes the phase: a loss in phase 2 ends
        // with 3 in the save.
        Assert.NotEmpty(PlayLevelFollowingLessons(player));
        Assert.Equal(phase + 1, player.Saved.TutorialData.LastTutorial);
    }

    [Fact]
    public void The_first_visit_home_dims_the_screen_and_ends_with_the_chests_gun_equipped()
    {
        using var player =
            Player.Start(new PlayerSetup { Data = Saves.AtLevel(6, save => save.TutorialData.LastTutorial = Lessons.ShopPhase) });
        player.UntilHome();
        // Remembers the pieces owned beforehand, so that the chest's gun can be told from them by
        // its id.
        var owned = player.SavedInventory.ListWeaponData.Select(piece => piece.UniqueID).ToHashSet();
        List<string> lessons = [];
        while (player.Saved.TutorialData.LastTutorial == Lessons.ShopPhase)
        {
            // Something to do can be a lesson, a closed chest or an opened one. The end of the
            // phase is a fourth way out, without which the wait after the last lesson would have
            // nothing to wait for.
            player.Until(() => player.Highlighted is not null || player.CanTap("Chest") || player.CanTap("CHEST_DONE")
                || player.Saved.TutorialData.LastTutorial != Lessons.ShopPhase);
            if (player.Highlighted is not { } target)
            {
                // Neither button is there when the phase has just ended; the loop's own condition
                // then stops it.
                if (player.CanTap("Chest") || player.CanTap("CHEST_DONE"))
                    player.Tap(player.CanTap("Chest") ? "Chest" : "CHEST_DONE");
                continue;
            }

            Assert.True(MasterCanvas.CurrentMasterCanvas!.tutorialCanvas.IsDimmed, target.Node.Name);
            lessons.Add(target.Node.Name);
            player.FollowTutorial();
        }

        Assert.Equal(["TAB_SHOP", "Open", "TAB_HERO", "Views", "EQUIP_WEAR"], lessons);
        var gift = Assert.Single(player.SavedInventory.ListWeaponData, piece => !owned.Contains(piece.UniqueID));
        Assert.Equal(("RIFLE_01", RankConstant.RARE, ITEM_STATUS.CHOOSING), (gift.WeaponID, gift.Rank, gift.ItemStatus));
    }

    [Fact]
    public void Getting_back_home_in_the_middle_of_the_shop_lesson_starts_it_again()
    {
        using var player =
            Player.Start(new PlayerSetup { Data = Saves.AtLevel(6, save => save.TutorialData.LastTutorial = Lessons.ShopPhase) });
        player.UntilHome();
        player.Until(() => player.Highlighted is not null);
        // Answers the shop tab's lesson, so that the phase is under way when home is shown again.
        player.FollowTutorial();
        player.Until(() => player.Highlighted?.Node.Name == "Open");

        MasterCanvas.CurrentMasterCanvas!.ShowHUD(EnumHUD.HUD_HOME);
        player.Until(() => player.Highlighted?.Node.Name == "TAB_SHOP", timeout: 3, goal: "the shop tab pointed at again");

        // The phase's own index must agree with the arrow, which is back at the shop tab.
        Assert.Equal(1, TutorialManager.instance!.CurrentTutoPhase!.CurrentTutoIndex);
    }

    [Fact]
    public void A_phase_skipped_by_leaving_its_scene_is_saved()
    {
        using var player =
            Player.Start(new PlayerSetup { Data = Saves.AtLevel(6, save => save.TutorialData.LastTutorial = Lessons.ShopPhase) });
        player.UntilHome();
        // Stops with the fourth of the five shop lessons showing and unanswered. By then the chest
        // has been opened, but the phase is not over.
        while (player.Highlighted?.Node.Name != "Views")
        {
            player.Until(() => player.Highlighted is not null || player.CanTap("Chest") || player.CanTap("CHEST_DONE"));
            if (player.Highlighted is { Node.Name: not "Views" })
                player.FollowTutorial();
            else if (player.Highlighted is null)
                player.Tap(player.CanTap("Chest") ? "Chest" : "CHEST_DONE");
        }

        // Saving first clears the dirty mark, so finding it set afterwards can only come from the
        // skipped phase. Destroying the tutorial's node then does what leaving the scene would do.
        SaveManager.Instance.SaveData();
        TutorialManager.instance!.Node.Destroy();
        player.Wait(0.1f);

        Assert.Equal((Lessons.ShopPhase + 1, true), (player.Saved.TutorialData.LastTutorial, SaveManager.Instance.IsDataDirty));
    }

    /// <summary>
    /// The number is the position of the unanswered lesson at which the game closes, from 0 for
    /// TAB_SHOP to 4 for EQUIP_WEAR.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Closing_the_game_during_the_shop_lesson_neither_repeats_its_chest_nor_leaves_the_player_stuck(int quitAtLesson)
    {
        using var player =
            Player.Start(new PlayerSetup { Data = Saves.AtLevel(6, save => save.TutorialData.LastTutorial = Lessons.ShopPhase) });
        player.UntilHome();
        var pieces = player.SavedInventory.ListWeaponData.Count;
        List<string> lessons = [];
        while (player.Saved.TutorialData.LastTutorial == Lessons.ShopPhase)
        {
            player.Until(() => player.Highlighted is not null || player.CanTap("Chest") || player.CanTap("CHEST_DONE")
                || player.Saved.TutorialData.LastTutorial != Lessons.ShopPhase, timeout: 10, goal: "the lesson going on");
            if (player.Highlighted is not { } target)
            {
                if (player.CanTap("Chest") || player.CanTap("CHEST_DONE"))
                    player.Tap(player.CanTap("Chest") ? "Chest" : "CHEST_DONE");
                continue;
            }

            lessons.Add(target.Node.Name);
            // The list keeps growing after the restart, so its last position equals quitAtLesson
            // just once and the game is closed a single time.
            if (lessons.Count - 1 != quitAtLesson)
            {
                player.FollowTutorial();
                continue;
            }

            player.Restart();
            player.UntilHome();
        }

        // Exactly one new piece means that the chest was neither lost nor given twice, and a key
        // count of 0 that none is left over.
        Assert.Equal((pieces + 1, 0L), (player.SavedInventory.ListWeaponData.Count, player.SavedInventory.TotalRareKey));
        player.Tap("TAB_HOME");
        player.Tap("Campaign");
        player.UntilFighting();
        Assert.Equal(6, player.Battle.CurrentLevel);
    }

    [Fact]
    public void A_save_left_after_the_chest_whose_gun_was_already_seen_ends_the_shop_lesson_instead_of_dimming_home()
    {
        // The save stands at step 4 of the shop phase but has no unseen gun for that step to point
        // at. The phase must then end by itself within a second and leave home usable, which the
        // tap on Campaign proves.
        using var player = Player.Start(new PlayerSetup
        {
            Data = Saves.AtLevel(6,
                save => (save.TutorialData.LastTutorial, save.TutorialData.LastTutorialStep) = (Lessons.ShopPhase, 4)),
        });
        player.UntilHome();
        player.Wait(1);

        Assert.Equal((Lessons.ShopPhase + 1, null), (player.Saved.TutorialData.LastTutorial, player.Highlighted));
        player.Tap("Campaign");
        player.UntilFighting();
    }

    /// <summary>
    /// FightByHand stops either at a lesson or at the end of the fight, and a missing highlight
    /// tells the second from the first. The result is empty if the level taught nothing.
    /// </summary>
    private static List<string> PlayLevelFollowingLessons(Player player)
    {
        List<string> lessons = [];
        for (player.FightByHand(stopsForLessons: true); player.Highlighted is { } target;
            player.FightByHand(stopsForLessons: true))
        {
            lessons.Add(target.Node.Name);
            player.FollowTutorial();
        }

        return lessons;
    }

    /// <summary>
    /// Plays on from the first battle and restarts the game once, at the lesson whose position from
    /// 0 is quitAtLesson. The names returned include that lesson, and those shown again after the
    /// restart.
    /// </summary>
    private static List<string> PlayToLevelSix(Player player, int quitAtLesson)
    {
        List<string> lessons = [];
        player.UntilBooted();
        player.UntilFighting();
        while (true)
        {
            player.FightByHand(stopsForLessons: true);
            if (player.OpenScreens.Contains(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD))
            {
                // The save already says 6 while the reward for level 5 is on show, so the method
                // returns with that reward unclaimed.
                if (player.Saved.GameData.CampaignProgress.CurrentLevel == 6)
                    return lessons;
                player.ClaimLevelReward();
                continue;
            }

            // With no reward on show the fight must have stopped for a lesson; anything else fails
            // here on the null highlight.
            lessons.Add(player.Highlighted!.Node.Name);
            if (lessons.Count - 1 != quitAtLesson)
            {
                player.FollowTutorial();
                continue;
            }

            // The lesson is left unanswered on purpose. After the restart the player comes up at
            // home and has to go back into the battle by hand.
            player.Restart();
            player.UntilHome();
            player.Tap("Campaign");
            player.UntilFighting();
        }
    }
}

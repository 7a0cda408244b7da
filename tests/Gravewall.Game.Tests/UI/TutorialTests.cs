/*
 * Plays the tutorial through a simulated player and checks which lessons appear, that leaving one
 * does not block the game, and what progress is saved. Two tests share PlayToLevelSix, which loops
 * over fights, level rewards and lessons until the saved level is 6 and returns the highlighted
 * node names in order. The others drive single lessons themselves and wait for a highlight before
 * they act.
 */
using Gravewall.Game.Battle;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Tutorial;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI;

public sealed class TutorialTests
{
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

        // With -1 the helper follows each lesson and restarts at none, because the index it
        // compares starts at 0.
        Assert.Equal(BattleLessons, PlayToLevelSix(player, quitAtLesson: -1));
        Assert.Equal(4, player.Saved.TutorialData.LastTutorial);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(10)]
    public void Quitting_during_a_lesson_never_leaves_the_game_stuck(int lesson)
    {
        using var player = Player.Start();

        PlayToLevelSix(player, quitAtLesson: lesson);

        Assert.Equal(6, player.Saved.GameData.CampaignProgress.CurrentLevel);
    }

    [Fact]
    public void A_lesson_that_is_overtaken_gives_the_battle_back()
    {
        using var player = Player.Start();
        player.Until(() => player.Highlighted is not null);
        Assert.True(GamePlayController.instance!.IsPausedGame);

        TutorialManager.instance!.NextTutorial();

        Assert.Equal((null, false), (player.Highlighted, GamePlayController.instance.IsPausedGame));
    }

    [Fact]
    public void The_last_lesson_pays_for_the_first_research_and_ends_the_tutorial_for_good()
    {
        // The save starts with zero pills, so the talent level of 1 expected below has to be paid
        // for during the two lessons.
        using var player = Player.Start(Saves.AtLevel(31, save => (save.TutorialData.LastTutorial, save.Inventory.TotalPill) = (4, 0)));

        for (var lesson = 0; lesson < 2; lesson++)
        {
            player.Until(() => player.Highlighted is not null);
            player.FollowTutorial();
        }

        // Restarting makes the assertions read what was persisted, and the two seconds at home
        // give an unwanted lesson time to show up.
        player.Restart();
        player.UntilHome();
        player.Wait(2);
        Assert.Equal((1, 6), (player.SavedInventory.TalentLevel, player.Saved.TutorialData.LastTutorial));
        Assert.Null(player.Highlighted);
    }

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
                // The result screen is handled before the highlight is read, and the loop ends
                // with the sixth level's reward unclaimed.
                if (player.Saved.GameData.CampaignProgress.CurrentLevel == 6)
                    return lessons;
                player.ClaimLevelReward();
                continue;
            }

            lessons.Add(player.Highlighted!.Node.Name);
            // Count - 1 is the index of the lesson just added. The list only grows, so the restart
            // below happens at most once.
            if (lessons.Count - 1 != quitAtLesson)
            {
                player.FollowTutorial();
                continue;
            }

            player.Restart();
            player.UntilHome();
            player.Tap("Campaign");
            player.UntilFighting();
        }
    }
}

using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>
/// A new player is taken through every lesson of the first five levels and of the first visit home, to the new gun equipped.
/// </summary>
public sealed class TutorialRoute : TourRoute
{
    private const int LastGuidedLevel = 5;

    // A lesson dims every control but one.
    public override IReadOnlyList<string> Intended => ["is covered"];

    public override Player Start(PlayerSetup setup) => Player.Start(setup);

    public override IEnumerable<string> Walk(Player player)
    {
        player.UntilBooted();
        player.UntilFighting();
        var lesson = 0;
        for (var level = 1; level <= LastGuidedLevel; level++)
        {
            for (player.FightByHand(stopsForLessons: true); player.Highlighted is not null;
                player.FightByHand(stopsForLessons: true))
            {
                yield return $"level-{level}-lesson-{++lesson}";
                player.FollowTutorial();
            }

            if (level < LastGuidedLevel)
                player.ClaimLevelReward();
        }

        player.Wait(3);
        player.Tap("Home");
        player.UntilHome();
        player.Until(() => player.Highlighted is not null);
        yield return "shop";
        player.FollowTutorial();
        player.Wait(2);
        yield return "chest";
        player.FollowTutorial();
        player.Tap("Chest");
        player.Tap("CHEST_DONE");
        yield return "armoury";
        player.FollowTutorial();
        player.UntilScreen(EnumHUD.HUD_EQUIPMENT);
        player.Until(() => player.Highlighted is not null);
        yield return "new-weapon";
        player.FollowTutorial();
        player.Until(() => player.Highlighted is not null);
        yield return "equip";
        player.FollowTutorial();
        player.Wait(1);
        yield return "equipped";
    }
}

/// <summary>The laboratory's lesson, which the first visit home after level 30 gives.</summary>
public sealed class LaboratoryLessonRoute : TourRoute
{
    // A lesson dims every control but one.
    public override IReadOnlyList<string> Intended => ["is covered"];

    public override Player Start(PlayerSetup setup) => Player.Start(setup with
    {
        Data = Saves.AtLevel(31, save => save.TutorialData.LastTutorial = Lessons.ResearchPhase),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.UntilHome();
        player.Until(() => player.Highlighted is not null);
        yield return "laboratory";
        player.FollowTutorial();
        player.UntilScreen(EnumHUD.HUD_TALENT);
        player.Until(() => player.Highlighted is not null);
        yield return "research";
        player.FollowTutorial();
    }
}

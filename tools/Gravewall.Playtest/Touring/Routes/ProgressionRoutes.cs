/*
 * Three tours that start at home from a prepared save and reach their screens by tapping. Start
 * puts in place the progress that play would take long to earn. Walk yields a name at each point
 * to be pictured and does the next taps only when the caller resumes. RewardsRoute also edits the
 * running player's save along the way, while the missions screen is closed.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The research tab with cards in every state, a roulette and its result.</summary>
public sealed class ResearchRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Data = Saves.Rich(66, save =>
        {
            // Levels 10 and 1, beside talents that get no entry here, put the cards in different
            // states. MELEE_BLOCK, whose tooltip Walk opens, is one of those without an entry.
            foreach (var (id, level) in new[] { ("STRENGTH", 10), ("POWER", 1), ("RECOVER", 1) })
                save.Inventory.ListTalentData.Add(new TalentData { TalentID = id, TalentLevel = level });
            save.Inventory.TalentLevel = 12;
        }),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Tap("TAB_RESEARCH");
        yield return "talents";
        player.Tap("MELEE_BLOCK");
        yield return "tooltip";
        player.Tap("Upgrade");
        yield return "roulette";
        // The roulette takes its own time, so the wait is for the button and not for a fixed
        // number of seconds.
        player.Until(() => player.CanTap("Continue"));
        yield return "result";
        player.Tap("Continue");
        player.Tap("Upgrade");
        // The second draw gets no picture of its result; it only moves the research on, two draws
        // past the level of 12 set in Start, to what the last stop shows.
        player.Until(() => player.CanTap("Continue"));
        player.Tap("Continue");
        yield return "step-not-open";
    }
}

/// <summary>What the home screen's side buttons lead to: missions, the star track and the idle chest.</summary>
public sealed class RewardsRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Data = Saves.AtLevel(24, save => save.StarData.ClaimedDefault.AddRange([15, 45])),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        // Both are the save's own objects, so edits to their missions are there for the screen to
        // read when it is next opened.
        var (daily, weekly) = (player.Saved.MissionManagerData.Daily, player.Saved.MissionManagerData.Weekly);
        daily.MissionDatas[1].CurrentStep = 60;
        player.Tap("HOME_MISSIONS");
        yield return "daily-missions";
        player.Tap("WeeklyTab");
        yield return "weekly-missions";
        player.Tap("Back");

        // Missions are marked claimed as well as complete, so that only the final reward is left
        // to take. The screen was closed above and is opened again below, which lets it show the
        // new state.
        foreach (var mission in weekly.MissionDatas)
            mission.IsComplete = mission.IsClaimed = true;
        weekly.IsComplete = true;
        player.Tap("HOME_MISSIONS");
        player.Tap("WeeklyTab");
        player.Tap("MissionFinalItemUI/Claim");
        player.CloseRewards();
        yield return "missions-done";
        player.Tap("Back");

        player.Tap("HOME_STAR_TRACK");
        player.Wait(1);
        yield return "star-track";
        player.Tap("Activate");
        yield return "star-track-premium";
        player.Key(Key.Escape);

        player.Tap("HOME_IDLE_CHEST");
        player.Tap("Info");
        yield return "idle-chest";
        player.Tap("Collect");
        player.CloseRewards();
        player.Tap("HOME_IDLE_CHEST");
        yield return "idle-chest-empty";
    }
}

/// <summary>The ascend screen before and after an ascend, and the skip offer that greets the restarted run.</summary>
public sealed class AscendRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Data = Saves.BackFromIdle(120, idleLevel: 22, away: TimeSpan.Zero,
            save => save.GameData.IdleProgress.TotalTimePlayed = 9000),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Tap("Idle");
        player.Tap("IDLE_REWARD_5/Claim");
        // The claim brings up rewards, which have to be closed before the run itself can be
        // pictured.
        player.CloseRewards();
        yield return "run";
        player.Tap("Info");
        yield return "info";
        player.Tap("Close");
        player.Tap("Ascend");
        player.CloseRewards();
        yield return "ascended";
        player.Tap("Continue");
        // The offer comes up in its own time after Continue, so the route waits for the screen and
        // then two seconds more.
        player.UntilScreen(EnumHUD.HUD_IDLE_SKIP_LEVEL);
        player.Wait(2);
        yield return "skip-offer";
    }
}

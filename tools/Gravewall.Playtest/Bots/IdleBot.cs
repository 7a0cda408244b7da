using Gravewall.Engine.Input;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Bots;

/// <summary>How far one idle run got, and when it stopped getting further.</summary>
public sealed record IdleRun(
    int Run, int HighestLevel, int LevelAfterAnHour, double Minutes, double StalledAfterMinutes, long TokensAtStart,
    long TokensFromKills,
    long TokensAtEnd, IReadOnlyList<int> LevelEveryTenMinutes)
{
    public override string ToString() =>
        FormattableString.Invariant($"run {Run}: idle level {HighestLevel} ({LevelAfterAnHour} after an hour), ")
        + FormattableString.Invariant($"last new level after {StalledAfterMinutes:0.0} min of {Minutes:0.0} min; ")
        + FormattableString.Invariant($"tokens {TokensAtStart:N0} at the start, {TokensFromKills:N0} from kills, ")
        + FormattableString.Invariant($"{TokensAtEnd:N0} left; ")
        + $"level every 10 min: {string.Join(" ", LevelEveryTenMinutes)}";
}

/// <summary>
/// Plays idle mode as a player who taps along, spends its tokens on the heroes and casts what is ready, until the run stalls;
/// then ascends and plays the next run.
/// </summary>
public sealed class IdleBot(Player player, HomeChores chores, Action<IdleRun> report)
{
    private const float TapSeconds = 0.5f;

    /// <summary>Minutes without a new idle level after which a run is taken to have stalled.</summary>
    private const double StallMinutes = 10;

    /// <summary>Minutes of play after which a run ends even if it still climbs.</summary>
    private const double LongestRunMinutes = 120;

    /// <summary>Plays the runs from the home screen, ascending between them.</summary>
    public void Play(int runs, int toLevel)
    {
        chores.Do();
        for (var run = 1; run <= runs; run++)
        {
            if (run > 1)
                Ascend();
            report(PlayRun(run, toLevel));
            LeaveBattle();
        }
    }

    private IdleRun PlayRun(int run, int toLevel)
    {
        OpenAscendScreen();
        var tokensAtStart = player.SavedInventory.TotalToken;
        var killsBefore = player.Saved.GameData.IdleProgress.CollectedValue;
        player.Tap("Continue");
        player.UntilFighting();

        var startedAt = player.SecondsPlayed;
        List<int> trace = [];
        var (best, bestAt) = (player.Saved.GameData.IdleProgress.CurrentLevel, startedAt);
        int? afterAnHour = null;
        while ((player.SecondsPlayed - bestAt) / 60 < StallMinutes && (player.SecondsPlayed - startedAt) / 60 < LongestRunMinutes)
        {
            var level = player.Saved.GameData.IdleProgress.CurrentLevel;
            if (level > best)
                (best, bestAt) = (level, player.SecondsPlayed);
            if (best >= toLevel)
                break;
            if (player.SecondsPlayed - startedAt >= 3600)
                afterAnHour ??= best;
            if (player.SecondsPlayed - startedAt >= (trace.Count + 1) * 600)
                trace.Add(best);

            Act();
            player.Wait(TapSeconds);
        }

        return new IdleRun(
            run, best, afterAnHour ?? best, (player.SecondsPlayed - startedAt) / 60, (bestAt - startedAt) / 60, tokensAtStart,
            player.Saved.GameData.IdleProgress.CollectedValue - killsBefore, player.SavedInventory.TotalToken, trace);
    }

    private void Act()
    {
        if (player.CanTap("WakeUp"))
            player.Tap("WakeUp");
        else if (player.CanTap("REWARDS_OK"))
            player.Tap("REWARDS_OK");
        else if (player.OpenScreens.Contains(EnumHUD.HUD_NOT_ENOUGH))
            player.Tap("HUDNotEnough/Close");
        else if (player.OpenScreens.Count > 0)
            player.Key(Key.Escape);
        else if (!player.Battle.IsFighting || (!player.TryAddHero() && !player.TryUpgradeHero()))
            player.AttackNearestZombie();
    }

    /// <summary>Opens the ascend screen and claims the milestones that the run has reached.</summary>
    private void OpenAscendScreen()
    {
        player.Tap("Idle");
        player.UntilScreen(EnumHUD.HUD_ASCEND);
        player.Wait(1);
        chores.ClaimIdleMilestones();
        if (player.OpenScreens.Contains(EnumHUD.HUD_ASCEND))
            return;

        chores.BackHome();
        player.Tap("Idle");
        player.UntilScreen(EnumHUD.HUD_ASCEND);
        player.Wait(1);
    }

    private void LeaveBattle()
    {
        player.Until(() => player.CanTap("Settings"), goal: "the settings button");
        player.Tap("Settings");
        player.Tap("SETTINGS_HOME");
        player.UntilHome(60);
        chores.BackHome();
    }

    private void Ascend()
    {
        chores.Do();
        OpenAscendScreen();
        player.Tap("Ascend");
        player.Wait(1);
        if (player.CanTap("AscendNow"))
            player.Tap("AscendNow");
        player.TryUntil(() => player.OpenScreens.Contains(EnumHUD.HUD_REWARD_SIMPLE), 5);
        if (player.OpenScreens.Contains(EnumHUD.HUD_REWARD_SIMPLE))
            player.CloseRewards();
        chores.BackHome();
    }
}

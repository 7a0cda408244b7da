using System.CommandLine;
using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Commands;

/// <summary>Plays a level and comes home on a data folder, which may be one that takes no writes.</summary>
public sealed class PlayOnCommand : PlaytestCommand
{
    private const string SaveFailure = "Save game error";

    /// <summary>Past the tutorial, with the heroes to win by striking every zombie down.</summary>
    private const int FirstLevel = 3;

    private readonly Option<bool> _unwritable = new("--unwritable")
    {
        Description = "The folder takes no writes (a full disk, a read-only folder): saves must fail, the player be told once, "
            + "and play go on.",
    };

    public PlayOnCommand()
        : base("play-on", "Wins a level and comes home on the data folder, which is given a save if it has none.") =>
        Options.Add(_unwritable);

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var isUnwritable = arguments.GetValue(_unwritable);
        if (!setup.Data.Exists(SaveManager.SaveFileName))
            Seed(setup.Data);

        using var player = Player.StartAtHome(setup with { ExpectedErrors = isUnwritable ? [SaveFailure] : [] });
        if (isUnwritable)
            TakeInTheFailedSave(player);
        var level = player.Saved.GameData.CampaignProgress.CurrentLevel;
        player.EnterBattle();
        player.WinLevel();
        player.ClaimLevelReward();
        player.LeaveBattle();
        player.Quit();

        var failures = player.Logged.Count(line => line.Text.StartsWith(SaveFailure, StringComparison.Ordinal));
        if (isUnwritable && failures == 0)
            throw new PlaytestException("Every save succeeded on a folder that should take no writes.");
        var saved = Saves.Read(setup.Data)?.GameData.CampaignProgress.CurrentLevel;
        if (!isUnwritable && saved != level + 1)
            throw new PlaytestException($"Level {level} was won, but the save on disk is at level {saved}.");
        return $"won level {level} and came home; {failures} saves failed and were logged";
    }

    /// <summary>
    /// The first save that fails tells the player; a folder that would not even open has told them at start-up.
    /// </summary>
    private static void TakeInTheFailedSave(Player player)
    {
        player.Blur();
        player.UntilScreen(EnumHUD.HUD_NOTIFY);
        player.Tap("NOTICE_OK");
        player.Wait(1);
    }

    private static void Seed(IFileStore folder)
    {
        var seeded = Saves.AtLevel(FirstLevel);
        foreach (var name in seeded.List(""))
            folder.Replace(name, seeded.Read(name));
    }
}

/*
 * Adds one gold and saves, over and over, reporting an amount only after its save has left no
 * dirty data, so that KillSavesCommand knows which amounts the folder may hold.
 */
using System.CommandLine;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// The process that <see cref="KillSavesCommand"/> kills: it saves through the game's own path until it is stopped.
/// </summary>
public sealed class SaveLoopCommand()
    : PlaytestCommand("save-loop",
        "Saves the data folder's game over and over, one more gold each time, printing each saved amount.")
{
    public const string Ready = "READY";
    public const string Saved = "SAVED";

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        using var player = Player.StartRulesOnly(setup);
        var gold = CurrencyModels.instance.Golds;
        Console.WriteLine($"{Ready} {gold}");
        while (true)
        {
            CurrencyModels.instance.Golds = ++gold;
            SaveManager.Instance.SaveData();
            if (SaveManager.Instance.IsDataDirty)
                throw new PlaytestException($"The save of {gold} gold failed: {player.Logged[^1].Text}");
            // A kill between the save and this line leaves the disk one gold ahead of the report,
            // which is why the check also accepts the old amount plus one.
            Console.WriteLine($"{Saved} {gold}");
        }
    }
}

using System.CommandLine;
using Gravewall.Desktop;
using Gravewall.Game;
using Gravewall.Playtest.Showcase;

namespace Gravewall.Playtest.Commands;

/// <summary>Runs a test scene in the real window loop, for a person or xdotool to try, and reports what reached it.</summary>
public sealed class ShowcaseCommand() : PlaytestCommand("showcase", "Opens a test scene of models, particles, a list and text.")
{
    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        List<LogLine> log = [];
        var scene = new ShowcaseScene();
        var host = new Host { Content = Player.Content, Data = setup.Data, Seed = setup.Seed, WriteLog = log.Add };
        GameLoop.Run(host, connected =>
        {
            var world = GravewallGame.Prepare(connected);
            world.Root.Add(scene);
            return world;
        });

        var complaints = log.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text).ToList();
        return complaints.Count == 0 ? scene.Report : throw new PlaytestException(string.Join('\n', complaints));
    }
}

/*
 * Runs the content audit once and turns its outcome into the command's own: a count of checked
 * names when nothing is missing, or else a failure listing the missing names line by line.
 */
using System.CommandLine;
using Gravewall.Playtest.Checks;

namespace Gravewall.Playtest.Commands;

/// <summary>Runs every <see cref="IContentCheck"/>.</summary>
public sealed class ContentCommand()
    : PlaytestCommand("content", "Says which of the things that code and tables name are missing.")
{
    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var audit = ContentAudit.Run(setup);
        return audit.Missing.Count == 0
            ? $"{audit.NamesChecked} names checked"
            : throw new PlaytestException($"{audit.Missing.Count} missing:\n{string.Join('\n', audit.Missing)}");
    }
}

/*
 * Offers each command that PlaytestCommand finds as a subcommand and returns the invoked one's
 * exit code.
 */
using System.CommandLine;
using Gravewall.Playtest.Commands;

var root = new RootCommand("Plays Gravewall with pointer and keys, with or without a window.");
foreach (var command in PlaytestCommand.FindAll())
    root.Subcommands.Add(command);
return root.Parse(args).Invoke();

/*
 * Sets how the C library's allocator returns memory, then reads the command line and starts the
 * game with the chosen data folder and developer flag.
 */
using System.CommandLine;
using Gravewall.Desktop;
using Gravewall.Desktop.Platform;

// Before the graphics driver allocates anything.
NativeHeap.ReturnLargeBlocks();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the settings and the log.",
    HelpName = "folder",
    DefaultValueFactory = _ => DataFolder.UsualPath,
};
var isDeveloper = new Option<bool>("--dev") { Description = "Turn on the debug console and the detailed log." };

var command = new RootCommand("Gravewall: hold the wall against the dead.") { dataFolder, isDeveloper };
// Invoke runs this only for a command line that parses, so help or a bad option never starts the
// game.
command.SetAction(arguments => Application.Run(arguments.GetRequiredValue(dataFolder), arguments.GetValue(isDeveloper)));
return command.Parse(args).Invoke();

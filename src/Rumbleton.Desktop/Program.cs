/*
 * Reads the command line and passes it to DesktopGame.Play, whose answer becomes the process's
 * exit code.
 */
using System.CommandLine;
using Rumbleton.Desktop;

CultureData.DoWithoutIfMissing();
// Done before the window and its renderer exist, as the thresholds steer only later allocations.
NativeHeap.ReturnLargeBlocks();

var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Where the save and the log are kept", HelpName = "DIR" };
var settings = new Option<FileInfo>("--settings") { Description = "A JSON file laid over the game's own settings", HelpName = "FILE" };
var size = WindowSize.Option();
var seed = new Option<int?>("--seed") { Description = "Starts the random numbers from this, for the same city again", HelpName = "N" };

var command = new RootCommand("Rumbleton: smash an endless city before the army brings you down.") { dataFolder, settings, size, seed };
// An option left out gives null: the launcher then picks the usual data folder, and the seed is
// drawn at random. A seed of 0 still counts as given.
command.SetAction(arguments => DesktopGame.Play(arguments.GetValue(size), DesktopHost.Create() with
{
    DataFolder = arguments.GetValue(dataFolder)?.FullName,
    SettingsFile = arguments.GetValue(settings)?.FullName,
    Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
}));

// Signals are left to the game's loop, and a crash to the handler that logs it and saves.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });

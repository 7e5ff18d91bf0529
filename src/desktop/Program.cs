using System.CommandLine;
using Rimshot.Desktop;
using Rimshot.Desktop.Window;
using Rimshot.Game.Hosting;

const int BadSurroundings = 1;
const int BadArgument = 2;

var data = new Option<string>("--data")
{
    Description = "The folder that holds the saved game and its settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var command = new RootCommand("Rimshot, a basketball duel.") { data };
command.SetAction(arguments => Play(arguments.GetRequiredValue(data)));

// The Finder may add the process serial number of an application that it opens for the first time.
var parsed = command.Parse(DesktopSystem.Current == DesktopSystem.MacOS ? [.. args.Where(arg => !arg.StartsWith("-psn_"))] : args);
if (parsed.Errors is [var error, ..])
    return Refuse($"{error.Message} Try --help.", BadArgument, dataFolder: null);
return parsed.Invoke();

static int Play(string dataFolder)
{
    try
    {
        _ = Task.Run(Rehearsal.Run);

        // The window comes first, still hidden, so that a machine that cannot show the game leaves the data folder alone.
        using var view = GameView.ForPlayer();
        var folder = new DataFolder(dataFolder);
        var device = new DesktopDevice(folder.Settings.Reachability);
        using var game = new RunningGame(folder, device, seed: Random.Shared.Next());
        GameLoop.Run(game.Launch, view, device);
        game.Quit();
        return 0;
    }
    catch (SurroundingsException exception)
    {
        return Refuse(exception.Message, BadSurroundings, dataFolder);
    }
}

static int Refuse(string reason, int exitCode, string? dataFolder)
{
    Refusal.Report(reason, dataFolder);
    return exitCode;
}

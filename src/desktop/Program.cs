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

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
    return Refuse($"{error.Message} Try --help.", BadArgument);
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
        return Refuse(exception.Message, BadSurroundings);
    }
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return exitCode;
}

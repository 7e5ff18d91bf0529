/*
 * Plays a script of commands, from a file or standard input, against a Playtest and exits with the
 * runner's result. The action set here runs only through Invoke, after the arguments have parsed
 * without errors. Parse errors and an unreadable script both end in ScriptRunner.BadScript.
 */
using System.CommandLine;
using Rimshot.Playtesting.Driver;
using Rimshot.Playtesting.Scripts;

var data = new Option<string>("--data") { Description = "The game's data folder.", HelpName = "DIR", Required = true };
var seed = new Option<int>("--seed") { Description = "The same seed and script give the same game.", HelpName = "N" };
var window = new Option<bool>("--window") { Description = "Draws each frame in a window that opens as the player's, and shoots it from there." };
var script = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input." };
var command = new RootCommand("Plays Rimshot from a script.") { data, seed, window, script };

command.SetAction(arguments =>
{
    string text;
    try
    {
        var path = arguments.GetRequiredValue(script);
        // The whole script is read before the game is created, so a bad path fails without
        // starting one; standard input is read to its end.
        text = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
    {
        Console.Error.WriteLine($"Cannot read the script: {error.Message}");
        return ScriptRunner.BadScript;
    }

    using var game = new Playtest(arguments.GetRequiredValue(data), arguments.GetValue(seed))
    {
        HasWindow = arguments.GetValue(window),
        HasPlayersWindow = true,
    };
    return ScriptRunner.Run(text, game, Console.Out, Console.Error);
});

var parsed = command.Parse(args);
foreach (var error in parsed.Errors)
    Console.Error.WriteLine(error.Message);
return parsed.Errors.Count > 0 ? ScriptRunner.BadScript : parsed.Invoke();

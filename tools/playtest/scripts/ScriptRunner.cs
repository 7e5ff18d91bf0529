/*
 * Turns each script line into a bound action first and plays the collected actions in order only
 * once the whole script has parsed, so a malformed last line stops the run before the first step
 * plays. The first failure in either phase ends the run and picks the exit status.
 */
using Rimshot.Game.Hosting;
using Rimshot.Playtesting.Driver;

namespace Rimshot.Playtesting.Scripts;

/// <summary>Checks a whole script, then plays it.</summary>
public static class ScriptRunner
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int BadScript = 2;

    /// <returns>The exit status.</returns>
    public static int Run(string script, Playtest game, TextWriter output, TextWriter errors)
    {
        List<(string Line, Action Play)> steps = [];
        foreach (var (index, text) in script.Split('\n').Index())
        {
            var line = $"line {index + 1}: {text.Trim()}";
            try
            {
                // A line that splits into no words adds no step but still counts in the numbering.
                if (Commands.Split(text) is [_, ..] words)
                    steps.Add((line, Commands.Bind(words, game, output)));
            }
            catch (FormatException error)
            {
                errors.WriteLine($"{line}: {error.Message}");
                return BadScript;
            }
        }

        // Queued as a step so that a failure while quitting is reported like any other.
        steps.Add(("end of the script", QuitIfRunning));
        foreach (var (line, play) in steps)
        {
            try
            {
                play();
            }
            catch (Exception error)
            {
                errors.WriteLine($"{line}: {Describe(error)}");
                errors.WriteLine(game.Look());
                return Failed;
            }
        }

        return Passed;

        void QuitIfRunning()
        {
            if (game.IsRunning)
                game.Quit();
        }
    }

    /// <summary>
    /// Unlisted exception types keep their full text, stack trace included.
    /// </summary>
    private static string Describe(Exception error) => error switch
    {
        PlaytestException { InnerException: { } cause } failure => $"{failure.Reason}\n{cause}",
        PlaytestException failure => failure.Reason,
        SurroundingsException or IOException => error.Message,
        _ => error.ToString(),
    };
}

using System.Diagnostics;
using Rimshot.Desktop;
using Rimshot.Game.Hosting;

namespace Rimshot.Benchmarks;

/// <summary>A piece of play that yields a few figures.</summary>
internal sealed record Benchmark(string Name, bool NeedsDisplay, Func<IEnumerable<Figure>> Measure)
{
    /// <summary>What a benchmark's own process is started with, before its name.</summary>
    public const string AloneArgument = "alone";

    /// <summary>
    /// Frames drawn in a window, timed against the reference scene, which is drawn just before in a process of its own: so both meet the
    /// machine in the same mood, seconds apart, and the reference's memory is not counted as the game's.
    /// </summary>
    public static Benchmark Drawn(string name, Func<DrawingBenchmarks, IEnumerable<Figure>> measure) =>
        new(name, NeedsDisplay: true, () => AfterReference(measure));

    /// <summary>
    /// Runs it in a process of its own, which meets the game as cold as a player does on the day it is installed: no code of it loaded
    /// yet, and no shaders kept by Mesa's driver, so that a frame that compiles one is among those measured.
    /// </summary>
    /// <returns>The process's exit code.</returns>
    public int RunApart()
    {
        var shaders = Directory.CreateTempSubdirectory("rimshot-shaders-");
        try
        {
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "benchmarks"), [AloneArgument, Name]);
            start.Environment["MESA_SHADER_CACHE_DIR"] = shaders.FullName;
            using var process = Process.Start(start) ?? throw new InvalidOperationException($"\"{Name}\" could not be started.");
            process.WaitForExit();
            return process.ExitCode;
        }
        finally
        {
            shaders.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Prints the figures, and gives the exit code: 1 if one could not be taken or is over a budget that the machine's speed does not
    /// move (see <see cref="Figure.Mark"/>), and 0 otherwise, slow ones included.
    /// </summary>
    public int Report(TextWriter output)
    {
        if (NeedsDisplay && !GameView.HasDisplay)
        {
            output.WriteLine($"\"{Name}\" was not measured: there is no display.");
            return 1;
        }

        // Each line as soon as it is known: the reference's tells whether the machine is quiet enough to go on watching.
        var fails = false;
        try
        {
            foreach (var figure in Measure())
            {
                output.WriteLine(figure);
                fails |= figure.Fails;
            }
        }
        catch (Exception failure)
        {
            output.WriteLine($"\"{Name}\" stopped before its last figure: {failure}");
            return 1;
        }

        return fails ? 1 : 0;
    }

    private static IEnumerable<Figure> AfterReference(Func<DrawingBenchmarks, IEnumerable<Figure>> measure)
    {
        var reference = ReferenceScene.MeasureApart();
        yield return reference;

        // The program rehearses the game while its window opens, and its start is over before a player can open anything.
        Rehearsal.Run();
        foreach (var figure in measure(new DrawingBenchmarks(reference.Value)))
            yield return figure;
    }
}

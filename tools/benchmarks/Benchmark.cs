using Rimshot.Desktop;
using Rimshot.Game.Hosting;

namespace Rimshot.Benchmarks;

/// <summary>A piece of play that yields a few figures.</summary>
internal sealed record Benchmark(string Name, bool NeedsDisplay, Func<IEnumerable<Figure>> Measure)
{
    /// <summary>
    /// Frames drawn in a window, timed against the reference scene, which is drawn just before in a process of its own: so both meet the
    /// machine in the same mood, seconds apart, and the reference's memory is not counted as the game's.
    /// </summary>
    public static Benchmark Drawn(string name, Func<DrawingBenchmarks, IEnumerable<Figure>> measure) =>
        new(name, NeedsDisplay: true, () => AfterReference(measure));

    /// <summary>Prints the figures, and says whether all were taken and are within their budgets.</summary>
    public bool Report()
    {
        if (NeedsDisplay && !GameView.HasDisplay)
        {
            Console.WriteLine($"\"{Name}\" was not measured: there is no display.");
            return false;
        }

        // Each line as soon as it is known: the reference's tells whether the machine is quiet enough to go on watching.
        var isWithinBudgets = true;
        foreach (var figure in Measure())
        {
            Console.WriteLine(figure);
            isWithinBudgets &= !figure.IsOverBudget;
        }

        return isWithinBudgets;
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

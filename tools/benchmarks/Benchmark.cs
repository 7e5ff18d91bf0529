using Rimshot.Desktop;

namespace Rimshot.Benchmarks;

/// <summary>A piece of play that yields a few figures.</summary>
internal sealed record Benchmark(string Name, bool NeedsDisplay, Func<IEnumerable<Figure>> Measure)
{
    /// <summary>Prints the figures, and says whether all were taken and are within their budgets.</summary>
    public bool Report()
    {
        if (NeedsDisplay && !GameView.HasDisplay)
        {
            Console.WriteLine($"\"{Name}\" was not measured: there is no display.");
            return false;
        }

        var figures = Measure().ToList();
        figures.ForEach(Console.WriteLine);
        return !figures.Exists(figure => figure.IsOverBudget);
    }
}

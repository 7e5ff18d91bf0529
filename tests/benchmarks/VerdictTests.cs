/*
 * Checks the exit code and the mark that a Benchmark's Report gives for figures made by hand, so
 * nothing is measured here. The theory reports one figure per row and compares both results; the
 * fact reports an iterator that throws after its first figure and reads the lines written until
 * then.
 */
using System.Text.RegularExpressions;
using Rimshot.Benchmarks;

namespace Rimshot.Tests.Benchmarking;

/// <summary>A shared machine's slow minute must not fail the run; a slow game, a leak or a missing figure must.</summary>
public sealed class VerdictTests
{
    // With the reference at 11.36 ms on a quiet machine, a budget of 16.7 ms is a ratio of 1.47.
    [Theory]
    [InlineData(15.0, "ms", 1.10, 16.7, 0, "")]
    [InlineData(19.5, "ms", 1.05, 16.7, 0, "slow")]
    [InlineData(16.0, "ms", 1.60, 16.7, 1, "OVER")]
    [InlineData(25.0, "ms", 1.60, 16.7, 1, "OVER")]
    [InlineData(30.0, "ms", 1.90, null, 0, "")]
    [InlineData(2.4, "s", null, 2.0, 0, "slow")]
    [InlineData(0.3, "ms", null, 0.25, 0, "slow")]
    [InlineData(70.0, "B/frame", null, 64.0, 1, "OVER")]
    [InlineData(310.0, "MB", null, 300.0, 1, "OVER")]
    [InlineData(1.0, "", null, 0.0, 1, "OVER")]
    [InlineData(double.NaN, "ms", double.NaN, 16.7, 1, "NOT TAKEN")]
    [InlineData(double.NaN, "B/frame", null, 64.0, 1, "NOT TAKEN")]
    [InlineData(12.0, "ms", double.PositiveInfinity, 16.7, 1, "NOT TAKEN")]
    public void The_run_fails_on_a_ratio_over_its_budget_or_a_figure_that_the_machine_does_not_move(
        double value, string unit, double? ratio, double? budget, int exitCode, string mark)
    {
        var output = new StringWriter();
        // The ratio decides where there is one: 16.0 ms is within 16.7 but fails since 1.60
        // exceeds 1.47, while 19.5 ms passes at 1.05.
        var figure = new Figure("Shop: 99th percentile", value, unit, budget) { Ratio = ratio };

        Assert.Equal(exitCode, new Benchmark("shop", NeedsDisplay: false, () => [figure]).Report(output));
        // A line without a mark does not match, and the group of a failed match is empty, as the
        // unmarked rows expect.
        Assert.Equal(mark, Regex.Match($"{output}".TrimEnd(), "  (slow|OVER|NOT TAKEN)$").Groups[1].Value);
    }

    [Fact]
    public void A_benchmark_that_stops_early_fails_the_run_and_keeps_the_figures_it_took()
    {
        var output = new StringWriter();
        var benchmark = new Benchmark("shop", NeedsDisplay: false, Stops);

        Assert.Equal(1, benchmark.Report(output));
        var lines = $"{output}".Split('\n');
        Assert.StartsWith("Shop: median", lines[0]);
        Assert.StartsWith("\"shop\" stopped before its last figure: System.InvalidOperationException: The shop did not open.", lines[1]);

        // An iterator runs only as it is enumerated, so the exception comes after the first figure
        // was handed over.
        static IEnumerable<Figure> Stops()
        {
            yield return Figure.Drawn("Shop: median", 9, 0.6);
            throw new InvalidOperationException("The shop did not open.");
        }
    }
}

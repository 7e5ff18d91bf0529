namespace Rimshot.Benchmarks;

/// <summary>
/// One line of the table. A figure without a budget is only there to be watched. A drawn figure is also told as a multiple of the
/// reference scene drawn in the same process, beside its budget as a multiple of the reference on a quiet machine.
/// </summary>
internal sealed record Figure(string What, double Value, string Unit, double? Budget = null)
{
    /// <summary>A reference this much slower than on a quiet machine, or less, still counts as quiet.</summary>
    private const double QuietMargin = 1.1;

    public static string Heading => $"{"",-46}{"measured",9}{"",8}{"ratio",8}{"budget",11}{"",8}{"ratio",8}";

    /// <summary>The figure divided by the reference scene's median, drawn just before it in the same process.</summary>
    public double? Ratio { get; init; }

    /// <summary>Said after the figure.</summary>
    public string Note { get; init; } = "";

    /// <summary>Over in milliseconds. The ratios are there to tell a slow game from a busy machine, and decide nothing.</summary>
    public bool IsOverBudget => Value > Budget;

    /// <summary>The most that a process has kept in main memory.</summary>
    public static Figure Resident(string where, long bytes) => new($"{where}: most resident memory", Math.Round(bytes / 1e6), "MB", 300);

    public static Figure Reference(double milliseconds, string what = "Reference scene: median") => new(what, milliseconds, "ms")
    {
        Note = $"{(milliseconds <= ReferenceScene.QuietMs * QuietMargin ? "quiet" : "busy")} (quiet machine: {ReferenceScene.QuietMs} ms)",
    };

    public static Figure Drawn(string what, double milliseconds, double ratio, double? budget = null) =>
        new(what, milliseconds, "ms", budget) { Ratio = ratio };

    public override string ToString()
    {
        var ratio = Ratio is { } multiple ? $"{multiple,8:0.00}" : "";
        var budget = Budget is { } most ? $"{most,11} {Unit,-7}" : "";
        var budgetRatio = (Ratio, Budget) is (not null, { } ms) ? $"{ms / ReferenceScene.QuietMs,8:0.00}" : "";
        var columns = $"{What,-46}{Value,9:0.##} {Unit,-7}{ratio,8}{budget,19}{budgetRatio,8}".TrimEnd();
        return $"{columns}{(IsOverBudget ? "  OVER" : "")}{(Note.Length > 0 ? $"  {Note}" : "")}";
    }
}

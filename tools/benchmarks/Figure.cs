namespace Rimshot.Benchmarks;

/// <summary>How a figure stands against its budgets.</summary>
internal enum Mark
{
    Within,

    /// <summary>Over its budget in time, and nothing says the game rather than the machine is to blame: the run still passes.</summary>
    Slow,

    /// <summary>Over a budget that the machine's speed does not move: the run fails.</summary>
    Over,

    /// <summary>Could not be taken: the run fails.</summary>
    Missing,
}

/// <summary>
/// One line of the table. A figure without a budget is only there to be watched. A drawn figure is also told as a multiple of the
/// reference scene drawn in the same process, beside its budget as a multiple of the reference on a quiet machine.
/// </summary>
/// <param name="Value">Not a number when the figure could not be taken.</param>
internal sealed record Figure(string What, double Value, string Unit, double? Budget = null)
{
    /// <summary>A reference this much slower than on a quiet machine, or less, still counts as quiet.</summary>
    private const double QuietMargin = 1.1;

    public static string Heading => $"{"",-46}{"measured",9}{"",8}{"ratio",8}{"budget",11}{"",8}{"ratio",8}";

    /// <summary>The figure divided by the reference scene's median, drawn just before it in the same process.</summary>
    public double? Ratio { get; init; }

    /// <summary>Said after the figure.</summary>
    public string Note { get; init; } = "";

    /// <summary>What the budget is as a ratio on a quiet machine.</summary>
    public double? RatioBudget => (Ratio, Budget) is (not null, { } most) ? most / ReferenceScene.QuietMs : null;

    /// <summary>
    /// A figure with a ratio is judged by its ratio, which a busy machine does not move: over in milliseconds alone, it is only slow.
    /// A time without a ratio has nothing to tell a slow game from a slow minute, and is slow too. Memory, objects and allocations do
    /// not depend on the machine's speed, and are over when over.
    /// </summary>
    public Mark Mark
    {
        get
        {
            if (!double.IsFinite(Value) || Ratio is { } taken && !double.IsFinite(taken))
                return Mark.Missing;
            if (Ratio > RatioBudget)
                return Mark.Over;
            if (Value > Budget)
                return IsTime ? Mark.Slow : Mark.Over;
            return Mark.Within;
        }
    }

    public bool Fails => Mark is Mark.Over or Mark.Missing;

    private bool IsTime => Unit is "ms" or "s";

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
        var value = double.IsFinite(Value) ? $"{Value,9:0.##}" : $"{"–",9}";
        var ratio = Ratio is { } multiple ? double.IsFinite(multiple) ? $"{multiple,8:0.00}" : $"{"–",8}" : "";
        var budget = Budget is { } most ? $"{most,11} {Unit,-7}" : "";
        var budgetRatio = RatioBudget is { } multipleMost ? $"{multipleMost,8:0.00}" : "";
        var columns = $"{What,-46}{value} {Unit,-7}{ratio,8}{budget,19}{budgetRatio,8}".TrimEnd();
        var mark = Mark switch
        {
            Mark.Slow => "  slow",
            Mark.Over => "  OVER",
            Mark.Missing => "  NOT TAKEN",
            _ => "",
        };
        return $"{columns}{mark}{(Note.Length > 0 ? $"  {Note}" : "")}";
    }
}

namespace Rimshot.Benchmarks;

/// <summary>One line of the table. A figure without a budget is only there to be watched.</summary>
internal sealed record Figure(string What, double Value, string Unit, double? Budget = null)
{
    public static string Heading => $"{"",-52}{"measured",9}{"budget",16}";

    public bool IsOverBudget => Value > Budget;

    /// <summary>The most that a process has kept in main memory.</summary>
    public static Figure Resident(string where, long bytes) => new($"{where}: most resident memory", Math.Round(bytes / 1e6), "MB", 300);

    public override string ToString() => $"{What,-52}{Value,9:0.##} {Unit,-8}{Budget,7}{(IsOverBudget ? "  OVER" : "")}".TrimEnd();
}

using System.Diagnostics;
using System.Globalization;
using Rimshot.Benchmarks;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Benchmark[] all =
[
    new("reference", NeedsDisplay: true, () => [ReferenceScene.Measure()]),
    new("start", NeedsDisplay: true, StartBenchmark.Run),
    new("logic", NeedsDisplay: false, () => LogicBenchmark.Run(hasBoosts: false)),
    new("boosts", NeedsDisplay: false, () => LogicBenchmark.Run(hasBoosts: true)),
    Benchmark.Drawn("match", scenes => scenes.Match()),
    Benchmark.Drawn("shop", scenes => scenes.Shop()),
    Benchmark.Drawn("merge", scenes => scenes.MergeBoard()),
    Benchmark.Drawn("coins", scenes => scenes.CoinShower()),
    Benchmark.Drawn("balloons", scenes => scenes.Bonus(MiniGameType.BalloonBonus)),
    Benchmark.Drawn("brawl", scenes => scenes.Bonus(MiniGameType.IOBonus)),
    Benchmark.Drawn("rush", scenes => scenes.Bonus(MiniGameType.CoinBonusGame)),
    Benchmark.Drawn("race", scenes => scenes.Bonus(MiniGameType.RunnerBonusGame)),
    Benchmark.Drawn("tournament", scenes => scenes.Tournament()),
    Benchmark.Drawn("invaders", scenes => scenes.Invaders()),
    new("growth", NeedsDisplay: true, GrowthBenchmark.Run),
];

if (args is [ReferenceScene.AloneArgument])
{
    Console.WriteLine(ReferenceScene.Measure().Value);
    return 0;
}

if (args is [var name] && Array.Find(all, each => each.Name == name) is { } chosen)
    return chosen.Report() ? 0 : 1;
if (args.Length > 0)
{
    Console.Error.WriteLine($"Name one of {string.Join(", ", all.Select(each => each.Name))}, or nothing to run them all.");
    return 2;
}

// Each has a process of its own, and so meets the game as cold as a player does.
Console.WriteLine(Figure.Heading);
var failures = 0;
foreach (var benchmark in all)
{
    using var process = Process.Start(Path.Combine(AppContext.BaseDirectory, "benchmarks"), benchmark.Name);
    process.WaitForExit();
    failures += process.ExitCode == 0 ? 0 : 1;
}

return failures == 0 ? 0 : 1;

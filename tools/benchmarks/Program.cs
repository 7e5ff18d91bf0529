/*
 * Picks what to run from the command line and turns the outcome into an exit code. Without
 * arguments it runs the whole table in order and returns 1 if a benchmark failed; a single name
 * runs just that one and returns its own code. The two forms with an alone argument measure in
 * this very process.
 */
using System.Globalization;
using Rimshot.Benchmarks;

// ReferenceScene.DrawApart parses the printed median with the invariant culture; a decimal comma
// would turn 11,36 into 1136.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Benchmark[] all =
[
    new("reference", NeedsDisplay: true, () => [ReferenceScene.MeasureApart()]),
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
    // The parent process parses all of standard output as one number, so anything more printed on
    // this path would make it throw.
    Console.WriteLine(ReferenceScene.Measure().Value);
    return 0;
}

if (args is [Benchmark.AloneArgument, var alone] && Array.Find(all, each => each.Name == alone) is { } measured)
    return measured.Report(Console.Out);
if (args is [var name] && Array.Find(all, each => each.Name == name) is { } chosen)
    return chosen.RunApart();
// Unknown names end up here too, also after the alone argument.
if (args.Length > 0)
{
    Console.Error.WriteLine($"Name one of {string.Join(", ", all.Select(each => each.Name))}, or nothing to run them all.");
    return 2;
}

Console.WriteLine(Figure.Heading);
// ToList runs each benchmark once, here, and a failure does not stop the later ones; a lazy query
// would run them again whenever it was enumerated.
var failed = all.Where(benchmark => benchmark.RunApart() != 0).Select(benchmark => benchmark.Name).ToList();
if (failed.Count > 0)
    Console.WriteLine($"Failed: {string.Join(", ", failed)}");
return failed.Count == 0 ? 0 : 1;

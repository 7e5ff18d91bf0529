using Rimshot.Game.Content.Levels;

namespace Rimshot.Benchmarks;

/// <summary>What a frame of a match costs without drawing, on the dearest of all the levels.</summary>
internal static class LogicBenchmark
{
    private const float SecondsToSettle = 2;
    private const float SecondsMeasured = 4;

    public static IEnumerable<Figure> Run(bool hasBoosts)
    {
        var stretches = Enumerable.Range(0, LevelList.Plans.Count).SelectMany(level => Play(level, hasBoosts)).ToList();
        var what = hasBoosts ? "Logic, all boosts, worst level" : "Logic, worst level";
        var isTaken = stretches.All(stats => stats.Frames > 0);
        return
        [
            new($"{what}: median", isTaken ? stretches.Max(stats => stats.MedianMs) : double.NaN, "ms", 0.25),
            new($"{what}: allocated", isTaken ? stretches.Max(stats => stats.AllocatedBytesPerFrame) : double.NaN, "B/frame", 64),
        ];
    }

    /// <summary>A stretch of watching the bot, with its throws and bounces, and a stretch of aiming.</summary>
    private static FrameStats[] Play(int level, bool hasBoosts)
    {
        var saved = Saves.AtLevel(level);
        using var game = (hasBoosts ? saved.WithEveryBoost() : saved).OpenMenu();
        game.StartLevel();
        var watching = Measure(game);
        game.Press(0.5f, 0.6f);
        game.Move(0.55f, 0.55f);
        return [watching, Measure(game)];
    }

    private static FrameStats Measure(Playtest game)
    {
        game.Wait(SecondsToSettle);
        game.Stats();
        game.Wait(SecondsMeasured);
        return game.Stats();
    }
}

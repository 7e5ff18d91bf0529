using System.Diagnostics;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Tables;

namespace Rimshot.Benchmarks;

/// <summary>Whole frames in a 540 x 960 window, from input until the drawing has finished.</summary>
internal static class DrawingBenchmarks
{
    /// <summary>The last level of each landscape, which has the most in it, from the menu to the screens that follow the win.</summary>
    public static IEnumerable<Figure> Match()
    {
        List<FrameStats> menus = [], matches = [], results = [];
        for (var level = 4; level < 5 * CourtTheme.All.Count; level += 5)
        {
            using var game = Saves.AtLevel(level).OpenMenu(hasWindow: true);
            menus.Add(Measure(game, () => game.Wait(2)));
            game.StartLevel();
            matches.Add(Measure(game, () =>
            {
                game.Wait(2);
                game.PlayToWin();
            }));
            if (results.Count == 0)
                results.Add(Measure(game, game.Menu));
        }

        return
        [
            .. Budgeted("Menu, worst landscape", menus),
            .. Budgeted("Match, worst landscape", matches),
            .. Watched("Screens after a win", results[0]),
            Figure.Resident("Match", Process.GetCurrentProcess().PeakWorkingSet64),
        ];
    }

    public static IEnumerable<Figure> Shop()
    {
        using var game = Saves.AtLevel(7).OpenMenu(hasWindow: true);
        var stats = Measure(game, () =>
        {
            game.Click("Shop");
            game.Wait(8);
        });
        return [.. Budgeted("Shop", [stats]), Longest("Shop", stats)];
    }

    public static IEnumerable<Figure> MergeBoard()
    {
        using var game = Saves.AtLevel(7).WithFullBoard().OpenMenu(hasWindow: true);
        game.Click("Merge");
        game.Until("MetaGameScene");
        game.Wait(1);
        return Budgeted("Merge board, full", [Measure(game, () => game.Wait(5))]);
    }

    public static IEnumerable<Figure> CoinShower()
    {
        using var game = Saves.AtLevel(7).OpenMenu(hasWindow: true);
        GameManager.Required.LoadMiniGame(MiniGameType.BallToCoinBonusGame);
        game.Until(MiniGames.SceneOf(MiniGameType.BallToCoinBonusGame));
        game.StartLevel();
        return Watched("Coin Shower", Measure(game, () =>
        {
            // This lob finds the basket that pays most.
            for (var i = 0; i < 25; i++)
                game.Lob(74);
        }));
    }

    private static FrameStats Measure(Playtest game, Action play)
    {
        game.Stats();
        play();
        return game.Stats();
    }

    private static Figure[] Budgeted(string what, List<FrameStats> plays) =>
    [
        new($"{what}: median", plays.Max(stats => stats.MedianMs), "ms", 12),
        new($"{what}: 99th percentile", plays.Max(stats => stats.P99Ms), "ms", 16.7),
    ];

    private static Figure[] Watched(string what, FrameStats stats) => [new($"{what}: median", stats.MedianMs, "ms"), Longest(what, stats)];

    private static Figure Longest(string what, FrameStats stats) => new($"{what}: longest frame", stats.LongestMs, "ms");
}

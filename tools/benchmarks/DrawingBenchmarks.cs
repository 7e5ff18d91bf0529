using System.Diagnostics;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Tables;

namespace Rimshot.Benchmarks;

/// <summary>
/// Whole frames in a 540 x 960 window, from input until the drawing has finished. Each scene is opened for the first time among the
/// frames measured. The median and the 99th percentile are of the play once it is open, and the longest frame is of the opening too, so
/// that it holds whatever the first picture of the scene costs.
/// </summary>
/// <param name="referenceMs">The reference scene's median, drawn just before in this process.</param>
internal sealed class DrawingBenchmarks(double referenceMs)
{
    /// <summary>Frames of a scene, and the reference drawn last before them.</summary>
    private readonly record struct Play(FrameStats Stats, double ReferenceMs);

    private const double P99Budget = 16.7;
    private const double LongestBudget = 50;

    /// <summary>Seconds of play in a game that would otherwise go on for a minute or more.</summary>
    private const float SecondsOfPlay = 4;

    /// <summary>
    /// The last level of each landscape, which has the most in it, from the menu to the screens that follow the win. Those screens open
    /// one after another, each for the first time, and all their frames count for all three figures.
    /// </summary>
    public IEnumerable<Figure> Match()
    {
        List<Play> menus = [], starts = [], matches = [], results = [];
        List<double> references = [referenceMs];
        for (var level = 4; level < 5 * CourtTheme.All.Count; level += 5)
        {
            // A minute later the machine may be in another mood, so each landscape has a reference of its own.
            if (level > 4)
                references.Add(ReferenceScene.MeasureApart().Value);
            using var game = Saves.AtLevel(level).OpenMenu(hasWindow: true);
            menus.Add(new(Measure(game, () => game.Wait(2)), references[^1]));
            starts.Add(new(Measure(game, game.StartLevel), references[^1]));
            matches.Add(new(Measure(game, () =>
            {
                game.Wait(2);
                game.PlayToWin();
            }), references[^1]));
            if (results.Count == 0)
                results.Add(new(Measure(game, game.Menu), references[^1]));
        }

        return
        [
            Figure.Reference(references.Min(), "Reference scene before a landscape: fastest"),
            Figure.Reference(references.Max(), "Reference scene before a landscape: slowest"),
            .. Budgeted("Menu, worst landscape", null, menus, []),
            .. Budgeted("Match, worst landscape", null, matches, starts),
            .. Budgeted("Screens after a win", null, results, []),
            Figure.Resident("Match", Process.GetCurrentProcess().PeakWorkingSet64),
        ];
    }

    public IEnumerable<Figure> Shop()
    {
        using var game = Saves.AtLevel(7).OpenMenu(hasWindow: true);
        return Opened("Shop", null, game, () =>
        {
            game.Click("Shop");
            game.Until("ShopPopup");
            game.Wait(1);
        }, () => game.Wait(7));
    }

    public IEnumerable<Figure> MergeBoard()
    {
        using var game = Saves.AtLevel(7).WithFullBoard().OpenMenu(hasWindow: true);
        return Opened("Merge board, full", null, game, () =>
        {
            game.Click("Merge");
            game.Until("MetaGameScene");
            game.Wait(1);
        }, () => game.Wait(5));
    }

    /// <summary>With a heap of coins on the floor.</summary>
    public IEnumerable<Figure> CoinShower()
    {
        using var game = Saves.AtLevel(7).OpenMenu(hasWindow: true);
        return Opened("Coin Shower", null, game, () => Enter(game, MiniGameType.BallToCoinBonusGame), () =>
        {
            // This lob finds the basket that pays most.
            for (var i = 0; i < 25; i++)
                game.Lob(74);
        });
    }

    /// <summary>A bonus game from its loading, played a few seconds as the playtest plays it.</summary>
    public IEnumerable<Figure> Bonus(MiniGameType type)
    {
        using var game = Saves.AtLevel(7).OpenMenu(hasWindow: true);
        var title = MiniGames.BonusOffers.First(offer => offer.Type == type).Name;
        return Opened(title, null, game, () => Enter(game, type), () => game.PlayFor(SecondsOfPlay));
    }

    /// <summary>The first stage, from the menu's button through the map and the fee.</summary>
    public IEnumerable<Figure> Tournament()
    {
        using var game = Saves.AtLevel(7).WithCoins(1000).Knowing("Tournament").OpenMenu(hasWindow: true);
        return Opened("Tournament stage", null, game, () =>
        {
            game.Click("Tournament");
            game.StartLevel();
        }, () => game.PlayFor(SecondsOfPlay));
    }

    public IEnumerable<Figure> Invaders()
    {
        using var game = Saves.AtLevel(7).OpenMenu(hasWindow: true, switches: new() { ["ABTesting.IsAnyInvader"] = true });
        return Opened("Invaders", null, game, () => Enter(game, MiniGameType.Invaders), () => game.PlayFor(SecondsOfPlay));
    }

    /// <summary>Loads a mini game and starts its first level.</summary>
    private static void Enter(Playtest game, MiniGameType type)
    {
        GameManager.Required.LoadMiniGame(type);
        game.Until(MiniGames.SceneOf(type));
        game.StartLevel();
    }

    private static FrameStats Measure(Playtest game, Action play)
    {
        game.Stats();
        play();
        return game.Stats();
    }

    private Figure[] Opened(string what, double? medianBudget, Playtest game, Action open, Action play)
    {
        var opening = new Play(Measure(game, open), referenceMs);
        return Budgeted(what, medianBudget, [new(Measure(game, play), referenceMs)], [opening]);
    }

    /// <summary>
    /// The worst of one or more plays of a scene, each figure on its own, in milliseconds and as a ratio. Only some scenes have a budget
    /// for their median.
    /// </summary>
    private static Figure[] Budgeted(string what, double? medianBudget, List<Play> plays, List<Play> openings) =>
    [
        Worst($"{what}: median", plays, stats => stats.MedianMs, medianBudget),
        Worst($"{what}: 99th percentile", plays, stats => stats.P99Ms, P99Budget),
        Worst($"{what}: longest frame", [.. plays, .. openings], stats => stats.LongestMs, LongestBudget),
    ];

    /// <summary>A play without frames leaves the figure not taken, rather than a flattering 0.</summary>
    private static Figure Worst(string what, List<Play> plays, Func<FrameStats, double> figure, double? budget) =>
        plays.Any(play => play.Stats.Frames == 0)
            ? Figure.Drawn(what, double.NaN, double.NaN, budget)
            : Figure.Drawn(what, plays.Max(play => figure(play.Stats)), plays.Max(play => figure(play.Stats) / play.ReferenceMs), budget);
}

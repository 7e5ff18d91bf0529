using System.Diagnostics;
using Rimshot.Desktop;
using Rimshot.Game.Content.Levels;
using Rimshot.Services.Adverts.House;

namespace Rimshot.Benchmarks;

/// <summary>
/// What a long sitting leaves behind. The first round through the levels fills the caches; it is compared with the fourth round
/// after it.
/// </summary>
internal static class GrowthBenchmark
{
    private const int Rounds = 4;

    public static IEnumerable<Figure> Run()
    {
        using var view = new GameView();
        using var game = Playtest.Launch(adverts: AdvertOutcome.Completes);
        var before = PlayRound(game, view);
        var after = before;
        for (var round = 0; round < Rounds; round++)
            after = PlayRound(game, view);

        var what = $"After {Rounds * LevelList.Plans.Count} more levels";
        return
        [
            new($"{what}: more objects", after.Objects - before.Objects, "", 0),
            new($"{what}: more live memory", (after.Bytes - before.Bytes) / 1e6, "MB", 1),
            Figure.Resident(what, Process.GetCurrentProcess().PeakWorkingSet64),
        ];
    }

    private static (int Objects, long Bytes) PlayRound(Playtest game, GameView view)
    {
        // Levels and rivals are drawn by lot and differ in size, so the count is the highest of the round, without the level's own.
        var objects = 0;

        // Drawing every frame would take half an hour; these few meet each level's meshes and pictures.
        foreach (var _ in LevelList.Plans)
        {
            game.PlayToWin();
            view.Draw();
            game.Wait(5);
            view.Draw();
            game.Menu();
            view.Draw();
            objects = Math.Max(objects, game.Stats().Objects - Size(Stage.Require<Level>().SceneObject));
            game.Logs.Clear();
        }

        return (objects, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static int Size(SceneObject root) => 1 + root.Children.Sum(Size);
}

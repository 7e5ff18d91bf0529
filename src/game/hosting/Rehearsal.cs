using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Scenes;
using Rimshot.Game.Content.Tables;

namespace Rimshot.Game.Hosting;

/// <summary>
/// Plays the game's first frames unseen, with no files and no player, and then opens every mini game once. Run on another thread while
/// the window opens, it leaves the code loaded and the shared meshes baked for the launch that counts. Most of what a mini game's first
/// opening costs is the process's own: code that runs for the first time, and meshes baked once for every launch. So neither the menu's
/// first picture nor the first opening of any mini game pays for them.
/// </summary>
public static class Rehearsal
{
    private const int Frames = 10;

    /// <summary>A mini game's creation, its first layout and its first round of routines.</summary>
    private const int FramesInMiniGame = 4;

    /// <returns>The scenes of the mini games that opened.</returns>
    /// <exception cref="AggregateException">Something failed in the game meanwhile.</exception>
    public static IReadOnlyList<string> Run()
    {
        // The landscapes take longest to bake, and the player's court may have any of them: they are baked side by side meanwhile.
        var landscapes = Task.Run(() => Parallel.ForEach(CourtTheme.All, theme => Backdrop.Landscape(theme)));

        // The invaders come only with their switch, and they too are to open smoothly.
        var switches = new Dictionary<string, bool> { [FeatureSwitches.Invaders.Name] = true };
        using var launch = new Launch(new LaunchOptions(new SimulatedDevice()) { Scenes = SceneCatalogue.All, Switches = switches });
        List<Exception> failures = [];
        launch.CallbackFailed += failures.Add;
        Stage.Load(SceneCatalogue.Loader);
        for (var i = 0; i < Frames || (i < 3 * Frames && GameManager.Instance is null); i++)
            launch.Tick(1 / 60f);
        List<SceneCamera> cameras = [];
        Draw(cameras);

        List<string> opened = [];
        if (GameManager.Instance is { } manager)
        {
            foreach (var miniGame in MiniGames.Catalogue)
            {
                if (Open(launch, manager, miniGame, cameras))
                    opened.Add(miniGame.SceneName);
            }
        }

        landscapes.Wait();
        return failures.Count == 0 ? opened : throw new AggregateException(failures);
    }

    /// <summary>Opens a mini game, draws it, and leaves it as a player who gives up does.</summary>
    private static bool Open(Launch launch, GameManager manager, MiniGameInfo miniGame, List<SceneCamera> cameras)
    {
        manager.LoadMiniGame(miniGame.Type);
        for (var i = 0; i < FramesInMiniGame; i++)
            launch.Tick(1 / 60f);
        Draw(cameras);
        var isOpen = Stage.Scenes.Any(scene => scene.Name == miniGame.SceneName);
        Stage.Find<CurrentMiniGameEventProvider>()?.DispatchMiniGameFinishedEvent(isWin: false);
        for (var i = 0; i < FramesInMiniGame; i++)
            launch.Tick(1 / 60f);
        return isOpen;
    }

    /// <summary>Some meshes, such as a court's landscape, are baked only when they are first drawn.</summary>
    private static void Draw(List<SceneCamera> cameras)
    {
        SceneCamera.Collect(cameras);
        foreach (var camera in cameras)
            new DrawList().Fill(camera);
    }
}

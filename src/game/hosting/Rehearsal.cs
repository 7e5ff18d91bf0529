using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Scenes;

namespace Rimshot.Game.Hosting;

/// <summary>
/// Plays the game's first frames unseen, with no files and no player. Run on another thread while the window opens, it leaves the code
/// loaded and the shared meshes baked for the launch that counts.
/// </summary>
public static class Rehearsal
{
    private const int Frames = 10;

    public static void Run()
    {
        // The landscapes take longest to bake, and the player's court may have any of them: they are baked side by side meanwhile.
        var landscapes = Task.Run(() => Parallel.ForEach(CourtTheme.All, theme => Backdrop.Landscape(theme)));
        using var launch = new Launch(new LaunchOptions(new SimulatedDevice()) { Scenes = SceneCatalogue.All });
        Stage.Load(SceneCatalogue.Loader);
        for (var i = 0; i < Frames; i++)
            launch.Tick(1 / 60f);
        if (SceneCamera.Main is { } camera)
            new DrawList().Fill(camera);
        landscapes.Wait();
    }
}

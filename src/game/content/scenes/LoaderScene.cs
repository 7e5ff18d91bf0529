namespace Rimshot.Game.Content.Scenes;

/// <summary>Where the game starts: the managers that outlive every scene, and the way on to the main scene.</summary>
public static class LoaderScene
{
    public static void Fill(Scene scene)
    {
        scene.Add("TimerUpdater").With(new TimerUpdater());
        scene.Add("ABTesting").With(new ABTesting());
        Stage.Load("MainScene");
    }
}

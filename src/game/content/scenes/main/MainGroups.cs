namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The main scene's top objects. Creation steps and first frames run in this order, whatever order they are filled in.</summary>
public sealed class MainGroups
{
    public MainGroups(Scene scene)
    {
        Services = scene.Add("Services").With(new MainScene());
        Levels = scene.Add("Levels");
        Economy = scene.Add("Economy");
        Analytics = scene.Add("Analytics");
        Features = scene.Add("Features");
        World = scene.Add("World");
        MatchScreens = scene.Add("MatchScreens");
        Screens = scene.Add("Screens");
        Flow = scene.Add("Flow");
    }

    /// <summary>Adverts, sound, time and the like, which everything else may use.</summary>
    public SceneObject Services { get; }

    /// <summary>Early, because others read the level index as they are created.</summary>
    public SceneObject Levels { get; }

    /// <summary>The currencies and the ways to pay.</summary>
    public SceneObject Economy { get; }

    public SceneObject Analytics { get; }

    /// <summary>The managers of everything around the match. They live on under a mini game.</summary>
    public SceneObject Features { get; }

    /// <summary>The match's camera, court, characters and input. Hidden as soon as a mini game starts to load.</summary>
    public SceneObject World { get; }

    /// <summary>The match's HUD and the main menu. Hidden once a mini game has loaded.</summary>
    public SceneObject MatchScreens { get; }

    /// <summary>The popups, and what else also shows over a mini game.</summary>
    public SceneObject Screens { get; }

    /// <summary>Last, so that everyone is listening when the game manager builds the first level.</summary>
    public SceneObject Flow { get; }
}

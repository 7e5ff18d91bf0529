using Rimshot.Game.Content.Screens.Qa;
using Rimshot.Game.Content.Screens.Startup;
using Rimshot.Game.Framework.Config.Remote;
using Rimshot.Game.Framework.Startup;
using Rimshot.Services.Analytics;

namespace Rimshot.Game.Content.Scenes;

/// <summary>Where the game starts: the managers that outlive every scene, and the way on to the main scene.</summary>
public static class LoaderScene
{
    public static void Fill(Scene scene)
    {
        var source = Platform.Settings.Configuration;
        var path = new URLPathInfo(
            UseToken: source.Token.Length > 0, source.Token,
            source.Domain, source.Company, source.Repo, source.Branch, source.FileExtension);
        var gate = new TelemetryCreator(() => new SceneObject("Telemetry").With(new AnalyticsClient()));

        scene.Add("Loader").With(new LoaderSceneHandler());
        scene.Add("TimerUpdater").With(new TimerUpdater());
        scene.Add("ABTesting").With(new ABTesting());
        scene.Add("Configuration").With(new ConfigURLPathGenerator(path), new ConfigurationProvider(), gate);
        scene.Add("IDFAPreload").With(new IDFAPreload(gate));
        scene.Add(Splash.Create());

        // The picker costs five seconds at every launch.
        if (Platform.Settings.Qa)
            scene.AddAll(CohortTools.Picker(), CohortTools.Overlay());
    }
}

/*
 * Drives start-up through callbacks: the publisher's ready event sets the cohort and advert pacing
 * and then asks for telemetry, and the end of that request leads to the scene load. If a cohort
 * picker is found, a routine gives it a few seconds before loading, and the picker can take the
 * load over. The object is kept across scenes, and one flag lets the load happen once, whichever
 * side asks.
 */
using Rimshot.Game.Framework.Config.Remote;
using Rimshot.Services.Publisher;

namespace Rimshot.Game.Framework.Startup;

/// <summary>
/// Runs start-up, each step waiting for the last: the publisher's service, the cohort and advert pacing from its remote settings, the
/// analytics gate, and then the main scene.
/// </summary>
public sealed class IDFAPreload(TelemetryCreator telemetryCreator) : Singleton<IDFAPreload>
{
    public const string MainSceneName = "MainScene";

    private const string InterstitialTimer = "InterstitialsTimer";
    private const string InterstitialLevels = "InterstitialsLevels";
    private const float SecondsForPicker = 5;

    private bool _isRavikReady;
    private bool _hasLoadedMainScene;

    /// <summary>Whether the publisher's service has reported ready.</summary>
    public static bool IsRavikReady => Instance?._isRavikReady ?? false;

    /// <summary>Loads it once, whether start-up or the cohort picker asks first.</summary>
    public void LoadMainScene()
    {
        if (_hasLoadedMainScene)
            return;
        _hasLoadedMainScene = true;
        Stage.Load(MainSceneName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Keep(SceneObject);
        // Subscribed here because initialization starts in the first frame, and its events must
        // find their handlers in place.
        Platform.Publisher.Loaded += OnQuillonLoadedEvent;
        Platform.Publisher.Ready += OnQuillonRavikReady;
    }

    protected override void OnFirstFrame() => Platform.Publisher.Initialize(new Dictionary<string, string>());

    private static void OnQuillonLoadedEvent(bool isSuccess, RemoteConfigurationError error) =>
        Log.Info($"OnQuillonLoadedEvent: {isSuccess}, {error}");

    private static int HandleCohort()
    {
        var remote = (ABCohort)Platform.Publisher.GetRemoteSetting(ABTesting.Key, (int)ABTesting.DefaultCohorts);
        // A remote number that names no cohort gives way to the default, so neither ABTesting nor
        // the analytics dimension gets an undefined value from here.
        var cohort = Enum.IsDefined(remote) ? remote : ABTesting.DefaultCohorts;
        ABTesting.Init(cohort);
        return (int)cohort;
    }

    private static void LoadConfig()
    {
        GameConfig.InterstitialTimer = Platform.Publisher.GetRemoteSetting(InterstitialTimer, 25);
        GameConfig.InterstitialLevels = Platform.Publisher.GetRemoteSetting(InterstitialLevels, 4);
    }

    private static void SetCohortDimension(int cohort) => Platform.AudienceAnalytics.SetCustomDimension(1, $"v{cohort}");

    private void OnQuillonRavikReady()
    {
        _isRavikReady = true;
        Log.Info($"isRavikReady: {_isRavikReady}");
        var cohort = HandleCohort();
        LoadConfig();
        SetCohortDimension(cohort);
        // Subscribed before the request, so that a finish raised during that call is still heard.
        telemetryCreator.CreationFinishedEvent += OnTelemetryCreationFinished;
        telemetryCreator.RequestForCreation();
    }

    /// <summary>
    /// Goes on to the scene whether or not creation succeeded.
    /// </summary>
    private void OnTelemetryCreationFinished(bool isCreated)
    {
        telemetryCreator.CreationFinishedEvent -= OnTelemetryCreationFinished;
        TryLoadScene();
    }

    private void TryLoadScene()
    {
        if (Stage.Find<TestSelectCohortsController>() is not { } testSelector)
        {
            LoadMainScene();
            return;
        }

        testSelector.ApplyedChangesEvent += TestSelectorOnAppliedChanges;
        StartRoutine(DelayedLoadScene(testSelector));
    }

    private IEnumerator<Wait> DelayedLoadScene(TestSelectCohortsController testSelector)
    {
        yield return Wait.Seconds(SecondsForPicker);
        // A tester who has opened the picker holds the load, and Apply then loads the scene
        // itself.
        if (testSelector.IsStopped)
            yield break;
        testSelector.Hide();
        LoadMainScene();
    }

    /// <summary>
    /// Apply clears IsStopped before it raises this event, so the flag no longer holds back the
    /// waiting routine, which has to be stopped here.
    /// </summary>
    private void TestSelectorOnAppliedChanges() => StopAllRoutines();
}

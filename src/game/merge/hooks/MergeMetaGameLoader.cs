/*
 * Reports the mini game as started, shows the loading canvas and loads the board's scene
 * additively on its first frame. When the scene has loaded, it hooks the hub's closing event and
 * tells its own listeners. Closing the board unloads the scene, raises the unloaded event and then
 * reports the end, which is never a win.
 */
using ZorbinMetaGame;

namespace Rimshot.Game.Merge.Hooks;

/// <summary>Runs the merge mini game: loads the board's scene on top of its own, and reports the end when the board is closed.</summary>
public sealed class MergeMetaGameLoader(string metaGameScene) : Component
{
    public event Action? MergeMetaGameLoadedEvent;

    public event Action? MergeMetaGameUnloadedEvent;

    private CurrentMiniGameEventProvider Reports => field ??= Require<CurrentMiniGameEventProvider>();

    public void OnMetaGameClose()
    {
        Stage.Unload(metaGameScene);
        MergeMetaGameUnloadedEvent?.Invoke();
        Reports.DispatchMiniGameFinishedEvent(isWin: false);
    }

    protected override void OnFirstFrame()
    {
        Reports.DispatchMiniGameStartedEvent();
        Match.Screens.UIController.Required.HideTutorial();
        TimeScaleController.Required.ForcedTimescale(1);
        InGameLoadingCanvas.Instance?.Show();
        Stage.LoadAdditively(metaGameScene);
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// Covers being destroyed before the scene has loaded; otherwise OnSceneLoaded has already
    /// unsubscribed.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        InGameLoadingCanvas.Instance?.Hide();
        Stage.SceneLoaded -= OnSceneLoaded;
        MetaGameManager.Current.onMetaGameClose += OnMetaGameClose;
        MergeMetaGameLoadedEvent?.Invoke();
    }
}

using Rimshot.Game.Match.Ball;

namespace Rimshot.Game.Modes.Loading;

/// <summary>
/// Hides the match while a mini game runs. Everything listed comes back active, so list containers, not things that a level switches.
/// </summary>
public sealed class MiniGameUnrelatedObjectHandler(
    MiniGameSceneLoader miniGameSceneLoader,
    IReadOnlyList<SceneObject> toHideOnLoad,
    IReadOnlyList<SceneObject> toHideAfterLoad,
    SceneObject playerXpPanel,
    BallController mainPlayerBallController,
    BallController botBallController) : Component
{
    private bool _xpPanelPreviousState;

    protected override void OnCreate()
    {
        miniGameSceneLoader.LoadStartedEvent += OnLoadStarted;
        miniGameSceneLoader.LoadFinishedEvent += () => SetActive(toHideAfterLoad, false);
        miniGameSceneLoader.UnloadStartedEvent += OnUnloadStarted;
    }

    private static void SetActive(IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var each in objects)
            each.SetActive(isActive);
    }

    private void OnLoadStarted()
    {
        SetActive(toHideOnLoad, false);
        _xpPanelPreviousState = playerXpPanel.IsActive;
        playerXpPanel.SetActive(false);
        ResetBalls();
    }

    private void OnUnloadStarted()
    {
        SetActive(toHideOnLoad.Concat(toHideAfterLoad), true);
        playerXpPanel.SetActive(_xpPanelPreviousState);
        ResetBalls();
    }

    private void ResetBalls()
    {
        mainPlayerBallController.Reset();
        botBallController.Reset();
    }
}

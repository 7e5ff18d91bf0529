/*
 * Follows the scene loader's events to clear the match away for a mini game and to bring it back.
 * One list is hidden as loading starts and the other once the scene has loaded; both return as
 * unloading starts. The experience panel gets back the state it had before, and the balls are
 * reset both ways.
 */
namespace Rimshot.Game.Modes.Loading;

/// <summary>
/// Hides the match while a mini game runs. Everything listed comes back active, so list containers, not things that a level switches.
/// </summary>
public sealed class MiniGameUnrelatedObjectHandler(
    MiniGameSceneLoader miniGameSceneLoader,
    ReorderableTransforms toHideOnLoad,
    ReorderableTransforms toHideAfterLoad,
    SceneObject playerXpPanel,
    BallController mainPlayerBallController,
    BallController botBallController) : Component
{
    private bool _xpPanelPreviousState;

    protected override void OnCreate()
    {
        miniGameSceneLoader.LoadStartedEvent += OnLoadStarted;
        miniGameSceneLoader.LoadFinishedEvent += () => toHideAfterLoad.SetActive(false);
        miniGameSceneLoader.UnloadStartedEvent += OnUnloadStarted;
    }

    private void OnLoadStarted()
    {
        toHideOnLoad.SetActive(false);
        // Must be read before the panel is switched off, or the restore would find false and keep
        // it hidden.
        _xpPanelPreviousState = playerXpPanel.IsActive;
        playerXpPanel.SetActive(false);
        ResetBalls();
    }

    private void OnUnloadStarted()
    {
        toHideOnLoad.SetActive(true);
        toHideAfterLoad.SetActive(true);
        playerXpPanel.SetActive(_xpPanelPreviousState);
        ResetBalls();
    }

    private void ResetBalls()
    {
        mainPlayerBallController.Reset();
        botBallController.Reset();
    }
}

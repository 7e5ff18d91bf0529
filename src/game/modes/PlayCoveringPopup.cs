namespace Rimshot.Game.Modes;

/// <summary>A popup of the modes that covers play, and so holds the idle advert for as long as it is up.</summary>
public abstract class PlayCoveringPopup : AbstractPopup
{
    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        NoTouchAdManager.Instance?.Pause();
    }

    protected override void OnHide()
    {
        NoTouchAdManager.Instance?.Resume();
        SceneObject.SetActive(false);
    }

    // The mini game may be left with the popup still up, and the popup goes with its scene.
    protected override void OnDestroy()
    {
        if (IsShown)
            NoTouchAdManager.Instance?.Resume();
    }
}

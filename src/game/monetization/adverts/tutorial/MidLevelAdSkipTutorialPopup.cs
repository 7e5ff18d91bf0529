/*
 * Holds the no-touch adverts paused from show to hide: the Pause in OnShow is matched by the
 * Resume in OnHide. Showing hides the later button and starts the routine that reveals it. Hiding
 * stops that routine, shrinks the content and switches the object off only once the animation is
 * over. A click on the later button only raises LaterClickEvent, so closing the popup is left to
 * whoever listens.
 */
namespace Rimshot.Game.Monetization.Adverts.Tutorial;

/// <summary>Explains the skip button. Its own way out only shows after <paramref name="delay"/> seconds.</summary>
public sealed class MidLevelAdSkipTutorialPopup(
    Transform content,
    Transform withNaturalBreakPositionPlaceholder,
    Transform withMidLevelAdProgressPositionPlaceholder,
    Button laterButton,
    float delay = 3) : AbstractPopup
{
    public event Action? LaterClickEvent;

    public void SetPosition(bool isNaturalBreak) => content.LocalPosition =
        (isNaturalBreak ? withNaturalBreakPositionPlaceholder : withMidLevelAdProgressPositionPlaceholder).LocalPosition;

    protected override void OnCreate() => laterButton.Clicked += () => LaterClickEvent?.Invoke();

    protected override void OnShow()
    {
        NoTouchAdManager.Required.Pause();
        laterButton.SceneObject.SetActive(false);
        CommonShow(content);
        StartRoutine(RevealLaterButton());
    }

    protected override void OnHide()
    {
        NoTouchAdManager.Required.Resume();
        // Drops a reveal that is still waiting, or the button could appear while the popup
        // shrinks.
        StopAllRoutines();
        Animate(content.ScaleTo(0, 0.5f).Eased(Ease.OutCubic)).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            laterButton.SceneObject.SetActive(false);
        });
    }

    // A routine, because the game's pause stops every timer.
    private IEnumerator<Wait> RevealLaterButton()
    {
        yield return Wait.RealSeconds(delay);
        laterButton.SceneObject.SetActive(true);
    }
}

/*
 * Scales one countdown panel in and out and blinks its warning meanwhile. IsShown changes as soon
 * as Show or Hide is called, while the callbacks wait for the animation to end, so an owner can
 * chain panels and still ask which state was requested last.
 */
namespace Rimshot.Game.Progression.Narrative;

/// <summary>One panel of the invaders' countdown, with a blinking warning.</summary>
public sealed class NarrativeTimerItem(
    Transform timerPanel, SceneObject warning, Label messageText, Label timerText, float showDuration = 0.4f)
    : Component
{
    private Tween? _warningSequence;

    public bool IsShown { get; private set; }

    public void SetTimer(string text) => timerText.Text = text;

    public void SetMessage(string text) => messageText.Text = text;

    public void Show(Action? callback)
    {
        IsShown = true;
        ShowWarning();
        Scale(1, delay: 0.5f, Ease.OutBack).OnComplete(callback);
    }

    public void Hide(float delay, Action? callback)
    {
        IsShown = false;
        Scale(0, delay, Ease.InBack).OnComplete(() => _warningSequence?.Kill()).OnComplete(callback);
    }

    public void ShowWarning()
    {
        // The blinking loops forever, so without this a second call would leave two loops
        // switching the same warning.
        _warningSequence?.Kill();
        _warningSequence = Tween.Sequence(this)
            .Call(() => warning.SetActive(true))
            .Wait(0.5f)
            .Call(() => warning.SetActive(false))
            .Wait(0.5f)
            .Loops(Tween.Forever)
            .Unscaled();
    }

    protected override void OnCreate() => timerPanel.LocalScale = Vector3.Zero;

    private Tween Scale(float scale, float delay, Ease ease)
    {
        // Drops a Hide that is still waiting out its delay when Show comes, which would otherwise
        // shrink the panel again.
        timerPanel.KillTweens();
        return timerPanel.ScaleTo(scale, showDuration).Delayed(delay).Eased(ease).Unscaled();
    }
}

/*
 * Animates the content's scale and the box's height together, between nothing and full size. Init
 * must run before Show, because it records the full size that Animate works from and then
 * collapses the badge.
 */
namespace Rimshot.Game.Monetization.Boosts.Timers;

/// <summary>A boost's badge: its icon and its time. Its box grows and shrinks with it, so that the badges below slide.</summary>
public sealed class LTOTimerUI(Transform content, Image icon, Label timerText, float duration = 0.4f) : Component
{
    private Vector2 _initialSize;

    private Rect Rect => field ??= Require<Rect>();

    public void Init()
    {
        _initialSize = Rect.Size;
        Rect.Height = 0;
        content.LocalScale = Vector3.Zero;
    }

    public void SetIcon(string? sprite) => icon.Sprite = sprite;

    public void SetTimerText(string text) => timerText.Text = text;

    public void Show(float delay, Action? callback = null) => Animate(1, Ease.OutBack, delay, callback);

    public void Hide(Action? callback) => Animate(0, Ease.InBack, delay: 0, callback);

    private void Animate(float scale, Ease ease, float delay, Action? callback)
    {
        // Both tweens below are tied to this object, so one call ends the pair and a Hide can take
        // over from an unfinished Show.
        Tween.KillAll(this);
        content.ScaleTo(scale, duration).For(this).Eased(ease).Delayed(delay).Unscaled();
        Rect.ResizeTo(_initialSize with { Y = _initialSize.Y * scale }, duration)
            .For(this).Eased(ease).Delayed(delay).Unscaled().OnComplete(callback);
    }
}

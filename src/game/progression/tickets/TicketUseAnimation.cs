/*
 * Moves one ticket picture from a given point to its parent's place while scaling it, sets off its
 * use animation in flight, then hides it. TicketUseAnimationPanel starts these through Animate and
 * reads IsAnimating to find a free one. A call in mid-flight drops the running sequence and starts
 * over.
 */
namespace Rimshot.Game.Progression.Tickets;

/// <summary>One spent ticket: it flies to its parent's place and is used up there.</summary>
/// <param name="animator">On the picture that moves.</param>
public sealed class TicketUseAnimation(Animator animator, Vector3 initialScale, Vector3 finalScale, float duration) : Component
{
    public const string UseTriggerKey = "Use";

    private Tween? _animationSequence;

    public float Duration => duration;

    public bool IsAnimating => _animationSequence is { IsPlaying: true };

    public void Animate(Vector3 startPosition, Vector3 endShift = default)
    {
        _animationSequence?.Kill();
        animator.Rewind();

        var image = animator.Transform;
        image.SceneObject.SiblingIndex = 0;
        image.SceneObject.SetActive(true);
        (image.Position, image.LocalScale) = (startPosition, initialScale);
        // With a duration of 1, the trigger falls at 0.7, the landing at 1 and PutAway at 1.6;
        // IsAnimating stays true through that last wait.
        _animationSequence = Tween.Sequence(this)
            .Then(image.MoveTo((image.Parent?.Position ?? default) + endShift, duration))
            .With(image.ScaleTo(finalScale, duration))
            .At(0.7f * duration, Tween.After(this, 0, () => animator.SetTrigger(UseTriggerKey)))
            .Wait(0.6f)
            .Unscaled()
            .OnComplete(PutAway);
    }

    private void PutAway()
    {
        animator.Rewind();
        animator.SceneObject.SetActive(false);
        _animationSequence = null;
    }
}

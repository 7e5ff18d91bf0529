/*
 * Plays the full box in two phases that share one tween field. Shake puts the box back to its
 * closed look and rattles the lid in an endless loop, with the animators off. Open ends that loop
 * and runs the timed opening: animators, confetti, then the caller's callback. Both run on
 * unscaled time, so a slowed or paused game does not hold them up.
 */
namespace Rimshot.Game.Progression.Gifts.Views;

/// <summary>The full gift box, which rattles its lid until it is opened.</summary>
/// <param name="shakeAmount">How far the lid slides to each side.</param>
public sealed class LevelUpGiftBoxUnlockingAnimation(
    Rect boxTop,
    CanvasGroup canvasGroup,
    ParticleSystem confetiUI,
    LevelUpGiftBoxUnlockingAnimation.Animators animators,
    float shakeAmount = 0.1f,
    float stepDuration = 0.3f) : Component
{
    public const string StartTrigger = "Start";

    /// <summary>From the animators' start to the confetti.</summary>
    public const float BurstSeconds = 1.92f;

    private const int Rattles = 5;

    private readonly Animator[] _all = [animators.Bottom, animators.Top, animators.Shine, animators.Stars];
    private Tween? _shakeSequence;

    public void Shake()
    {
        confetiUI.SceneObject.SetActive(true);
        // Rewound and switched off, the animators leave the lid to the tween below.
        foreach (var animator in _all)
        {
            animator.Rewind();
            animator.Enabled = false;
        }

        ShowGlitter(false);
        (boxTop.AnchoredPosition, canvasGroup.Alpha) = (Vector2.Zero, 1);

        // The loop has no end of its own, so a second Shake has to kill the first or two would
        // move the lid.
        _shakeSequence?.Kill();
        var rattle = Tween.Sequence(this);
        // Ten steps to the sides and one back to the middle take 3.3 seconds at the default step,
        // and with the pause a round lasts 5.3.
        for (var i = 0; i < Rattles; i++)
            rattle.Then(boxTop.MoveAnchoredXTo(-shakeAmount, stepDuration)).Then(boxTop.MoveAnchoredXTo(shakeAmount, stepDuration));
        _shakeSequence = rattle.Then(boxTop.MoveAnchoredXTo(0, stepDuration)).Wait(2).Loops(Tween.Forever).Unscaled();
    }

    /// <summary>
    /// Counted from the call, the animators start at 0.1 seconds, the confetti at 2.02, the
    /// callback runs at 2.34 and the confetti object goes off at 4.34. A Shake before the end kills
    /// whatever is left of this, the callback included.
    /// </summary>
    public void Open(Action? finishCallback)
    {
        _shakeSequence?.Kill();
        _shakeSequence = Tween.Sequence(this)
            .Wait(0.1f).Call(StartAnimators)
            .Wait(BurstSeconds).Call(Burst)
            .Wait(0.32f).Call(finishCallback)
            .Wait(2).Call(() => confetiUI.SceneObject.SetActive(false))
            .Unscaled();
    }

    private void StartAnimators()
    {
        // Shine and stars were hidden by Shake, and become active before their animators get the
        // trigger.
        ShowGlitter(true);
        foreach (var animator in _all)
        {
            animator.Enabled = true;
            animator.SetTrigger(StartTrigger);
        }
    }

    private void Burst()
    {
        confetiUI.SceneObject.SetActive(true);
        confetiUI.Play();
    }

    private void ShowGlitter(bool isShown)
    {
        animators.Shine.SceneObject.SetActive(isShown);
        animators.Stars.SceneObject.SetActive(isShown);
    }

    /// <summary>Each rests in its first state, and plays its part of the opening at <see cref="StartTrigger"/>.</summary>
    public sealed record Animators(Animator Bottom, Animator Top, Animator Shine, Animator Stars);
}

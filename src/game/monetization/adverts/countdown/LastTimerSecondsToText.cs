/*
 * Turns repeated reports of the seconds left into one pop per new number. Reports above the
 * threshold or equal to the last number are ignored, and an accepted one cuts off the tween before
 * it. Call Reset between countdowns to bring the original back and let the same numbers pop again.
 */
namespace Rimshot.Game.Monetization.Adverts.Countdown;

/// <summary>Pops the last seconds of a countdown up, one by one, in place of <paramref name="original"/>. The 0 stays.</summary>
public sealed class LastTimerSecondsToText(SceneObject original, Label numberText, int startTextIfSecondsLeft) : Component
{
    private const float PopSeconds = 0.35f;
    private const int None = -1;

    private Sequence? _sequence;
    private int _previousNumber = None;

    public void OnTimerUpdated(int secondsLeft)
    {
        if (secondsLeft == _previousNumber || secondsLeft > startTextIfSecondsLeft)
            return;
        _previousNumber = secondsLeft;
        original.SetActive(false);
        numberText.Text = $"{secondsLeft}";
        numberText.SceneObject.SetActive(true);

        var number = numberText.Transform;
        _sequence?.Kill();
        number.LocalScale = Vector3.Zero;
        _sequence = Tween.Sequence(this).Then(number.ScaleTo(1, PopSeconds));
        // In, wait and out take 0.35 + 0.3 + 0.35 = 1 s, so a number is gone just as the next is
        // due.
        if (secondsLeft != 0)
            _sequence.Wait(0.3f).Then(number.ScaleTo(0, PopSeconds));
        _sequence.Unscaled();
    }

    public void Reset()
    {
        _previousNumber = None;
        numberText.SceneObject.SetActive(false);
        original.SetActive(true);
    }
}

using System.Globalization;

namespace Rimshot.Game.Framework.Utils.Tweening;

/// <summary>The game's own tweens: counting, typing and swinging.</summary>
public static class CustomTweenExtensions
{
    /// <summary>Counts at an even pace. It has no target until it is given one with <see cref="Tween.For"/>.</summary>
    public static Tween DONumberAnimate(int startValue, int endValue, float duration, Action<int>? callback) =>
        Tween.Integer(null, startValue, endValue, duration, value => callback?.Invoke(value)).Eased(Ease.Linear);

    public static Tween DONumberTextAnimate(this Label target, int startValue, int endValue, float duration) =>
        DONumberAnimate(startValue, endValue, duration, value => target.Text = value.ToString(CultureInfo.InvariantCulture)).For(target);

    /// <summary>Types a new text over the label's own, or over scrambled characters.</summary>
    /// <param name="richTextEnabled">Whether a tag appears whole instead of being typed like any other text.</param>
    public static Tween DOText(
        this Label target, string endValue, float duration, bool richTextEnabled = true, ScrambleMode scrambleMode = ScrambleMode.None,
        string? scrambleChars = null)
    {
        var noise = scrambleMode switch
        {
            ScrambleMode.Letters => "ABCDEFGHIJKLMNOPQRSTUVWXYZ",
            ScrambleMode.Digits => "0123456789",
            ScrambleMode.Custom => scrambleChars,
            _ => null,
        };
        var old = "";
        return target.TypeOut(endValue, duration, richTextEnabled, Untyped).OnStart(() => old = target.PlainText);

        string Untyped(int typed, int total) => string.IsNullOrEmpty(noise)
            ? old[Math.Min(typed, old.Length)..]
            : string.Concat(Enumerable.Range(typed, total - typed).Select(_ => noise[Rng.Range(0, noise.Length)]));
    }

    /// <summary>Swings about a world point by <paramref name="angle"/> degrees.</summary>
    public static Tween DORotateAround(this Transform transform, Vector3 point, Vector3 axis, float angle, float duration) =>
        Swing(transform, point, axis, duration, t => angle * t);

    /// <summary>Wobbles about a world point, and comes to rest where it began.</summary>
    public static Tween DORotateAroundOscillation(this Transform transform, Vector3 point, Vector3 axis, float angle, float duration) =>
        Swing(transform, point, axis, duration, t => angle * DampingOscillation.Calculate(t, bOver2M: 3.2f, omega: 16.5f, fi0: 0.785f));

    private static Tween Swing(Transform transform, Vector3 point, Vector3 axis, float duration, Func<float, float> degreesAt)
    {
        var (offset, startRotation) = (transform.Position - point, transform.Rotation);
        return Tween.Value(transform, 0, 1, duration, t =>
        {
            var turn = Quaternion.AngleAxis(degreesAt(t), axis);
            transform.Rotation = startRotation * turn;
            transform.Position = point + turn.Rotate(offset);
        });
    }
}

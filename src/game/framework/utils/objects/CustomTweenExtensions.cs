namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>The game's own tweens: counting, typing and swinging.</summary>
public static class CustomTweenExtensions
{
    /// <summary>Counts at an even pace. It has no target until it is given one with <see cref="Tween.For"/>.</summary>
    public static Tween DONumberAnimate(int startValue, int endValue, float duration, Action<int>? callback) =>
        Tween.Integer(null, startValue, endValue, duration, value => callback?.Invoke(value)).Eased(Ease.Linear);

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

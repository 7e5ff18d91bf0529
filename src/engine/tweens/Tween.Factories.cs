namespace Rimshot.Engine.Tweens;

// The ways to make a tween, and to act on many at once.
public abstract partial class Tween
{
    /// <summary>How many tweens are alive, not counting the steps of sequences.</summary>
    public static int Count => Launch.Current.Tweens.Count;

    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween(target, () => new Vector4(read(), 0, 0, 0), value => write(value.X), new Vector4(end, 0, 0, 0), seconds);

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween(target, () => read().AsVector4(), value => write(value.AsVector2()), end.AsVector4(), seconds);

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new ValueTween(target, () => read().AsVector4(), value => write(value.AsVector3()), end.AsVector4(), seconds);

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new ValueTween(target, () => read().ToVector(), value => write(Color.FromVector(value)), end.ToVector(), seconds);

    public static Tween Value(object? target, float start, float end, float seconds, Action<float> write) =>
        To(target, () => start, write, end, seconds);

    /// <summary>Counts in whole numbers, and ends on exactly <paramref name="end"/> however large it is.</summary>
    public static Tween Integer(object? target, int start, int end, float seconds, Action<int> write) =>
        Value(target, 0, 1, seconds, t => write((int)Math.Round(double.Lerp(start, end, t))));

    /// <summary>A delayed call, on scaled time until it is made <see cref="Unscaled"/>.</summary>
    public static Tween After(object? target, float seconds, Action? callback) => Sequence(target).Wait(seconds).OnComplete(callback);

    public static Sequence Sequence(object? target) => new(target);

    /// <summary>Kills the tweens of <paramref name="target"/>. Steps of a sequence go by the sequence's target, not their own.</summary>
    public static void KillAll(object target, bool complete = false) => Launch.Current.Tweens.KillAll(target, complete);

    /// <summary>Moves the tweens that were made <see cref="Manual"/>.</summary>
    public static void AdvanceManual(float seconds, float unscaledSeconds) =>
        Launch.Current.Tweens.Advance(seconds, unscaledSeconds, manual: true);
}

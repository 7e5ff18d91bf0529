/*
 * Builds tweens that move, scale or turn a transform by handing Tween one closure that reads the
 * value and one that writes it. The transform is also the target, which is how KillTweens finds
 * them. Constructing a tween registers it with the launch's runner, so it plays without a further
 * call.
 */
namespace Rimshot.Engine.Tweens;

/// <summary>Tweens whose target is a transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, position, seconds);

        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds);

        // Each write reads the position afresh and replaces X alone, so a tween of Y can run on
        // the same transform at once.
        public Tween MoveXTo(float x, float seconds) =>
            Tween.To(
                transform, () => transform.Position.X, value => transform.Position = transform.Position with { X = value }, x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            Tween.To(
                transform, () => transform.Position.Y, value => transform.Position = transform.Position with { Y = value }, y, seconds);

        public Tween MoveLocalXTo(float x, float seconds) => Tween.To(
            transform, () => transform.LocalPosition.X, value => transform.LocalPosition = transform.LocalPosition with { X = value },
            x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => Tween.To(
            transform, () => transform.LocalPosition.Y, value => transform.LocalPosition = transform.LocalPosition with { Y = value },
            y, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the short way to a local rotation.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds)
        {
            var start = Quaternion.Identity;
            // Progress is what gets tweened, from 0 to 1, and OnStart captures the rotation once,
            // after any delay and before the first write. BySpeed would therefore take 1 as the
            // distance: a speed of 2 lasts half a second.
            return Tween.Value(transform, 0, 1, seconds, t => transform.LocalRotation = Quaternion.Slerp(start, rotation, t))
                .OnStart(() => start = transform.LocalRotation);
        }

        public void KillTweens(bool complete = false) => Tween.KillAll(transform, complete);
    }
}

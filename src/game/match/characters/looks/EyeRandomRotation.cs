/*
 * A repeating timer calls Glance, which draws a new target direction and a new wait around 2
 * seconds. Each frame Follow eases both eyes towards that shared target, in rotation and in
 * position. Until the first glance the target is zero, so the eyes turn to Vector3.Back and stay
 * at rest.
 */
namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>Idle eyes, which glance somewhere else every few seconds.</summary>
/// <param name="rotationT">The share of the remaining turn that is done each frame.</param>
public sealed class EyeRandomRotation(
    Transform eye1,
    Transform eye2,
    float lookToTargetFactor = 1,
    float moveTowardsTargetFactor = 0,
    float rotationT = 0.2f) : Component
{
    private Vector3 _eye1LocalPosition;
    private Vector3 _eye2LocalPosition;
    private Vector3 _targetDirection;
    private TarvTimer? _timer;

    protected override void OnCreate()
    {
        (_eye1LocalPosition, _eye2LocalPosition) = (eye1.LocalPosition, eye2.LocalPosition);
        _timer = TarvTimer.Create(2).SetRepeatCount(-1).OnRepeatStepComplete(Glance).Start();
    }

    protected override void OnFrame()
    {
        Follow(eye1, _eye1LocalPosition);
        Follow(eye2, _eye2LocalPosition);
    }

    protected override void OnDestroy() => _timer?.Reset();

    private void Glance()
    {
        // A point of the unit sphere, seen from the front.
        var random = CosmeticRng.Current;
        // SinCosPi returns the sine first, hence (y, x). A depth of 0.6 leaves a radius of 0.8,
        // and a second draw of 0.5 then points straight up: (0, 0.8, 0).
        var (depth, (y, x)) = (random.Signed, float.SinCosPi(random.Signed));
        _targetDirection = new Vector3(x, y, 0) * MathF.Sqrt(1 - depth * depth);
        _timer?.SetInterval(2 + random.Signed);
    }

    private void Follow(Transform eye, Vector3 rest)
    {
        var turn = Quaternion.FromTo(eye.Forward, _targetDirection * lookToTargetFactor + Vector3.Back);
        // Rebuilding the rotation from the forward vector alone keeps roll about the line of sight
        // from piling up.
        eye.Rotation = Quaternion.Look(Quaternion.Slerp(Quaternion.Identity, turn, rotationT).Rotate(eye.Forward));
        eye.LocalPosition = Vector3.Lerp(eye.LocalPosition, rest + _targetDirection * moveTowardsTargetFactor, 0.1f);
    }
}

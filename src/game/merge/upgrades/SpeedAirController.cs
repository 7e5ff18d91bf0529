namespace Rimshot.Game.Merge.Upgrades;

/// <summary>The bow wave around a very fast ball.</summary>
/// <param name="holder">What is seen. Its +z is turned the way the ball flies.</param>
/// <param name="forwardShift">How far behind the ball it sits.</param>
public sealed class SpeedAirController(Transform holder, Material airMaterial, float forwardShift, float maxAlpha = 0.9f) : Component
{
    /// <summary>The speed above which it shows.</summary>
    public const float MaxSpeed = 25;

    /// <summary>The range of speeds over which it fades in.</summary>
    public const float DeltaSpeed = 5;

    private Body? _target;
    private float _initialAlpha;

    public Transform? TargetTransform => _target?.Transform;

    public bool IsVisible { get; private set; }

    public void SetTarget(Body target) => _target = target;

    public void CheckToEnableOrDisable(float velocityMagnitude)
    {
        IsVisible = velocityMagnitude > MaxSpeed;
        holder.SetActive(IsVisible);
    }

    public void CheckToSmoothShowHide(float velocityMagnitude) =>
        airMaterial.SetAlpha(IsVisible ? maxAlpha * Scalar.Clamp01((velocityMagnitude - MaxSpeed) / DeltaSpeed) : 0);

    public void FollowTarget(Vector3 targetVelocity, float velocityMagnitude)
    {
        if (velocityMagnitude <= 0.001f || TargetTransform is not { } target)
            return;
        var direction = targetVelocity / velocityMagnitude;
        Transform.Position = Vector3.Lerp(Transform.Position, target.Position - direction * forwardShift, 0.99f);
        holder.Rotation = Quaternion.Look(direction);
    }

    protected override void OnCreate() => _initialAlpha = airMaterial.Color.A;

    protected override void OnLateFrame()
    {
        if (_target is not { IsDestroyed: false, Velocity: var velocity })
        {
            SceneObject.Destroy();
            return;
        }

        var speed = velocity.Length();
        CheckToEnableOrDisable(speed);
        CheckToSmoothShowHide(speed);
        FollowTarget(velocity, speed);
    }

    protected override void OnDestroy() => airMaterial.SetAlpha(_initialAlpha);
}

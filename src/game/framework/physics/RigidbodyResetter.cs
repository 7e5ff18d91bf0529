namespace Rimshot.Game.Framework.Physics;

/// <summary>Puts the bodies on and below its object back into the pose they had when it was created.</summary>
/// <param name="isKinematic">Makes every one of them kinematic.</param>
public sealed class RigidbodyResetter(bool isKinematic = false) : Component
{
    private const float HoldSeconds = 0.05f;

    private (Body Body, Vector3 LocalPosition, Quaternion LocalRotation)[] _poses = [];
    private bool _shouldReset;

    /// <summary>Holds the bodies hidden in their pose for a moment of real time, after which they reappear at rest.</summary>
    public void Reset()
    {
        _shouldReset = true;
        Tween.After(this, HoldSeconds, EndHold).Unscaled();
    }

    protected override void OnCreate()
    {
        var bodies = SceneObject.GetAllInChildren<Body>();
        _poses = [.. bodies.Select(body => (body, body.Transform.LocalPosition, body.Transform.LocalRotation))];
        if (isKinematic)
            bodies.ForEach(body => body.IsKinematic = true);
    }

    protected override void OnPhysicsStep()
    {
        if (!_shouldReset)
            return;
        foreach (var (body, position, rotation) in _poses)
        {
            body.SceneObject.SetActive(false);
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            (body.Transform.LocalPosition, body.Transform.LocalRotation) = (position, rotation);
        }
    }

    private void EndHold()
    {
        _shouldReset = false;
        foreach (var (body, _, _) in _poses)
            body.SceneObject.SetActive(true);
    }
}

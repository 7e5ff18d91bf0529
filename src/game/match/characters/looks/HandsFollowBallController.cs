namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>Eases two hand bodies to their grips on the ball while <see cref="ShouldFollow"/> is set; otherwise they dangle.</summary>
public sealed class HandsFollowBallController(
    Body leftHand, Body rightHand, Transform leftHandFollowTarget, Transform rightHandFollowTarget, float followFactor = 0.5f) : Component
{
    public bool ShouldFollow { get; set; }

    protected override void OnFrame()
    {
        if (!ShouldFollow)
            return;
        Follow(leftHand, leftHandFollowTarget);
        Follow(rightHand, rightHandFollowTarget);
    }

    private void Follow(Body hand, Transform target)
    {
        hand.Velocity = hand.AngularVelocity = Vector3.Zero;
        hand.MoveTo(Vector3.Lerp(hand.Position, target.Position, Scalar.Clamp01(followFactor)));
    }
}

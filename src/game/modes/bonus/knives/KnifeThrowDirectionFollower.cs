namespace Rimshot.Game.Modes.Bonus.Knives;

/// <summary>Makes the knife on its object leave the hand point first.</summary>
public sealed class KnifeThrowDirectionFollower : Component
{
    protected override void OnCreate()
    {
        var ball = Require<BallController>();
        ball.ThrownEvent += () =>
            ball.Body.Rotation = Quaternion.AngleAxis(Vector3.Up.SignedAngleTo(ball.Velocity.Normalized, Vector3.Forward), Vector3.Forward);
    }
}

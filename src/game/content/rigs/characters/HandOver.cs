namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>
/// A throw starts at the character's middle, where its body would hide it. So the ball is drawn leaving the hands, and slides onto its
/// true path while it gets clear.
/// </summary>
internal sealed class HandOver(BallController ball, Transform handBall, Transform look) : Component
{
    private const float Seconds = 0.2f;

    private Vector3 _offset;
    private float _left;

    protected override void OnCreate() => ball.ThrownEvent += () => (_offset, _left) = (handBall.Position - Transform.Position, Seconds);

    protected override void OnLateFrame()
    {
        if (_left <= 0)
            return;
        _left = MathF.Max(_left - Time.Delta, 0);
        look.Position = Transform.Position + _offset * (_left / Seconds);
    }
}

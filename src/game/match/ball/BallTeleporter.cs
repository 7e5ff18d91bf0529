namespace Rimshot.Game.Match.Ball;

/// <summary>A pair of portals: a ball that enters the first leaves the second with the same velocity. Anything else is ignored.</summary>
public sealed class BallTeleporter(Transform teleportIn, Transform teleportOut, TriggerEventHandler triggerEventHandler) : Component
{
    public Transform TeleportIn => teleportIn;

    public Transform TeleportOut => teleportOut;

    protected override void OnCreate() => triggerEventHandler.TriggerEnterEvent += OnEntered;

    private void OnEntered(Collider other)
    {
        if (other.Body?.Get<BallController>() is not { } ball)
            return;
        var velocity = ball.Velocity;
        ball.Body.Position = teleportOut.Position;
        ball.Velocity = velocity;
    }
}

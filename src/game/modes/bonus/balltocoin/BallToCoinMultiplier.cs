namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>A zone that multiplies what a ball pays. A ball keeps the factor of the last zone that it flew through.</summary>
/// <param name="particle">Makes the effect that the ball then carries.</param>
public sealed class BallToCoinMultiplier(TriggerEventHandler triggerEventHandler, Func<ParticleSystem> particle, int multiplier = 2)
    : Component
{
    public event Action? BallMarkedEvent;

    protected override void OnCreate() => triggerEventHandler.TriggerEnterEvent += OnEntered;

    private void OnEntered(Collider collider)
    {
        if (collider.SceneObject.Tag != Tags.Ball || collider.Body?.SceneObject is not { } ball)
            return;
        (ball.Get<MultiplayerTag>() ?? ball.Add(new MultiplayerTag())).Multiplier = multiplier;

        var effect = particle();
        ball.AddChild(effect.SceneObject).Transform.LocalPosition = Vector3.Zero;
        effect.Play();
        BallMarkedEvent?.Invoke();
    }
}

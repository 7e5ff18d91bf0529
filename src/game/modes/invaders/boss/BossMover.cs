namespace Rimshot.Game.Modes.Invaders.Boss;

/// <summary>Flies the boss in, and then to and fro around its starting point.</summary>
/// <param name="movementRange">How far one sideways move goes.</param>
/// <param name="speed">Units per real second.</param>
public sealed class BossMover(Transform startingPositionPlaceholder, FloatRange movementRange, float speed = 1) : Component
{
    private Tween? _moveTween;

    public event Action? MovementFinishedEvent;

    public void MoveToStart() => Move(startingPositionPlaceholder.Position);

    public void MoveToNextPoint()
    {
        var direction = startingPositionPlaceholder.Position.X < Transform.Position.X ? Vector3.Left : Vector3.Right;
        Move(Transform.Position + direction * movementRange.RandomValueInRange);
    }

    public void Move(Vector3 target) => _moveTween = Transform.MoveTo(target, speed)
        .BySpeed()
        .Eased(Ease.InOutSine)
        .Unscaled()
        .OnComplete(() => MovementFinishedEvent?.Invoke());

    public void PauseMovement() => _moveTween?.Pause();

    public void ResumeMovement() => _moveTween?.Play();
}

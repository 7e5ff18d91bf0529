namespace Rimshot.Game.Match.Bots;

/// <summary>A joystick worked by a brain. Like the player's, it is deaf while play waits for the internet.</summary>
/// <param name="maxDistance">The length of the arrow at force 1.</param>
public sealed class BotJoystickController(float maxDistance = 5) : AbstractJoystickControl
{
    private Vector3 _arrowVector;

    public float MaxDistance => maxDistance;

    public override Vector3 Direction => _arrowVector.Normalized;

    public override Vector3 ArrowVector => _arrowVector;

    public override float DistanceFactor => Distance / maxDistance;

    public override bool HasMoved => true;

    public override float Distance => _arrowVector.Length();

    public override void SetArrowDirectionFactor(Vector3 directionFactor) => _arrowVector = directionFactor * maxDistance;

    public void Tap()
    {
        if (ShouldContinueGame)
            DispatchMouseTapEvent(Vector3.Zero);
    }

    public void Move()
    {
        if (ShouldContinueGame)
            DispatchMouseMoveEvent(Vector3.Zero);
    }

    public override void Release()
    {
        if (ShouldContinueGame)
            DispatchMouseReleaseEvent(Vector3.Zero);
    }

    /// <summary>Shows an aim.</summary>
    public void Move(Vector3 directionFactor)
    {
        SetArrowDirectionFactor(directionFactor);
        Move();
    }

    /// <summary>Throws with a direction scaled by a force.</summary>
    public void Release(Vector3 directionFactor)
    {
        SetArrowDirectionFactor(directionFactor);
        Release();
    }
}

namespace Rimshot.Game.Match.Input;

/// <summary>The throw joystick that drives a character: worked by the pointer for the player, by code for a bot.</summary>
public abstract class AbstractJoystickControl : Component
{
    public event Action<Vector3>? MouseTapEvent;

    public event Action<Vector3>? MouseMoveEvent;

    /// <summary>Raised while the arrow of the ending gesture can still be read.</summary>
    public event Action<Vector3>? MouseReleaseEvent;

    /// <summary>While false the joystick raises none of its events.</summary>
    public bool IsInputEnabled { get; set; } = true;

    /// <summary>The unit aiming direction, or zero.</summary>
    public abstract Vector3 Direction { get; }

    /// <summary>The drag, from which the throw's velocity is built.</summary>
    public abstract Vector3 ArrowVector { get; }

    /// <summary>The arrow's length against a full drag. It may exceed 1.</summary>
    public abstract float DistanceFactor { get; }

    /// <summary>Whether the drag counts as an aim; a release throws only then.</summary>
    public abstract bool HasMoved { get; }

    public abstract float Distance { get; }

    /// <summary>False while play waits for the internet.</summary>
    protected static bool ShouldContinueGame => NoInternetManager.Instance is not { ShouldContinueGame: false };

    public abstract void SetArrowDirectionFactor(Vector3 directionFactor);

    public abstract void Release();

    public void DispatchMouseTapEvent(Vector3 position) => Dispatch(MouseTapEvent, position);

    public void DispatchMouseMoveEvent(Vector3 position) => Dispatch(MouseMoveEvent, position);

    public void DispatchMouseReleaseEvent(Vector3 position) => Dispatch(MouseReleaseEvent, position);

    private void Dispatch(Action<Vector3>? listeners, Vector3 position)
    {
        if (IsInputEnabled)
            listeners?.Invoke(position);
    }
}

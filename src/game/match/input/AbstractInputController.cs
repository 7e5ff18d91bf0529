namespace Rimshot.Game.Match.Input;

/// <summary>A source of taps, moves and releases, each with the pointer's position in camera space.</summary>
public abstract class AbstractInputController(bool isInputEnabled = false) : Component
{
    public event Action<Vector3>? MouseTapEvent;

    /// <summary>Raised on every frame that the pointer is held, whether it moved or not.</summary>
    public event Action<Vector3>? MouseMoveEvent;

    public event Action<Vector3>? MouseReleaseEvent;

    public bool IsInputEnabled { get; set; } = isInputEnabled;

    public virtual void Reset() { }

    public void OnTap(Vector3 position) => MouseTapEvent?.Invoke(position);

    public void OnMove(Vector3 position) => MouseMoveEvent?.Invoke(position);

    public void OnRelease(Vector3 position) => MouseReleaseEvent?.Invoke(position);
}

namespace Rimshot.Engine.Input;

/// <summary>
/// Collects what the player does between frames and hands it to the game at most one press or release a frame, so that even a click
/// shorter than a frame is seen as both. Positions are in <see cref="Screen"/> units.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<PointerEvent> _events = new();
    private readonly HashSet<Key> _heldKeys = [];
    private List<Keystroke> _strokes = [];
    private List<Keystroke> _nextStrokes = [];
    private Vector2 _lastQueuedPosition;
    private bool _isQueuedDown;
    private float _nextWheel;

    private enum PointerAction
    {
        Move,
        Press,
        Release,
    }

    internal Vector2 Position { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WentUp { get; private set; }

    internal float Wheel { get; private set; }

    internal List<Keystroke> Strokes => _strokes;

    public void Move(Vector2 position) => Enqueue(PointerAction.Move, position);

    public void Press(Vector2 position)
    {
        Release();
        _isQueuedDown = true;
        Enqueue(PointerAction.Press, position);
    }

    public void Release()
    {
        if (!_isQueuedDown)
            return;
        _isQueuedDown = false;
        Enqueue(PointerAction.Release, _lastQueuedPosition);
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => _nextWheel += notches;

    public void Type(string text) => _nextStrokes.Add(new Keystroke(Key.None, text));

    public void PressKey(Key key)
    {
        _heldKeys.Add(key);
        _nextStrokes.Add(new Keystroke(key, ""));
    }

    public void ReleaseKey(Key key) => _heldKeys.Remove(key);

    internal bool IsKeyHeld(Key key) => _heldKeys.Contains(key);

    /// <summary>Hides this frame's press or release from the game.</summary>
    internal void Swallow() => WentDown = WentUp = IsHeld = false;

    internal void Advance()
    {
        (Wheel, _nextWheel) = (_nextWheel, 0);
        (_strokes, _nextStrokes) = (_nextStrokes, _strokes);
        _nextStrokes.Clear();

        WentDown = WentUp = false;
        while (!WentDown && !WentUp && _events.TryDequeue(out var next))
        {
            Position = next.Position;
            WentDown = next.Action == PointerAction.Press;
            WentUp = next.Action == PointerAction.Release;
        }

        IsHeld = WentDown || (IsHeld && !WentUp);
    }

    private void Enqueue(PointerAction action, Vector2 position)
    {
        _lastQueuedPosition = position;
        _events.Enqueue(new PointerEvent(action, position));
    }

    private readonly record struct PointerEvent(PointerAction Action, Vector2 Position);
}

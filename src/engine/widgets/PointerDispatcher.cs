/*
 * Follows one press at a time across frames. Going down picks a control and any scroll view around
 * it, later frames drag, and going up clicks if the same control is still under the pointer. Once
 * the pointer travels past the threshold, the scroll view takes the press over and the first
 * control is released without a click.
 */
namespace Rimshot.Engine.Widgets;

/// <summary>Hands each frame's presses, drags, wheel turns and keystrokes to the controls that they are meant for.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>How far the pointer travels before a press inside a scroll view becomes a drag.</summary>
    private const float DragThreshold = 22;

    private Control? _pressed;
    private ScrollView? _scrollView;
    private Vector2 _pressPosition;
    private bool _isScrolling;
    private bool _hidesPressFromGame;

    public ElementList Elements { get; } = new();

    public TextInput? Focused { get; set; }

    public void Dispatch(InputQueue input)
    {
        var position = input.Position;
        // Typed before the press is handled, so this frame's keystrokes still reach the input that
        // a press may now unfocus.
        Focused?.Type(Keyboard.Strokes);
        if (input.Wheel != 0)
            ScrollViewAt(position)?.Turn(input.Wheel);

        var (wentDown, wentUp) = (input.WentDown, input.WentUp);
        // Decided when the pointer goes down and kept until the next press, so the drag and
        // release are swallowed too. The refresh on the left also serves CanvasAt.
        if (wentDown)
            _hidesPressFromGame = Elements.Refresh().HasExclusiveCanvas || CanvasAt(position) is { KeepsItsPresses: true };
        if (_hidesPressFromGame)
            input.Swallow();

        if (wentDown)
            Press(position);
        else
            Drag(position);
        if (wentUp)
            Release(position);
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    public void CancelPress()
    {
        _pressed?.Release();
        (_pressed, _scrollView) = (null, null);
    }

    private Canvas? CanvasAt(Vector2 position) => Elements.HitAt(position)?.Element.SceneObject.GetInParents<Canvas>();

    private ScrollView? ScrollViewAt(Vector2 position) =>
        Elements.Refresh().HitAt(position) is { Surroundings.Interactable: true } hit
        && hit.Element.SceneObject.GetInParents<ScrollView>() is { Interactable: true, Enabled: true } scrollView
            ? scrollView
            : null;

    private void Press(Vector2 position)
    {
        (_pressPosition, _isScrolling) = (position, false);
        _scrollView = ScrollViewAt(position);
        // Pressing a fast glide catches the view, not a button passing under the pointer.
        // ScrollViewAt has just refreshed the list for ControlAt.
        _pressed = _scrollView is { IsGlidingFast: true } ? _scrollView : Elements.ControlAt(position);
        // Without a scroll view to take over, a slider keeps its drag however far it goes.
        if (_pressed is Slider)
            _scrollView = null;
        // A press on empty space leaves null here, which ends the editing as well.
        if (Focused != _pressed)
            Focused?.EndEditing();
        _pressed?.Press(position);
    }

    private void Drag(Vector2 position)
    {
        if (!_isScrolling && _scrollView.Exists() && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            _isScrolling = true;
            _pressed?.Release();
            _pressed = _scrollView;
            // Pressing anew at the current position makes the content start from here instead of
            // jumping by the distance already travelled.
            _scrollView.Press(position);
        }

        // Disabling a control releases it, so one switched off in mid-press gets no more drags,
        // and no click later.
        if (_pressed is { IsPressed: true })
            _pressed.Drag(position);
    }

    private void Release(Vector2 position)
    {
        var pressed = _pressed;
        (_pressed, _scrollView) = (null, null);
        if (pressed is not { IsPressed: true })
            return;
        // Looked up before Release, whose PointerUp handlers may move or hide the control.
        var isClick = Elements.Refresh().ControlAt(position) == pressed;
        pressed.Release();
        if (isClick)
            pressed.Click();
    }
}

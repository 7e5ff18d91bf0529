namespace Rimshot.Engine.Widgets.Controls;

/// <summary>Something that answers the pointer over its whole box. It draws nothing itself.</summary>
public abstract class Control : Element
{
    protected Control() => BlocksPointer = true;

    public event Action? PointerDown;

    /// <summary>Raised when a press ends, anywhere and however.</summary>
    public event Action? PointerUp;

    /// <summary>A dead control still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the widgets on and below this object lose their colour while it is not interactable.</summary>
    public bool GreysWhenDead { get; set; } = true;

    public bool IsPressed { get; private set; }

    internal virtual void Press(Vector2 position)
    {
        IsPressed = true;
        Launch.Current.Guard(PointerDown);
    }

    internal virtual void Drag(Vector2 position) { }

    internal void Release()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Launch.Current.Guard(PointerUp);
    }

    /// <summary>After a release over the control that was pressed.</summary>
    internal virtual void Click() { }

    protected override void OnDisable() => Release();
}

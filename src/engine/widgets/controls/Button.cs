namespace Rimshot.Engine.Widgets.Controls;

/// <summary>A control that is clicked by a press and a release over it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    internal override void Click() => Clicked?.Invoke();
}

namespace Rimshot.Game.Match.Menu;

/// <summary>Reports each press on the control of its object, without waiting for the release.</summary>
public sealed class PointerDownHandler : Component
{
    public event Action? PointerDownEvent;

    protected override void OnCreate() => Require<Control>().PointerDown += () => PointerDownEvent?.Invoke();
}

namespace Rimshot.Game.Progression.Names;

/// <summary>A signal that a button and its listener share without knowing each other.</summary>
public class SimpleEventToken
{
    public event Action? Event;

    public void DispatchEvent() => Event?.Invoke();
}

public sealed class PlayerCustomizationOpenEventToken : SimpleEventToken;

public sealed class PlayerNameChangePopupOpenEventToken : SimpleEventToken;

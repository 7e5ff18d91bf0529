namespace Rimshot.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    None,
    Backspace,
    Enter,
    Escape,
    Space,
    Left,
    Right,
    Up,
    Down,
    Q,
    W,
}

/// <summary>Either the press of a key or some typed text.</summary>
public readonly record struct Keystroke(Key Key, string Text);

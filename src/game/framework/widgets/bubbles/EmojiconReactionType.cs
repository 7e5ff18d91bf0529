namespace Rimshot.Game.Framework.Widgets.Bubbles;

public enum EmojiconReactionType
{
    Happy = 1,
    Sad,
    Angry,
    Thinking,
    Laughing,
    Crying,
    Bored,
    Surprised,
    Custom1,
    Custom2,
}

/// <summary>The faces from which one is drawn for a reaction.</summary>
public readonly record struct EmojiGroup(EmojiconReactionType Type, IReadOnlyList<string> Sprites);

namespace Rimshot.Game.Content.Models.Character;

/// <summary>What a <see cref="CharacterFace"/> shows.</summary>
public enum Mood
{
    Content,
    Delighted,
    Dizzy,
    KnockedOut,
}

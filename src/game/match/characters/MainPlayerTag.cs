namespace Rimshot.Game.Match.Characters;

/// <summary>Marks the character that the player drives.</summary>
public sealed class MainPlayerTag : Component;

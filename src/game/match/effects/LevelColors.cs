namespace Rimshot.Game.Match.Effects;

/// <summary>One colour scheme of the court.</summary>
public readonly record struct LevelColors(Color Ground);

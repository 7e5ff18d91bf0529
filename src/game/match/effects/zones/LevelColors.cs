namespace Rimshot.Game.Match.Effects.Zones;

/// <summary>One colour scheme of the court.</summary>
public readonly record struct LevelColors(Color Ground);

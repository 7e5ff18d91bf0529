namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>One row of a bonus game's final standings.</summary>
public readonly record struct RankingInfo(bool IsMainPlayer, string Name, string ScoreString);

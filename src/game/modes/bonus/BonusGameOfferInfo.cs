namespace Rimshot.Game.Modes.Bonus;

/// <summary>How a bonus game is offered: its title and the name of its picture.</summary>
public readonly record struct BonusGameOfferInfo(MiniGameType Type, string Name, string Preview);

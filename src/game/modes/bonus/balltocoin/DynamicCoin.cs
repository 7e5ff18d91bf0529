namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>Marks one coin of a burst. It is only for show: the money has been paid already.</summary>
public sealed class DynamicCoin : Component;

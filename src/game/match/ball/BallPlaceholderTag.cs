namespace Rimshot.Game.Match.Ball;

/// <summary>Marks the ball shown in the player's hands: where a throw starts.</summary>
public sealed class BallPlaceholderTag : Component;

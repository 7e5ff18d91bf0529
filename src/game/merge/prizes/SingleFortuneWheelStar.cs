namespace ZorbinMetaGame;

/// <summary>Marks a peg on the wheel's rim, between two sectors, which flicks the pointer as it passes.</summary>
public sealed class SingleFortuneWheelStar : Component;

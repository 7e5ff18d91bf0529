namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>Sits on a ball that has flown through a multiplier zone.</summary>
public sealed class MultiplayerTag : Component
{
    public int Multiplier { get; set; } = 2;
}

namespace Rimshot.Game.Monetization.Boosts.Timers;

/// <summary>A running boost and its timer.</summary>
public sealed record InGameLtoTypeToTimerPair(InGameLTOType Type, TarvTimer Timer)
{
    public string Name => $"{Type} {Timer.LeftTime}";
}

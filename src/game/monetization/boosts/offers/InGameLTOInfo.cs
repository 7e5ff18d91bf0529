namespace Rimshot.Game.Monetization.Boosts.Offers;

/// <summary>How one boost is offered, and how its badge looks.</summary>
public sealed record InGameLTOInfo(InGameLTOType Type, string PopupIcon, string TimerIcon, string PopupHeader, string PopupMessage)
{
    public string Name => Type.ToString();

    /// <summary>The provider gives every offer the same length.</summary>
    public int DurationInSeconds { get; init; }
}

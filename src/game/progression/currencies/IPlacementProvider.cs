namespace Rimshot.Game.Progression.Currencies;

/// <summary>Says where a currency's change comes from.</summary>
public interface IPlacementProvider
{
    /// <summary>Set just before a change, readable during its events, and cleared after them.</summary>
    string? Placement { get; set; }
}

using TarvGames.DataProviders;

namespace Rimshot.Game.Monetization.Analytics.Flow;

/// <summary>One gain or spend of a currency.</summary>
/// <param name="FlowDirection">"Add" or "Remove".</param>
/// <param name="DeltaTime">In-game seconds since the last flow of the same placement and direction; 0 for the first.</param>
public readonly record struct ResourceFlowInfo(
    ResourceType ResourceType, string Placement, string FlowDirection, int DeltaTime, int Amount);

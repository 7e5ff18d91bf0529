namespace TarvGames.DataProviders;

/// <summary>The currencies, as analytics names them.</summary>
public enum ResourceType
{
    None = 0,
    Coin = 1,
    Ticket = 2,
}

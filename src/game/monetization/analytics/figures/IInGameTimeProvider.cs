namespace TarvGames.Analytics;

/// <summary>A clock that only runs while the game does, from one launch to the next.</summary>
public interface IInGameTimeProvider
{
    /// <summary>Whole seconds since the installation.</summary>
    int TotalInGameTime { get; }
}

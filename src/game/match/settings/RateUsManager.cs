namespace TarvGames;

/// <summary>A manager without duties of its own: the rating prompt is <see cref="Rimshot.Game.Match.Settings.RateUsHandler"/>'s.</summary>
public sealed class RateUsManager : Singleton<RateUsManager>;

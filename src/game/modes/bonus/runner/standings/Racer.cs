using Rimshot.Game.Modes.Bonus.Runner.Finish;

namespace Rimshot.Game.Modes.Bonus.Runner.Standings;

/// <summary>What the standings need to know of one runner.</summary>
public sealed record Racer(CharacterFinishPassingHandler Finish, Transform Ball, CharacterNameChangerWithRank NameChanger);

using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Tournament;

namespace Rimshot.Game.Content.Scenes.Main.Modes;

/// <summary>What of the tournament outlives its scene: the clock, which no mini game hides.</summary>
public sealed class TournamentSection(MainGroups groups)
{
    public TournamentTimeManager Clock { get; } =
        groups.Features.AddChild("TournamentClock").Add(new TournamentTimeManager(TournamentStages.Seconds));
}

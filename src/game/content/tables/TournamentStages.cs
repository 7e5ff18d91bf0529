using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Scenes.Modes;

namespace Rimshot.Game.Content.Tables;

/// <param name="Art">Names the stage's two pictures, "stage-..." and "medal-...".</param>
/// <param name="BotSkill">From 0 to 1.</param>
public sealed record TournamentStage(string Header, string Art, int Reward, float BotSkill, CourtTheme Theme, LevelData Layout);

/// <summary>The road to the cup.</summary>
public static class TournamentStages
{
    public const int Seconds = 24 * 60 * 60;

    public static IReadOnlyList<TournamentStage> All { get; } =
    [
        new("Park Open", "park", 75, 0.4f, CourtTheme.Park, MiniGameStage.Layout(new(0, 1, 0))),
        new("Beach Bash", "beach", 125, 0.55f, CourtTheme.Beach, MiniGameStage.Layout(new(3, 2, 0))),
        new("Canyon Clash", "canyon", 175, 0.7f, CourtTheme.Canyon, MiniGameStage.Layout(new(-3, 3, 0))),
        new("Summit Semi", "summit", 250, 0.85f, CourtTheme.Peaks, MiniGameStage.Layout(new(0, 4, 0))),
        new("Grand Final", "final", 1000, 1, CourtTheme.Night, MiniGameStage.Layout(new(0, 3, 0))),
    ];
}

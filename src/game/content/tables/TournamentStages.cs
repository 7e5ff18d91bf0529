using Rimshot.Game.Content.Levels.Plans;
using Rimshot.Game.Content.Models.Court;
using static Rimshot.Game.Content.Levels.Plans.Pieces;

namespace Rimshot.Game.Content.Tables;

/// <param name="Art">Names the stage's two pictures, "stage-..." and "medal-...".</param>
/// <param name="BotSkill">From 0 to 1.</param>
public sealed record TournamentStage(string Art, int Reward, float BotSkill, CourtTheme Theme, LevelPlan Plan);

/// <summary>The road to the cup.</summary>
public static class TournamentStages
{
    public const int Seconds = 24 * 60 * 60;

    public static IReadOnlyList<TournamentStage> All { get; } =
    [
        new("park", Reward: 75, BotSkill: 0.4f, CourtTheme.Park,
            new("Park Open", Basket: (0, 1.5f), Ledge((-5.4f, -2.5f), 3.2f), Ledge((5.4f, -2.5f), 3.2f))),

        new("beach", Reward: 125, BotSkill: 0.55f, CourtTheme.Beach,
            new("Beach Bash", Basket: (-3, 2.5f), Trampoline(-5.7f), Trampoline(5.7f)) { Rail = new(Speed: 1.6f, (0, 1.5f), (3, 2.5f)) }),

        new("canyon", Reward: 175, BotSkill: 0.7f, CourtTheme.Canyon,
            new("Canyon Clash", Basket: (-3, 3),
                Portal(from: (4.6f, -1), to: (-3, 7.6f)), Wall((4.8f, 4), (4.4f, 0.6f), tilt: 20), Peg((0, -2.5f), 0.8f))),

        new("summit", Reward: 250, BotSkill: 0.85f, CourtTheme.Peaks,
            new("Summit Semi", Basket: (0, 5),
                Wind((-5.3f, 1), (9, 2.8f), heading: 90, strength: 18), Wind((5.3f, 1), (9, 2.8f), heading: 90, strength: 18),
                Wall((-1.1f, -2), (3, 0.6f), tilt: 40), Wall((1.1f, -2), (3, 0.6f), tilt: -40))),

        new("final", Reward: 1000, BotSkill: 1, CourtTheme.Night,
            new("Grand Final", Basket: (0, 3),
                Mill((-4.6f, 6.5f), length: 3.6f), Mill((4.6f, 6.5f), length: 3.6f, degreesPerSecond: -50),
                NoPlayerZone((-5.8f, 0), (2.4f, 4)), NoPlayerZone((5.8f, 0), (2.4f, 4)), Trampoline(0))),
    ];
}

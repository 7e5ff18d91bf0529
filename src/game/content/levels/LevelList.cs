using Rimshot.Game.Content.Levels.Lessons;
using Rimshot.Game.Content.Levels.Plans;
using Rimshot.Game.Content.Scenes.Main;
using static Rimshot.Game.Content.Levels.Plans.Pieces;

namespace Rimshot.Game.Content.Levels;

/// <summary>
/// The main game's levels, in the order in which they are played, five to a landscape. The characters start on the floor at x = -3 and
/// x = 3. The bot sees no obstacles and climbs with one throw, so each level leaves it some open line to the basket.
/// </summary>
public static class LevelList
{
    public static IReadOnlyList<LevelPlan> Plans { get; } = [.. Park, .. Beach, .. Peaks, .. Night, .. Canyon, .. Candy];

    public static IReadOnlyList<LevelData> Classic { get; } = [.. Plans.Select(plan => plan.Data)];

    /// <summary>What stands in the main scene under a bonus game, which brings a court of its own.</summary>
    public static IReadOnlyList<LevelData> Bonus { get; } = [new(() => new SceneObject("Bonus level"))];

    // Throwing, climbing, and the first things to bounce off.
    private static LevelPlan[] Park =>
    [
        // The basket is so near the wall that a throw that is too long banks in.
        new("First Basket", Basket: (4.9f, -4),
            Lesson.Throwing((0, 4.4f), scale: 1.2f),
            Lesson.DottedThrow(MatchSection.PlayerSpawn, degrees: 70, speed: 12.1f, seconds: 1.85f))
        { HasBot = false, CompleteScore = 20 },

        new("Higher Up", Basket: (3.5f, 1.2f), Lesson.Climbing((-2.7f, 4.9f), scale: 1.05f)) { CompleteScore = 20 },

        new("Stepping Stones", Basket: (0, 3), Ledge((-5.5f, -3.5f), 3), Ledge((5.5f, 0), 3)) { CompleteScore = 25 },

        new("Low Ceiling", Basket: (0, -0.5f), Ledge((0, 5), 7)) { CompleteScore = 25 },

        new("Boing", Basket: (0, 4.5f), Trampoline(-5.7f), Trampoline(5.7f)),
    ];

    // Each brings one new thing, and nothing else.
    private static LevelPlan[] Beach =>
    [
        new("Drifter", Basket: (-2.5f, 1)) { Rail = new(Speed: 1.5f, (4, 1)) },

        new("The Funnel", Basket: (0, -1), Wall((-3.7f, 3.4f), (3.4f, 0.6f), tilt: -50), Wall((3.7f, 3.4f), (3.4f, 0.6f), tilt: 50)),

        new("Shortcut", Basket: (3.5f, 3), Portal(from: (-3, -2), to: (3.5f, 7.6f))),

        new("Going Up", Basket: (0, 15), Ledge((-5.2f, -2), 3.6f), Ledge((5.2f, 4), 3.6f), Ledge((-5.2f, 10), 3.6f), WayUp((0, 3)))
        { Ceiling = 23 },

        new("Sea Breeze", Basket: (3.5f, 2.5f), Wind((0, 7), (13, 3.6f)), Ledge((-5.2f, 0), 3.6f)),
    ];

    private static LevelPlan[] Peaks =>
    [
        new("Windmill", Basket: (0, 4.5f), Mill((0, -1.5f), length: 6)),

        new("Keep Out", Basket: (3, 3), NoPlayerZone((-2.5f, 2), (5, 7))),

        new("Pinball", Basket: (0, 2.5f),
            Peg((-3.2f, 7)), Peg((0, 8.3f), 0.7f), Peg((3.2f, 7)), Peg((-5, 3), 0.7f), Peg((5, 3), 0.7f),
            Peg((-4.5f, -2.5f)), Peg((0, -3), 0.7f), Peg((4.5f, -2.5f))),

        new("Ski Lift", Basket: (-2.5f, -1), Ledge((-5.2f, 5), 3.6f), Ledge((5.2f, -2.5f), 3.6f)) { Rail = new(Speed: 2, (3.5f, 5.5f)) },

        new("The Chimney", Basket: (0, 15),
            Wall((-3.6f, 5), (0.6f, 12)), Wall((3.6f, 5), (0.6f, 12)), Trampoline(0, width: 3.4f), WayUp((0, 3)))
        { Ceiling = 23 },
    ];

    // The same things, where they are more in the way.
    private static LevelPlan[] Night =>
    [
        new("Over the Wall", Basket: (4, 2), Wall((0, -2.5f), (0.6f, 11)), Trampoline(-5.7f), Peg((4, -2.5f), 0.7f)),

        new("Updraft", Basket: (1.5f, 5.5f), Wind((-4.6f, 1), (11, 3.6f), heading: 90, strength: 20), Ledge((3.5f, 0), 7)),

        new("Electric Fence", Basket: (0, 5.5f), NoPlayerZone((-4.2f, -1.5f), (5.6f, 2.4f)), NoPlayerZone((4.2f, -1.5f), (5.6f, 2.4f))),

        new("Twin Mills", Basket: (0, 4), Mill((-3.6f, -0.5f), length: 4.6f, degreesPerSecond: -70), Mill((3.6f, -0.5f), length: 4.6f, 70)),

        new("Pendulum", Basket: (-3.5f, 4), Peg((0, 7), 0.9f)) { Rail = new(Speed: 2.8f, (-2, 1.5f), (0, 0.7f), (2, 1.5f), (3.5f, 4)) },
    ];

    // Two things at once.
    private static LevelPlan[] Canyon =>
    [
        new("Criss-Cross", Basket: (0, 2.5f),
            Portal(from: (-5, -3), to: (3.5f, 7)), Portal(from: (5, -3), to: (-3.5f, 7)), Ledge((0, -2), 4))
        { CompleteScore = 35 },

        new("Bounce House", Basket: (0, 3),
            Trampoline((-5.4f, -2), 3, tilt: -30), Trampoline((5.4f, -2), 3, tilt: 30), Trampoline(0), Ledge((0, 8), 7))
        { CompleteScore = 35 },

        // The rival's climb from the floor seldom gets above the basket; the ledges between the streams give it a higher start.
        new("Jet Streams", Basket: (0, 15),
            Wind((0, 0), (13, 3)), Wind((0, 6.5f), (13, 3), heading: 180), Ledge((-5.2f, 3.25f), 3.6f), Ledge((5.2f, 3.25f), 3.6f),
            WayUp((0, 3.1f)))
        { Ceiling = 23, CompleteScore = 35 },

        new("Glass Case", Basket: (0, 0.5f), NoPlayerZone((0, 2.2f), (6, 5)), Ledge((-5.7f, 4), 2.6f), Ledge((5.7f, 4), 2.6f))
        { CompleteScore = 35 },

        new("Switchbacks", Basket: (0, 15),
            Trampoline((-5.6f, -2), tilt: -25), Trampoline((5.6f, 3), tilt: 25), Trampoline((-5.6f, 8), tilt: -25), Trampoline(0),
            WayUp((0, 4)))
        { Ceiling = 23, CompleteScore = 35 },
    ];

    // Everything together.
    private static LevelPlan[] Candy =>
    [
        new("Shooting Gallery", Basket: (-3.5f, 4.5f), NoPlayerZone((0, -0.3f), (6, 2.4f)), Peg((-5, -1), 0.7f), Peg((5, -1), 0.7f))
        { Rail = new(Speed: 3, (3.5f, 4.5f)), CompleteScore = 35 },

        new("Wormholes", Basket: (0, 15),
            Portal(from: (0, -2.5f), to: (-4, 3)), Portal(from: (-4, 8), to: (0, 19.3f)), Mill((3.5f, 3), length: 4.6f), WayUp((0, 7)))
        { Ceiling = 23, CompleteScore = 35 },

        new("Sugar Storm", Basket: (-2.5f, 2),
            Wind((0, 7), (13, 3.4f), heading: 180), Wind((5, -0.5f), (9, 3), heading: 90, strength: 20), Mill((0, -3), length: 4, -80))
        { CompleteScore = 35 },

        new("Clockwork", Basket: (-4, 1), Mill((0, 0), length: 3.4f, 90), Trampoline(-5.7f), Trampoline(5.7f))
        { Rail = new(Speed: 3, (-2.8f, 4.2f), (0, 5.5f), (2.8f, 4.2f), (4, 1)), CompleteScore = 35 },

        new("Grand Final", Basket: (-2.5f, 15),
            Trampoline(0), Mill((-4, -0.5f), length: 4, -70), NoPlayerZone((4.7f, 0), (4.6f, 3)), Wind((0, 5.5f), (13, 2.6f), heading: 180),
            Portal(from: (5.2f, -4), to: (0, 19.5f)), WayUp((0, 1.5f)))
        { Ceiling = 23, Rail = new(Speed: 2, (2.5f, 15)), CompleteScore = 40 },
    ];
}

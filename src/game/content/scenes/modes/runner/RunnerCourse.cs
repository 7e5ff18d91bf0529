/*
 * Arranges CoursePieces into complete courses. Each stretch method places its pieces relative to
 * its own base height, between 4 and 19 above it, so stretches can be stacked in any order without
 * running into each other. Course does the stacking, flips the side from one stretch to the next
 * and adds the milestones.
 */
using static Rimshot.Game.Content.Scenes.Modes.Runner.CoursePieces;

namespace Rimshot.Game.Content.Scenes.Modes.Runner;

/// <summary>The race's courses: five stretches, in another order for each visit. The racers start at height 0.</summary>
public static class RunnerCourse
{
    /// <summary>
    /// Comes to 100, and the 5 has to match the number of stretches listed in each layout.
    /// </summary>
    public const float FinishHeight = 5 * StretchHeight;

    private const int StretchHeight = 20;

    /// <summary>The pieces above the height <paramref name="y"/>. A <paramref name="side"/> of -1 mirrors them.</summary>
    private delegate SceneObject[] Stretch(float y, int side);

    public static IReadOnlyList<LevelData> Layouts { get; } =
    [
        Course(1, WarmUp, Gate, Ricochet, Patrol, Funnel),
        Course(-1, WarmUp, Patrol, Funnel, Gate, Ricochet),
        Course(1, WarmUp, Ricochet, Gate, Funnel, Patrol),
    ];

    /// <summary>
    /// The pieces are given as a function, so they are built when it is called and not when the
    /// layouts are listed. With a side of 1 the sides run 1, -1, 1, -1, 1; milestones stand at 20,
    /// 40, 60 and 80, with none at the finish.
    /// </summary>
    private static LevelData Course(int side, params Stretch[] stretches) => MiniGameStage.Layout(pieces: () =>
    [
        .. stretches.SelectMany((stretch, i) => stretch(i * StretchHeight, i % 2 == 0 ? side : -side)),
        .. Enumerable.Range(1, stretches.Length - 1).Select(i => Milestone(i * StretchHeight, FinishHeight)),
    ]);

    private static SceneObject[] WarmUp(float y, int side) =>
    [
        CoinRow((0, y + 5), (0, y + 9), 3),
        Launcher((0, y + 12)),
        CoinRow((0, y + 15), (0, y + 19), 3),
        Ledge((5.5f * side, y + 9), 3),
        Ledge((-5.5f * side, y + 16), 3),
    ];

    /// <summary>
    /// The spikes cover -7 to 0.4 when side is 1, which leaves the way open above the launcher.
    /// </summary>
    private static SceneObject[] Gate(float y, int side) =>
    [
        Launcher((4.5f * side, y + 5)),
        Spikes((-3.3f * side, y + 11), 7.4f),
        CoinRow((4.5f * side, y + 9), (4.5f * side, y + 15), 4),
        Ledge((-4.5f * side, y + 17), 5),
    ];

    /// <summary>
    /// Positions and tilts both change sign with the side, so each launcher still points inwards
    /// when mirrored.
    /// </summary>
    private static SceneObject[] Ricochet(float y, int side) =>
    [
        Launcher((5 * side, y + 4), tilt: 45 * side),
        CoinRow((2.5f * side, y + 6.3f), (-2.5f * side, y + 9.8f), 4),
        Launcher((-5 * side, y + 11), tilt: -15 * side),
        Mine((3.5f * side, y + 14)),
        Ledge((-5.5f * side, y + 5), 3),
    ];

    /// <summary>
    /// The opposite signs send the two mines to opposite sides at the same moment of their loops.
    /// </summary>
    private static SceneObject[] Patrol(float y, int side) =>
    [
        Mine((0, y + 8), swing: 5 * side),
        CoinRow((-3, y + 11), (3, y + 11), 3),
        Mine((0, y + 14), swing: -5 * side),
        Ledge((5.5f * side, y + 18), 3),
    ];

    /// <summary>
    /// The two spike bars leave a gap from -3.4 to 3.4, and the launcher and coins lead through its
    /// middle.
    /// </summary>
    private static SceneObject[] Funnel(float y, int side) =>
    [
        Launcher((0, y + 5)),
        Spikes((-5.2f, y + 10), 3.6f),
        Spikes((5.2f, y + 10), 3.6f),
        CoinRow((0, y + 8), (0, y + 14), 4),
        Ledge((5.5f * side, y + 15), 3),
    ];
}

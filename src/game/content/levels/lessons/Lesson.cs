/*
 * Builds teaching props as pieces: each method only returns a delegate, and the scene objects come
 * into being when that is called. Throwing and Climbing describe their beats as data and share
 * Board, which hands them to a LessonFilm. DottedThrow needs no film: it works out a flight from
 * CourtPhysics.Gravity and animates dots along it.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Levels.Plans;
using Rimshot.Game.Content.Rigs;

namespace Rimshot.Game.Content.Levels.Lessons;

/// <summary>What the first two courts hang up to teach the game.</summary>
public static class Lesson
{
    private const int Dots = 16;

    /// <summary>
    /// In board units. Landings that end at the hoop are offsets from this point, so they move with
    /// it.
    /// </summary>
    private static readonly Vector2 Hoop = new(225, 30);

    /// <summary>Fetch the ball, aim, and score.</summary>
    public static Piece Throwing(Pair at, float scale) => Board(at, scale, new(-50, -184),
        new LessonBeat("Tap to jump to your ball", "Hold and drag to aim", "Let go to throw!", Hoop + new Vector2(0, -130), Lift: 290));

    /// <summary>Throw short, catch the ball in the air, and score from there.</summary>
    public static Piece Climbing(Pair at, float scale) => Board(at, scale, new(-90, -184),
        new LessonBeat("Too high for one throw?", "Aim upwards", "Let go...", new(-70, 70), Lift: 80),
        new LessonBeat("...and tap in mid-air!", "Time slows while you aim", "Throw again!", Hoop + new Vector2(0, -110), Lift: 170));

    /// <summary>Dots along a throw, lighting up in turn.</summary>
    public static Piece DottedThrow(Vector3 from, float degrees, float speed, float seconds) => () =>
    {
        var root = new SceneObject("Dotted Throw");
        var canvas = root.WorldCanvas(Vector3.Forward * 0.3f);
        canvas.Require<Canvas>().IsHiddenBySolids = true;
        var velocity = Outline.Polar(degrees, speed);
        var dots = new Image[Dots];
        for (var i = 0; i < Dots; i++)
        {
            // The first dot lies 3/18 of the way through the flight and the last exactly at its
            // end: about 0.31 and 1.85 for 1.85 seconds.
            var time = seconds * (i + 3) / (Dots + 2);
            // Constant-gravity motion, times 100 because the canvas has 100 units to a world unit.
            var place = 100 * (from.XY + time * (velocity - Vector2.UnitY * CourtPhysics.Gravity * time / 2));
            dots[i] = canvas.Disc(place.X, place.Y, 34, Theme.Ink);
            dots[i].Rect.Disc(0, 0, 24, Theme.Cream);
        }

        return root.With(new Animator(unscaled: true).State("Run", Clip.Loop(1.4f, t =>
        {
            // Dot i jumps to scale 1.25 as t passes i / 16, then shrinks towards 0.55.
            for (var i = 0; i < Dots; i++)
                dots[i].Transform.LocalScale = new Vector3(1.25f - 0.7f * Scalar.Repeat(t - (float)i / Dots, 1));
        })));
    };

    private static Piece Board(Pair at, float scale, Vector2 ball, params LessonBeat[] beats) => () =>
    {
        var root = new SceneObject("Lesson", at.Place with { Z = 1.2f });
        root.Transform.LocalScale = new Vector3(scale);
        return root.With(new LessonFilm(root.WorldCanvas(width: 720, height: 720), Hoop, ball, beats));
    };
}

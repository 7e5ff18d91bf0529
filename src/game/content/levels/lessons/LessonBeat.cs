namespace Rimshot.Game.Content.Levels.Lessons;

/// <summary>One tap, drag and release of a lesson, with what is said at each.</summary>
/// <param name="Landing">Where the ball's flight ends, on the lesson's board.</param>
/// <param name="Lift">How far the flight bows above the straight line.</param>
internal sealed record LessonBeat(string Tap, string Drag, string Release, Vector2 Landing, float Lift);

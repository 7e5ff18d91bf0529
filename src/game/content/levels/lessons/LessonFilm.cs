/*
 * Plays a looping demonstration in which the player jumps to the ball, a hand taps, drags and lets
 * go, and the ball flies on. The constructor lays out the pictures once; OnFrame then turns
 * elapsed time into a beat and a gesture, sets the caption and pills, and calls Pose. Pose places
 * the moving pictures from that time alone, so the film can loop without a reset. A completed
 * level shrinks the board away.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Levels.Lessons;

/// <summary>A board on which a hand plays a tiny game over and over, in real time, while the word for each gesture lights up.</summary>
internal sealed class LessonFilm : Component
{
    private const float GestureSeconds = 1.3f;
    private const int Gestures = 3;
    private const float DragLength = 130;

    private static readonly Vector2 Start = new(-200, -184);
    private static readonly Vector2 Touch = new(70, -80);

    /// <summary>From the tip of the hand's finger to the middle of its picture.</summary>
    private static readonly Vector2 Wrist = new(12, -58);

    private readonly Vector2 _firstBall;
    private readonly LessonBeat[] _beats;
    private readonly Image[] _pills;
    private readonly Image _player;
    private readonly Image _ball;
    private readonly Image _arrow;
    private readonly Image _trace;
    private readonly Image _ripple;
    private readonly Image _hand;
    private readonly Label _caption;
    private GameManager? _gameManager;
    private float _seconds;

    /// <summary>
    /// There must be at least one beat, because OnFrame divides by their number. Pictures are added
    /// from back to front, which puts the ball between the hoop's board and its net.
    /// </summary>
    public LessonFilm(Rect board, Vector2 hoop, Vector2 firstBall, LessonBeat[] beats)
    {
        (_firstBall, _beats) = (firstBall, beats);
        board.Require<Canvas>().IsHiddenBySolids = true;
        board.Slab(Theme.Cream, 56, Theme.Lip, isGlossy: false);
        board.Box(0, 10, 660, 430, Theme.Violet.Lighter(0.12f), radius: 24);
        board.Box(0, -215, 660, 64, Theme.Accent.Lighter(0.45f), radius: 20);
        board.Rim(0, -11, 666, 478, Theme.Ink, radius: 26);
        _pills = [Pill(board, "TAP", -244, 160), Pill(board, "DRAG", -50, 200), Pill(board, "RELEASE", 194, 260)];
        _caption = board.Text("", 0, -294, 50, width: 660);

        board.Icon("lesson-board", hoop.X, hoop.Y + 45, 170);
        _arrow = board.Icon("pointer", 0, 0, 56).Tinted(Theme.Coin);
        _player = board.Icon(Mascot.Smiling, 0, 0, 150);
        _ball = board.Icon("ball", 0, 0, 76);
        board.Icon("lesson-net", hoop.X, hoop.Y - 45, 140);
        _trace = board.Box(0, 0, 22, 22, Theme.Cream, Theme.Round);
        _ripple = board.Rim(0, 0, 130, 130, Theme.Coin, Theme.Round, line: 12);
        _hand = board.Icon("hand", 0, 0, 140);
    }

    protected override void OnCreate()
    {
        // Kept in a field so that OnDestroy unsubscribes from the same manager that was subscribed
        // to here.
        _gameManager = GameManager.Instance;
        _gameManager?.LevelCompletedEvent += Leave;
    }

    protected override void OnDestroy() => _gameManager?.LevelCompletedEvent -= Leave;

    protected override void OnFrame()
    {
        // Unscaled time keeps the film's pace when the game is slowed. Two beats last 7.8 seconds;
        // at 5.46 seconds 4.2 gestures have passed, which gives beat 1, gesture 1 and a t of 0.2.
        _seconds = Scalar.Repeat(_seconds + Time.UnscaledDelta, _beats.Length * Gestures * GestureSeconds);
        var (index, gesture) = Math.DivRem((int)(_seconds / GestureSeconds), Gestures);
        // At the very end of the loop the division may round up to the full count, and the
        // remainder then wraps the index to 0.
        var beat = _beats[index % _beats.Length];
        var t = _seconds / GestureSeconds % 1;

        _caption.Text = gesture switch { 0 => beat.Tap, 1 => beat.Drag, _ => beat.Release };
        for (var i = 0; i < Gestures; i++)
            _pills[i].Color = i == gesture ? Theme.Accent : Theme.Lilac;
        Pose(index % _beats.Length, gesture + t);
    }

    private static Image Pill(Rect board, string word, float x, float width)
    {
        var pill = board.Box(x, 291, width, 84, Theme.Lilac, Theme.Round);
        pill.Rect.Title(word, 0, 2, 48, width: width - 24);
        return pill;
    }

    private static void Put(Image picture, Vector2 place, float scale = 1) =>
        (picture.Rect.AnchoredPosition, picture.Transform.LocalScale) = (place, new Vector3(scale));

    /// <summary>The lesson has been learnt, and the sky belongs to the fireworks.</summary>
    private void Leave(int levelIndex) => Transform.ScaleTo(0, 0.35f).Eased(Ease.InBack).Unscaled();

    /// <param name="time">The tap is from 0 to 1, the drag from 1 to 2, and the release from 2 to 3.</param>
    private void Pose(int index, float time)
    {
        var beat = _beats[index];
        var (before, from) = (BallBefore(index - 1), BallBefore(index));
        // The slope of the ball's path as its flight begins, so that the arrow and the drag point
        // the way the ball will set off.
        var aim = Vector2.Normalize(beat.Landing - from + 4 * beat.Lift * Vector2.UnitY);
        var turn = Quaternion.AngleAxis(float.RadiansToDegrees(MathF.Atan2(-aim.X, aim.Y)), Vector3.Forward);
        var (jump, flight) = (During(0.4f, 0.7f), During(2.05f, 2.85f));
        var drag = time < 2 ? During(1.1f, 1.75f) : 0;

        // The scale falls to 0 halfway through the jump, and the player changes place at that
        // moment, unseen.
        Put(_player, (jump < 0.5f ? before : from) + new Vector2(-58, 40), MathF.Abs(2 * jump - 1));
        Put(_ball, Vector2.Lerp(from, beat.Landing, flight) + 4 * beat.Lift * flight * (1 - flight) * Vector2.UnitY);
        Put(_arrow, from + aim * (50 + 60 * drag), 1.2f * drag);
        // Placed by its centre, half the drag along, and lengthened by the whole drag, so one end
        // stays at Touch: a dot of 22 grows to 152.
        Put(_trace, Touch + aim * DragLength * drag / 2, time is > 0.3f and < 2 ? 1 : 0);
        _trace.Rect.Height = _trace.Rect.Width + DragLength * drag;
        _arrow.Transform.LocalRotation = _trace.Transform.LocalRotation = turn;

        var lift = 1 - During(0.1f, 0.3f) + During(2, 2.15f);
        // The finger waits at the end of the drag until 2.6 and is back at Touch by 3, where the
        // next beat picks it up.
        var finger = Touch + aim * DragLength * (During(1.1f, 1.75f) - During(2.6f, 3));
        Put(_hand, finger + Wrist + lift * new Vector2(22, -16), 0.95f + 0.25f * lift);
        var ripple = time < 2 ? During(0.3f, 0.8f) : During(2, 2.4f);
        Put(_ripple, finger, ripple);
        _ripple.Alpha = 1 - ripple * ripple;

        // The poses count on this being 0 before the start and 1 after the end.
        float During(float start, float end) => Scalar.InverseLerp(start, end, time);
    }

    /// <summary>
    /// Below 0 is asked for only in the first beat, whose jump begins at Start.
    /// </summary>
    private Vector2 BallBefore(int beat) => beat switch { < 0 => Start, 0 => _firstBall, _ => _beats[beat - 1].Landing };
}

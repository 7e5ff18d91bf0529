using Rimshot.Playtesting.Aiming;

namespace Rimshot.Playtesting.Driver;

// Aimed throws, by pointer alone and never with more than a full drag. They work in any scene that has the player's character.
public sealed partial class Playtest
{
    private const int SafeSpotCount = 10;
    private const int LongestShot = 12;

    /// <summary>The game time that passes between a tap and the arrival at the ball.</summary>
    private const float TeleportSeconds = 0.045f;

    /// <summary>Clear of every button of the HUD.</summary>
    private static readonly Vector2 Thumb = ToScreen(0.5f, 0.42f);

    /// <summary>Places to shoot from, seen from the basket: those just above it first.</summary>
    private static readonly Vector3[] Spots =
    [
        .. from x in Enumerable.Range(-LongestShot, 2 * LongestShot + 1)
           from y in Enumerable.Range(-LongestShot, 2 * LongestShot + 1)
           orderby x * x + (y - 2.5f) * (y - 2.5f)
           where y > 1 || Math.Abs(x) > 2
           select new Vector3(x, y, 0),
    ];

    private float _normalTimeScale = 1;

    /// <summary>The character that the pointer drives now.</summary>
    public PlayerController Player => FindPlayer() ?? throw Failure("the player's character is not in play");

    public BallController Ball => Player.Require<BallControllerProvider>().BallController;

    /// <summary>Where a throw would start that is aimed now: the character drifts on while the pointer moves.</summary>
    private Vector3 ThrowOrigin => Player.Transform.Position + Player.Require<Body>().Velocity * Time.Delta;

    /// <summary>Presses and holds until the character has its ball. False, and released, when it cannot be taken now.</summary>
    public bool TakeBall()
    {
        if (_isPressed && FindPlayer() is { IsBallWithPlayer: true })
            return true;
        Press(Thumb);
        if (WaitInPlay(() => Player.IsBallWithPlayer, realSeconds: 0.5f))
            return true;
        Release();
        return false;
    }

    /// <summary>A full drag in that direction, counted anticlockwise from the right, with no thought for where the ball is.</summary>
    public void Lob(float degrees)
    {
        const float fullDragPixels = 87;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Drag(Thumb, Thumb + fullDragPixels * new Vector2(cos, sin), frames: 4);
        Wait(0.4f);
    }

    /// <summary>Takes the ball and throws it at that velocity, or as fast as a full drag allows.</summary>
    public bool Throw(Vector3 velocity)
    {
        if (!TakeBall())
            return false;
        var input = Stage.FindAll<MouseInputController>()[^1];
        var unitsPerPixel = input.ConvertMousePositionToCameraSpace(Vector3.Right).X - input.ConvertMousePositionToCameraSpace(default).X;
        var arrow = velocity.ClampLength(Ballistics.TopSpeed) / Player.Settings.VelocityModifier;

        // A ball that hits the character knocks the joystick's centre away, so the arrow is checked before letting go.
        var joystick = Stage.FindAll<JoystickControl>()[^1];
        for (var moves = 0; moves < 4 && IsInPlay() && Vector3.Distance(joystick.ArrowVector, arrow) > 0.02f; moves++)
            Move(Pointer.Position + (arrow - joystick.ArrowVector.ClampLength(joystick.MAXDistance)).XY / unitsPerPixel);
        Release();
        return true;
    }

    /// <summary>Throws through a point and waits until the ball is there. With no clear shot it climbs, and returns false.</summary>
    /// <param name="radius">The size of the target, if that is solid.</param>
    /// <param name="drift">The target's velocity.</param>
    public bool ThrowAt(Vector3 target, float radius = 0, Vector3 drift = default)
    {
        if (!TakeBall())
            return false;
        if (Ballistics.Shot(ThrowOrigin, target, drift, targetRadius: radius > 0 ? radius + 1 : 0) is { } shot)
            return Fly(shot.Velocity, shot.Seconds);
        ClimbTowards(target);
        return false;
    }

    /// <summary>One throw of the way round the walls to the nearest of some places. It returns when the ball is best taken again.</summary>
    public void ClimbTowards(params IEnumerable<Vector3> places)
    {
        if (!TakeBall())
            return;
        var hop = new Route(ThrowOrigin, places).BestHop(_whim);
        Fly(hop.Velocity, hop.Seconds - TeleportSeconds);
    }

    /// <summary>One throw of the way to a basket: the shot if it is a safe one, or else a climb. True when it scored.</summary>
    public bool ThrowAtBasket(Transform basket)
    {
        if (!TakeBall())
            return false;

        // Baskets move in real time, and the ball will fly at the normal time scale.
        var before = basket.Position;
        Step();
        if (!IsInPlay() || !basket.Exists())
            return false;
        var (rim, ball) = (basket.Position, Ball);
        var drift = (rim - before) / FrameSeconds / _normalTimeScale;

        var spots = Spots.Select(spot => rim + spot)
            .Where(spot => Ballistics.IsFree(spot) && Ballistics.IsAllowed(spot))
            .Where(spot => Ballistics.Shot(spot, rim, isFromAbove: true) is not null)
            .Take(SafeSpotCount).ToList();
        if (spots.Exists(spot => Vector3.Distance(spot, ThrowOrigin) < 1.6f)
            && Ballistics.Shot(ThrowOrigin, rim, drift, isFromAbove: true) is { } shot)
        {
            // Experience grows with the length of the ball's path.
            if (ABTesting.IsNewLeveUpCondition && drift == Vector3.Zero && Stage.Find<WindZone>() is null)
                shot = Ballistics.Shot(ThrowOrigin, rim, isFromAbove: true, leastSeconds: 1.8f) ?? shot;
            return Fly(shot.Velocity, shot.Seconds) && WaitInPlay(() => ball.IsPassedThroughBasket, realSeconds: 0.4f);
        }

        ClimbTowards(spots);
        return false;
    }

    private static PlayerController? FindPlayer() =>
        Stage.FindAll<MainPlayerTag>().Select(tag => tag.Get<PlayerController>()).LastOrDefault();

    private static bool IsInPlay() =>
        GameManager.Instance is not { IsGameStarted: false } && !IsPlayHeld && Stage.Find<MainPlayerTag>() is not null;

    private bool Fly(Vector3 velocity, float seconds)
    {
        if (!Throw(velocity))
            return false;
        _normalTimeScale = MathF.Max(Time.Scale, 1);
        var arrival = Time.Now + seconds;
        WaitInPlay(() => Time.Now + Time.Delta / 2 >= arrival, realSeconds: 5);
        return true;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds. False if time runs out, or play ends or pauses, first.</summary>
    private bool WaitInPlay(Func<bool> condition, float realSeconds)
    {
        var player = FindPlayer();
        for (var frames = FramesIn(realSeconds); frames > 0 && player is { IsActiveAndEnabled: true }; frames--)
        {
            if (condition())
                return true;
            if (GameManager.Instance is { IsGameStarted: false } || IsPlayHeld)
                break;
            Step();
        }

        return false;
    }
}

/*
 * Builds a playable court for the match tests and drives it through the same pointer input as the
 * game. The constructor applies the physics settings, spawns the parts and runs one frame. Press,
 * Drag and Release go through Point, which places the pointer and steps a frame, so no two of them
 * share a frame. Balls that score collect in Passes in the order they went through.
 */
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Characters;

namespace Rimshot.Tests.Game.Match;

/// <summary>The real court, camera, basket and player, with none of the managers around them.</summary>
public sealed class PracticeCourt : IDisposable
{
    /// <summary>
    /// One radius above the floor's top, so the player starts resting on the floor, not sunk into
    /// it.
    /// </summary>
    public static readonly Vector3 Spawn = new(-3, CourtModel.FloorTop + PuppetRig.Radius, 0);

    public PracticeCourt()
    {
        CourtPhysics.Apply();
        Stage.Spawn(new CourtRig().Root);
        Stage.Spawn(Camera.Root);
        Player = CharacterRig.Player(Camera.Camera, new CharacterOptions(IsPlayer: true, Spawn) { HasBallFeedback = false });
        Stage.Spawn(Player.Group);
        Basket = new BasketRig(BasketRig.HardestScale);
        Stage.Spawn(Basket.Controller, new Vector3(3, 0, 0)).BallPassedEvent += Passes.Add;
        Sandbox.Step();
    }

    /// <summary>
    /// Initialisers run in textual order before the constructor body, so the sandbox exists before
    /// the camera and everything spawned later.
    /// </summary>
    public Sandbox Sandbox { get; } = new();

    public CameraRig Camera { get; } = new();

    public CharacterRig Player { get; }

    public BasketRig Basket { get; }

    public List<BallController> Passes { get; } = [];

    public BallController Ball => Player.Ball.Controller;

    public JoystickControl Joystick => field ??= Stage.Require<JoystickControl>();

    public void Press() => Point(Sandbox.Launch.Input.Press, Vector2.Zero);

    /// <summary>Moves the pointer to that many world units from where it went down.</summary>
    public void Drag(float x, float y) => Point(Sandbox.Launch.Input.Move, new Vector2(x, y));

    public void Release() => Point(_ => Sandbox.Launch.Input.Release(), Vector2.Zero);

    public void Throw(float x, float y)
    {
        Press();
        Sandbox.Run(0.25f);
        Drag(x, y);
        Release();
    }

    /// <summary>Puts another ball into flight.</summary>
    public static BallController Toss(Vector3 position, Vector3 velocity)
    {
        var ball = Stage.Spawn(new BallRig(isPlayers: false, hasFeedback: false).Controller, position);
        ball.ThrowBall(velocity);
        return ball;
    }

    public void Dispose() => Sandbox.Dispose();

    private void Point(Action<Vector2> action, Vector2 offset)
    {
        // Turns world units into pixels around the screen's centre: an offset of half ViewWidth
        // lands on the screen's side edge.
        action(Screen.Size / 2 + offset * Screen.Width / CameraRig.ViewWidth);
        Sandbox.Step();
    }
}

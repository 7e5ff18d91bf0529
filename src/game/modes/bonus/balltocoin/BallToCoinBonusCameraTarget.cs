/*
 * Slides sideways each frame towards a goal set by the joystick, and keeps its height and depth.
 */
namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>What the camera follows: it leans sideways with the aim.</summary>
public sealed class BallToCoinBonusCameraTarget(JoystickControl joystickControl, float horizontalMoveRange) : Component, IGizmo
{
    private const float ShareMovedPerFrame = 0.1f;

    public void DrawGizmo(GizmoPen pen) => pen.Sphere(Transform.Position, 0.3f);

    protected override void OnFrame()
    {
        var goal = Transform.Position with { X = horizontalMoveRange * joystickControl.Direction.X };
        // From 0 towards a goal of 2 it goes to 0.2, then 0.38.
        Transform.Position = Vector3.Lerp(Transform.Position, goal, ShareMovedPerFrame);
    }
}

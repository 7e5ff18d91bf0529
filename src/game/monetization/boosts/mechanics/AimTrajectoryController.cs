namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>Shows the path of the throw while the player aims, with the <see cref="AimTrajectory"/> on its object.</summary>
public sealed class AimTrajectoryController(GhostBallController ghostBallController) : SceneBoundLTOMechanics
{
    private const float SpeedPerDistance = 10;

    private JoystickControl? _joystickControl;
    private BallPlaceholderTag? _ballPlaceholder;
    private bool _showTrajectory;

    private AimTrajectory AimTrajectory => field ??= Require<AimTrajectory>();

    public override void ResetCurrent()
    {
        HideTrajectory();
        _joystickControl?.MouseTapEvent -= OnTap;
        _joystickControl?.MouseReleaseEvent -= OnRelease;
        (_joystickControl, _ballPlaceholder) = (null, null);
    }

    protected override void Prepare()
    {
        if (!IsAllowed(InGameLTOType.AimTrajectory) || Stage.Find<JoystickControl>() is not { } joystick)
            return;

        // The match's own player is still there, hidden, under a mini game.
        var placeholders = Stage.FindAll<BallPlaceholderTag>(includeInactive: true);
        _ballPlaceholder = placeholders.Find(each => each.SceneObject.Scene == joystick.SceneObject.Scene);
        _joystickControl = joystick;
        joystick.MouseTapEvent += OnTap;
        joystick.MouseReleaseEvent += OnRelease;
    }

    // Late, so that the dots start from where the character is drawn in this frame.
    protected override void OnLateFrame()
    {
        if (!_showTrajectory)
            return;

        // No release is reported once the level has ended.
        if (!GameManager.Required.IsGameStarted || !_joystickControl.Exists() || !_ballPlaceholder.Exists())
        {
            HideTrajectory();
            return;
        }

        AimTrajectory.SetLayerMask(ghostBallController.IsActing ? Layers.WallMask : Layers.WallMask | Layers.LevelWallMask);
        var speed = SpeedPerDistance * MathF.Min(_joystickControl.Distance, _joystickControl.MAXDistance);
        AimTrajectory.SetInfo(_ballPlaceholder.Transform.Position, _joystickControl.Direction, speed);
    }

    private void OnTap(Vector3 position) => _showTrajectory = true;

    private void OnRelease(Vector3 position) => HideTrajectory();

    private void HideTrajectory()
    {
        _showTrajectory = false;
        AimTrajectory.DisablePoints();
    }
}

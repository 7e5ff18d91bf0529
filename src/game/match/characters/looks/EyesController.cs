/*
 * Each frame OnFrame picks what to look at, and TurnAndSlide moves both eyes a fixed share of the
 * way there. OnBallHit takes over by disabling the component, so that OnFrame does not fight the
 * roll tweens, and enables it again when the sequence completes. SetForceDisabled is a second,
 * independent switch.
 */
namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>Turns two eyes, which look along their +z, to the aim, the camera or the opponent; a hit sends them rolling.</summary>
/// <param name="useJoystickDirection">When false the eyes follow the opponent instead.</param>
/// <param name="lookToTargetFactor">How far the look leans towards the aim.</param>
/// <param name="moveTowardsTargetFactor">How far the eyes slide towards the aim.</param>
public sealed class EyesController(
    Transform eye1,
    Transform eye2,
    AbstractJoystickControl joystickControl,
    EnemyPositionProvider? enemyPositionProvider = null,
    bool useJoystickDirection = true,
    float lookToTargetFactor = 1,
    float moveTowardsTargetFactor = 0) : Component
{
    private const float TurnPerFrame = 0.2f;
    private const float SlidePerFrame = 0.1f;
    private const float RollSeconds = 0.5f;
    private const float DazedSeconds = 1.2f;

    /// <summary>
    /// Slides are offsets from these rest positions, so they do not add up from frame to frame.
    /// </summary>
    private readonly Vector3 _eye1LocalPosition = eye1.LocalPosition;
    private readonly Vector3 _eye2LocalPosition = eye2.LocalPosition;
    private EnemyPositionProvider? _enemyPositionProvider = enemyPositionProvider;
    private Tween? _ballHitSequence;
    private Transform? _cameraTransform;
    /// <summary>
    /// Kept apart from Enabled, which the end of a hit sets to true whatever it was before.
    /// </summary>
    private bool _isForceDisabled;

    public void SetForceDisabled(bool isForceDisabled) => _isForceDisabled = isForceDisabled;

    public void SetEnemyPositionProvider(EnemyPositionProvider provider) => _enemyPositionProvider = provider;

    public void OnBallHit()
    {
        Enabled = false;
        // A second hit drops the running sequence, so the full 1.7 seconds (0.5 rolling, 1.2
        // dazed) start over.
        _ballHitSequence?.Kill();
        _ballHitSequence = Tween.Sequence(this)
            .Then(eye1.TurnTo(DrawRoll(), RollSeconds))
            .With(eye2.TurnTo(DrawRoll(), RollSeconds))
            .Wait(DazedSeconds)
            .OnComplete(() => Enabled = true);
    }

    protected override void OnFirstFrame() => _cameraTransform = SceneCamera.Main?.Transform;

    protected override void OnFrame()
    {
        if (_isForceDisabled)
            return;
        // Without a provider, even eyes meant for the opponent fall through to the joystick, then
        // to the camera.
        if (!useJoystickDirection && _enemyPositionProvider.Exists())
            LeanTowards(_enemyPositionProvider.GetPosition() - Transform.Position);
        else if (joystickControl.HasMoved)
            LeanTowards(joystickControl.Direction * joystickControl.DistanceFactor);
        else
            TurnAndSlide(_cameraTransform.Exists() ? _cameraTransform.Position - Transform.Position : Vector3.Back, Vector3.Zero);
    }

    private static void TurnAndSlide(Transform eye, Vector3 look, Vector3 localPosition)
    {
        // A gap of 50 degrees shrinks by 10 in this frame and by 8 in the next, so the eyes slow
        // down as they arrive.
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(eye.Forward, look), TurnPerFrame);
        eye.Rotation = Quaternion.Look(turn.Rotate(eye.Forward));
        eye.LocalPosition = Vector3.Lerp(eye.LocalPosition, localPosition, SlidePerFrame);
    }

    /// <summary>
    /// Back keeps the look pointing out of the face. The target's length counts: an opponent 3
    /// units to the side gives (3, 0, -1) at factor 1, about 72 degrees off Back.
    /// </summary>
    private void LeanTowards(Vector3 target) => TurnAndSlide(target * lookToTargetFactor + Vector3.Back, target * moveTowardsTargetFactor);

    private void TurnAndSlide(Vector3 look, Vector3 slide)
    {
        TurnAndSlide(eye1, look, _eye1LocalPosition + slide);
        TurnAndSlide(eye2, look, _eye2LocalPosition + slide);
    }

    /// <summary>
    /// Drawn once per eye, so the two roll apart; 0.8 sideways against 1 along z leans about 39
    /// degrees off Back.
    /// </summary>
    private Quaternion DrawRoll() => Quaternion.FromTo(eye1.Forward, (Rng.OnUnitCircle * 0.8f).WithZ(-1));
}

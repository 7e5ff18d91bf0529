/*
 * A throw arms the detector, and its report starts the drama if the shot would win the level and
 * time is not paused. OnDramaStart zooms in and slows time; 1.5 real seconds later OnDramaFinish
 * undoes both. _isDramaStarted ties the steps together: it blocks a second start and lets a basket
 * bring praise, shake and confetti while the drama runs. The feature switch, read once in
 * OnCreate, decides whether the richer parts take place.
 */
using Rimshot.Game.Match.Camera;

namespace Rimshot.Game.Match.Drama;

/// <summary>
/// Shows a fast winning shot in close-up, with time almost at a standstill. The richer form adds a blazing trail, a sound, praise, a
/// shake and confetti.
/// </summary>
public sealed class DramaticShootHandler(
    BallController ballController,
    DramaticShootDetector dramaticShootDetector,
    CameraZoomToOtherTransform cameraZoomToOtherTransform,
    LastShootDetector lastShootDetector,
    DramaProps props) : Component
{
    private const float DramaDuration = 1.5f;
    /// <summary>
    /// The 1.5 real seconds of drama cover about 0.1 seconds of play.
    /// </summary>
    private const float DramaTimeScale = 0.07f;
    private const float TextLingerSeconds = 0.5f;
    private const float ZoomLingerSeconds = 0.1f;
    private const float ConfettiDelay = 0.2f;

    private SceneObject? _trailRenderer;
    private bool _isMoreDramaticLastShoot;
    private bool _isDramaStarted;

    private TimeScaleController TimeScale => field ??= TimeScaleController.Required;

    public void OnDramaticShootDetected()
    {
        // A shot turned down here is not looked at again: the detector has disarmed itself and
        // waits for the next throw.
        if (_isDramaStarted || TimeScale.IsPaused || !lastShootDetector.IsLastShoot())
            return;
        OnDramaStart();
        // On scaled time the 1.5 seconds would stretch to about 21.
        Tween.After(this, DramaDuration, OnDramaFinish).Unscaled();
    }

    public void OnBallPassedThroughBasket()
    {
        if (!_isDramaStarted)
            return;
        props.WinTextController.ShowText();
        props.CameraShakeableTransform.AddMiddleTrauma();
        // Runs on real time, or the short delay would last almost 3 seconds in slow motion.
        TarvTimer.DelayedCallback(ConfettiDelay, () => props.SideConfettiParticles?.Play(), isTimeScaleIndependent: true);
    }

    protected override void OnCreate()
    {
        ballController.ThrownEvent += () => dramaticShootDetector.ShouldCheck = true;
        dramaticShootDetector.DramaticShootDetectedEvent += OnDramaticShootDetected;

        _isMoreDramaticLastShoot = FeatureSwitches.MoreDramaticLastShoot.IsOn;
        // The plain form stops here, so it has no basket handler and _trailRenderer stays null.
        if (!_isMoreDramaticLastShoot)
            return;
        ballController.PassedThroughBasketEvent += OnBallPassedThroughBasket;
        _trailRenderer = props.TrailTemplate();
        _trailRenderer.SetActive(false);
        ballController.SceneObject.AddChild(_trailRenderer).Transform.LocalPosition = Vector3.Zero;
    }

    private void OnDramaStart()
    {
        _isDramaStarted = true;
        cameraZoomToOtherTransform.LerpFactor = 1;
        TimeScale.Pause(this);
        TimeScale.ForcedTimescale(DramaTimeScale, this);
        if (!_isMoreDramaticLastShoot)
            return;
        ShowBlaze(true);
        SoundManager.Instance?.PlayDramaticSound();
    }

    private void OnDramaFinish()
    {
        TimeScale.Resume(this);
        if (_isMoreDramaticLastShoot)
        {
            ShowBlaze(false);
            props.WinTextController.HideText(TextLingerSeconds);
            TarvTimer.DelayedCallback(ZoomLingerSeconds, ZoomOut, isTimeScaleIndependent: true);
        }
        else
        {
            ZoomOut();
        }

        // Dropped at once, although in the richer form the zoom and the text linger; a basket from
        // here on gets no praise.
        _isDramaStarted = false;
    }

    private void ZoomOut() => cameraZoomToOtherTransform.LerpFactor = 0;

    private void ShowBlaze(bool isShown)
    {
        _trailRenderer?.SetActive(isShown);
        // The skin's own trail is switched opposite to the blaze, so that the two do not show
        // together.
        props.BallTrailSkinChanger.CurrentViewTransform.SceneObject.SetActive(!isShown);
    }
}

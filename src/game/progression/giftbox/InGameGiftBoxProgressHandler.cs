/*
 * Progress is a share from 0 to 1, held in _currentProgress and changed from two sides.
 * BallHitEvent raises it in OnBallHit, while OnFrame lowers it and hides the bar once it is empty.
 * Reaching 1 explodes the box, sets _isCompleted and raises ProgressCompletedEvent, after which
 * draining stops and the bar stays hidden.
 */
namespace Rimshot.Game.Progression.GiftBox;

/// <summary>The gift box's meter: hits fill it, real time drains it, and when it is full the box bursts.</summary>
/// <param name="fullCountDownDuration">The seconds in which a full meter drains.</param>
public sealed class InGameGiftBoxProgressHandler(
    InGameGiftBox inGameGiftBox,
    AbstractProgressBar inGameProgressBar,
    float percentPerHit = 0.2f,
    float fullCountDownDuration = 3) : Component
{
    private float _currentProgress;
    private bool _isProgressShown;
    private bool _isCompleted;

    public event Action? ProgressCompletedEvent;

    public InGameGiftBox Box { get; } = inGameGiftBox;

    public void UpdateProgressBar() => inGameProgressBar.SetValueImmediately(_currentProgress);

    public void TryShowProgressBar()
    {
        if (_isProgressShown || _isCompleted)
            return;
        _isProgressShown = true;
        inGameProgressBar.Show();
    }

    public void TryHideProgress()
    {
        if (!_isProgressShown)
            return;
        _isProgressShown = false;
        inGameProgressBar.Hide(withoutAnimation: true);
    }

    protected override void OnCreate() => Box.BallHitEvent += OnBallHit;

    protected override void OnFrame()
    {
        if (_isCompleted)
            return;
        if (_currentProgress == 0)
        {
            // An empty meter is hidden one frame after it drains, and the next hit shows it again.
            TryHideProgress();
            return;
        }

        // Unscaled time keeps the drain at the same pace in slow motion. With the defaults, one
        // hit's 0.2 is gone in 0.6 seconds.
        _currentProgress = Scalar.Clamp01(_currentProgress - Time.UnscaledDelta / fullCountDownDuration);
        UpdateProgressBar();
    }

    private void OnBallHit()
    {
        _currentProgress = Scalar.Clamp01(_currentProgress + percentPerHit);
        // The exact comparison works because Clamp01 cuts any overshoot to exactly 1.
        if (_currentProgress == 1)
        {
            Box.BallHitEvent -= OnBallHit;
            Box.Explode();
            // Set before the bar is hidden, so that TryShowProgressBar at the end of this method
            // does not bring it back.
            _isCompleted = true;
            TryHideProgress();
            ProgressCompletedEvent?.Invoke();
        }

        TryShowProgressBar();
        UpdateProgressBar();
    }
}

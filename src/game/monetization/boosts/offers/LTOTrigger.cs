/*
 * Takes the target through its life: Show scales it in and sets it bobbing, a hit by the player's
 * ball bursts it, and Reset puts it away ready for the next Show. The collider also tells whether
 * a burst is under way: Burst turns it off, so that a second touch counts for nothing, and Reset
 * turns it on again. IsShown stays true until that Reset.
 */
namespace Rimshot.Game.Monetization.Boosts.Offers;

/// <summary>The floating target. The player's ball bursts it; everything else passes through.</summary>
public sealed class LTOTrigger(ParticleSystem particleSystem, Transform view, Collider collider) : Component, ITriggerListener
{
    private const float BurstSeconds = 0.4f;

    private Tween? _tiltTween;

    /// <summary>Raised when the burst is over.</summary>
    public event Action? TriggeredEvent;

    public bool IsShown { get; private set; }

    public void Show()
    {
        IsShown = true;
        SceneObject.SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        KillTweens();
        Transform.ScaleTo(1, 0.6f).Eased(Ease.OutBack).Unscaled().OnComplete(Bob);
    }

    public void Hide() => Reset();

    public void Reset()
    {
        IsShown = false;
        KillTweens();
        // Burst shrinks the view separately from the root. Without this the next Show would scale
        // up a root whose view is still at zero.
        view.LocalScale = Vector3.One;
        Transform.LocalScale = Vector3.Zero;
        collider.Enabled = true;
        SceneObject.SetActive(false);
    }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        // The layer alone is not enough: a body without a BallController fails the pattern, just
        // as an enemy's ball does.
        var isPlayersBall = other.SceneObject.Layer is Layers.Ball or Layers.GhostBall
            && other.Body?.Get<BallController>() is { IsEnemyBall: false };

        // A ball that rolls on after the level's end would bring the offer up over the screens that follow it.
        if (isPlayersBall && collider.Enabled && GameManager.Required.IsGameStarted)
            Burst();
    }

    /// <summary>
    /// The move is relative, so the target swings between the height where it was placed and 0.4
    /// above it.
    /// </summary>
    private void Bob() =>
        _tiltTween = Transform.MoveYTo(0.4f, 1.5f).Relative().Eased(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();

    private void Burst()
    {
        KillTweens();
        view.LocalScale = Vector3.Zero;
        particleSystem.Transform.Position = Transform.Position;
        particleSystem.Play();
        SoundManager.Instance?.PlayKnifeBalloonHit();
        collider.Enabled = false;
        TarvTimer.DelayedCallback(BurstSeconds, () =>
        {
            Reset();
            TriggeredEvent?.Invoke();
        });
    }

    private void KillTweens()
    {
        _tiltTween?.Kill();
        Transform.KillTweens();
    }
}

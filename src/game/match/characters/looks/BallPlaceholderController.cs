/*
 * Switches the hands between holding and throwing. The first frame and Reset show the placeholder
 * and make the hands follow; ThrowBall hides it, flicks the ball view forward and leaves the hands
 * following for half a second of unscaled time. EndFollowThrough then returns both helpers to
 * rest.
 */
namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>
/// Shows a ball in the character's hands while the real one is held and hidden, and lets the hands follow through on a throw.
/// </summary>
public sealed class BallPlaceholderController(
    HandBallController ballController,
    HandsFollowBallController handsFollowBallController,
    RigidbodyResetter rigidbodyResetter,
    Transform ballPlaceholder) : ResettableBehaviour
{
    private const float FollowThroughSeconds = 0.5f;

    private bool _isPlaceholderEnabled;

    public Transform GetPlaceholder() => ballPlaceholder;

    public void EnableCurrentPlaceholder()
    {
        _isPlaceholderEnabled = true;
        ballPlaceholder.SceneObject.SetActive(true);
        handsFollowBallController.ShouldFollow = true;
        rigidbodyResetter.Reset();
    }

    public void ThrowBall()
    {
        ballPlaceholder.SceneObject.SetActive(false);
        // Must be off during the flick, or HandBallController would ease the ball view back on its
        // next frame.
        ballController.ShouldFollowPosition = false;
        ballController.ThrowBall();
        _isPlaceholderEnabled = false;
        Tween.After(this, FollowThroughSeconds, EndFollowThrough).Unscaled();
    }

    public override void Reset() => EnableCurrentPlaceholder();

    protected override void OnFirstFrame() => EnableCurrentPlaceholder();

    private void EndFollowThrough()
    {
        // If the placeholder was enabled again within the half second, the hands are holding a
        // ball and must keep following.
        if (!_isPlaceholderEnabled)
            handsFollowBallController.ShouldFollow = false;
        ballController.ShouldFollowPosition = true;
    }
}

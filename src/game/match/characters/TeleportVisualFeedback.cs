/*
 * Teleport starts two tween sequences side by side: one plays the marker at the departure point,
 * the other hides the player, brings it back and plays the marker at the destination. With the
 * default times the player vanishes after 0.05 seconds and returns at 0.2, when IsTeleporting
 * drops and the caller's callback runs. The arrival marker lives on until 1.8 seconds, so a new
 * teleport can begin while old markers are still animating.
 */
namespace Rimshot.Game.Match.Characters;

/// <summary>
/// Times a teleport: a marker where the character leaves, a moment unseen, a marker where it arrives. All on unscaled time.
/// </summary>
public sealed class TeleportVisualFeedback(
    Transform startTransform,
    Transform endTransform,
    float startAppearDuration = 0.1f,
    float endAppearDuration = 0.1f,
    float delayBeforePlayerHide = 0.05f,
    float delayBeforePlayerMove = 0.15f,
    float endDisappearDuration = 0.5f) : Component
{
    private Tween? _endTransformSequence;

    public bool IsTeleporting { get; private set; }

    /// <param name="getPosition">Asked on arrival, since the destination moves meanwhile.</param>
    /// <param name="finishCallback">Does the move.</param>
    public void Teleport(SceneObject player, Func<Vector3> getPosition, Action finishCallback)
    {
        if (IsTeleporting)
            return;
        IsTeleporting = true;
        // Old runs are finished before Show, because their completion hides the markers; coming
        // later, it would hide the one just shown.
        startTransform.KillTweens(complete: true);
        _endTransformSequence?.Kill(complete: true);

        Show(startTransform, player.Transform.Position, scale: 0.6f);
        Tween.Sequence(startTransform)
            .Then(startTransform.ScaleTo(1, startAppearDuration))
            .Wait(startAppearDuration)
            .Then(startTransform.ScaleTo(0.2f, 2 * startAppearDuration))
            .OnComplete(() => startTransform.SceneObject.SetActive(false))
            .Unscaled();

        _endTransformSequence = Tween.Sequence(this)
            .Wait(delayBeforePlayerHide)
            .Call(() => player.SetActive(false))
            .Wait(delayBeforePlayerMove)
            .Call(() =>
            {
                Show(endTransform, getPosition(), scale: 0.8f);
                player.SetActive(true);
                // Cleared before the callback, which therefore runs with the player active and
                // IsTeleporting already false.
                IsTeleporting = false;
                finishCallback();
            })
            .Then(endTransform.ScaleTo(1, endAppearDuration))
            .Wait(endDisappearDuration)
            .Then(endTransform.ScaleTo(0, 2 * endDisappearDuration))
            .OnComplete(HideMarkers)
            .Unscaled();
    }

    protected override void OnCreate() => HideMarkers();

    private static void Show(Transform marker, Vector3 position, float scale)
    {
        marker.LocalScale = new Vector3(scale);
        marker.Position = position;
        marker.SceneObject.SetActive(true);
    }

    private void HideMarkers()
    {
        startTransform.SceneObject.SetActive(false);
        endTransform.SceneObject.SetActive(false);
    }
}

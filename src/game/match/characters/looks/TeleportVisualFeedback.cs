/*
 * OnCreate builds a departure and an arrival sequence once and leaves them paused; Teleport stores
 * the request in _trip and replays both. Their callbacks read _trip when they fire, which is how
 * one pair of sequences serves different players and destinations. With the default times the
 * player is hidden at 0.05 seconds and back at 0.2, when IsTeleporting drops, while the arrival
 * marker runs on until 1.8 seconds.
 */
namespace Rimshot.Game.Match.Characters.Looks;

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
    private Tween? _startTransformSequence;
    private Tween? _endTransformSequence;
    /// <summary>
    /// Stays unchanged until the player has arrived, since Teleport refuses requests while
    /// IsTeleporting is set.
    /// </summary>
    private (SceneObject Player, Func<Vector3> GetPosition, Action FinishCallback) _trip;

    public bool IsTeleporting { get; private set; }

    /// <param name="getPosition">Asked on arrival, since the destination moves meanwhile.</param>
    /// <param name="finishCallback">Does the move.</param>
    public void Teleport(SceneObject player, Func<Vector3> getPosition, Action finishCallback)
    {
        // Relies on OnCreate having run: the arrival sequence is what clears IsTeleporting again.
        if (IsTeleporting)
            return;
        IsTeleporting = true;
        Replay(_startTransformSequence);
        Replay(_endTransformSequence);
        // Set after the replays, so an old run that is being completed still sees its own trip;
        // the new arrival reads it after its first wait.
        _trip = (player, getPosition, finishCallback);
        // Comes after the replays, because completing an old arrival hides both markers.
        Show(startTransform, player.Transform.Position, scale: 0.6f);
    }

    protected override void OnCreate()
    {
        // Characters teleport every other second, so the sequences are made once and played again.
        (_startTransformSequence, _endTransformSequence) = (Departure().Pause(), Arrival().Pause());
        HideMarkers();
    }

    private static void Replay(Tween? sequence)
    {
        // A run cut short is completed first so that its OnComplete hides the marker; a bare
        // restart would leave the old arrival marker standing until the next arrival.
        if (sequence is { IsPlaying: true })
            sequence.Complete();
        sequence?.Restart();
    }

    private static void Show(Transform marker, Vector3 position, float scale)
    {
        marker.LocalScale = new Vector3(scale);
        marker.Position = position;
        marker.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Takes 0.4 seconds by default, longer than the 0.2 for which IsTeleporting holds, so this
    /// sequence too can be replayed midway. Being kept on completion is what lets it restart.
    /// </summary>
    private Tween Departure() => Tween.Sequence(startTransform)
        .Then(startTransform.ScaleTo(1, startAppearDuration))
        .Wait(startAppearDuration)
        .Then(startTransform.ScaleTo(0.2f, 2 * startAppearDuration))
        .OnComplete(() => startTransform.SceneObject.SetActive(false))
        .Unscaled()
        .KeptWhenComplete();

    private Tween Arrival() => Tween.Sequence(this)
        .Wait(delayBeforePlayerHide)
        .Call(() => _trip.Player.SetActive(false))
        .Wait(delayBeforePlayerMove)
        .Call(() =>
        {
            Show(endTransform, _trip.GetPosition(), scale: 0.8f);
            _trip.Player.SetActive(true);
            // The callback comes last and finds the player active and the flag already cleared.
            IsTeleporting = false;
            _trip.FinishCallback();
        })
        .Then(endTransform.ScaleTo(1, endAppearDuration))
        .Wait(endDisappearDuration)
        .Then(endTransform.ScaleTo(0, 2 * endDisappearDuration))
        .OnComplete(HideMarkers)
        .Unscaled()
        .KeptWhenComplete();

    private void HideMarkers()
    {
        startTransform.SceneObject.SetActive(false);
        endTransform.SceneObject.SetActive(false);
    }
}

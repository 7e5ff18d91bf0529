/*
 * Counts down on a card while the game's frames are held, and pays the listener when the count
 * runs out. Show marks the shared HouseAdverts as showing and posts Open or Fail. Open starts
 * KeepPlaying, a chain of posted actions that feeds real time to Play, which reports progress,
 * pays and may call Close. Close undoes what Show and Open have set, and it raises no reward
 * itself.
 */
namespace Rimshot.Services.Adverts.House;

/// <summary>A countdown in place of a rewarded video. The game's frames are held under it, and it pays only when it runs out.</summary>
public sealed class HouseVideo(HouseAdverts adverts) : IRewardedVideo
{
    public const float Seconds = 3;

    // Time spent in another window does not count as watching.
    private const float LongestStep = 0.25f;

    private static readonly AdInfo Info = new("House", "RewardedVideo", LocalServices.Country, Revenue: 0.02);

    private AdPlacement _placement = new("");
    private SceneObject? _card;
    private float _secondsOpen;
    private bool _announcedAvailability;

    /// <summary>Raised with the seconds left, for the open card to draw.</summary>
    public event Action<float>? Progressed;

    public IRewardedVideoListener? Listener
    {
        get;
        set
        {
            field = value;
            // A new listener is taken to believe that no video is available, so it is told if
            // there is one and hears nothing otherwise.
            _announcedAvailability = false;
            AnnounceAvailability();
        }
    }

    public bool IsAvailable => adverts.CanShow;

    public void Show(string? placementName = null)
    {
        if (!IsAvailable)
        {
            Launch.Current.Post(() => Listener?.OnShowFailed(HouseAdverts.ShowError));
            return;
        }

        adverts.IsShowing = true;
        _placement = new AdPlacement(placementName ?? "Default");
        Launch.Current.Post(adverts.Outcome == AdvertOutcome.FailsToShow ? Fail : Open);
    }

    public void Click() => Launch.Current.Post(() => Listener?.OnClicked(_placement));

    public void Close() => Launch.Current.Post(() =>
    {
        if (!_card.Exists())
            return;
        _card.Destroy();
        // Drops this showing's handlers, so that none is left to draw on the destroyed card; the
        // next card needs its own.
        Progressed = null;
        adverts.IsShowing = false;
        Launch.Current.AreFramesHeld = false;
        AnnounceAvailability();
        Listener?.OnClosed();
    });

    internal void AnnounceAvailability() => Launch.Current.Post(() =>
    {
        // Compared when the action runs, not when it is posted, so several calls around one change
        // lead to a single report.
        if (_announcedAvailability == IsAvailable)
            return;
        _announcedAvailability = IsAvailable;
        Listener?.OnAvailabilityChanged(IsAvailable);
    });

    private void Fail()
    {
        adverts.IsShowing = false;
        AnnounceAvailability();
        Listener?.OnShowFailed(HouseAdverts.ShowError);
    }

    private void Open()
    {
        _secondsOpen = 0;
        _card = HouseAdverts.Present(adverts.Cards?.Video(this));
        // Raised only once the card exists, so a handler added while it was being made starts from
        // the full 3 seconds.
        Progressed?.Invoke(Seconds);
        AnnounceAvailability();
        HouseAdverts.Tell(() => Listener?.OnOpened(), () => Listener?.OnOpened(Info), () => Listener?.OnStarted());
        Launch.Current.AreFramesHeld = true;
        KeepPlaying(_card);
    }

    // With the frames held, posted actions are all that still runs.
    private void KeepPlaying(SceneObject card)
    {
        var before = Time.RealNow;
        Launch.Current.Post(() =>
        {
            // The chain is bound to its own card, so it ends with that card even if another has
            // been opened since.
            if (!card.Exists())
                return;
            KeepPlaying(card);
            // A gap of 2 seconds between steps counts as 0.25, so the countdown takes at least 12
            // steps.
            Play(Math.Min((float)(Time.RealNow - before), LongestStep));
        });
    }

    private void Play(float realSeconds)
    {
        // Comparing before and after the step makes the payment happen once, at the crossing. From
        // 2.9, a step of 0.25 gives 3.15: progress is reported as 0 and Pay runs. On a later step
        // wasRunning is false, so neither happens again.
        var wasRunning = _secondsOpen < Seconds;
        _secondsOpen += realSeconds;
        var hasRunOut = _secondsOpen >= Seconds;
        if (wasRunning)
            Progressed?.Invoke(Math.Max(0, Seconds - _secondsOpen));
        if (wasRunning && hasRunOut)
            Pay();

        // With any other outcome the card stays open after the countdown until Close is called.
        var closesItself = adverts.Outcome switch
        {
            AdvertOutcome.Completes => hasRunOut,
            AdvertOutcome.Skipped => _secondsOpen >= HouseAdverts.GlanceSeconds,
            _ => false,
        };
        if (closesItself)
            Close();
    }

    private void Pay() =>
        HouseAdverts.Tell(() => Listener?.OnEnded(), () => Listener?.OnRewarded(_placement), () => Listener?.OnRewarded(_placement, Info));
}

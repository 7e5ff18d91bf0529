/*
 * Takes one full-screen card through load, show and close, and reports each stage to the listener.
 * Load arms a flag; Show spends it, marks the shared HouseAdverts as showing and posts either Open
 * or Fail. An opened card ends through Close, which the SelfCloser on the card may also call. Both
 * Close and Fail go through End, which clears the mark and has the rewarded video check its
 * availability again.
 */
namespace Rimshot.Services.Adverts.House;

/// <summary>A full-screen card that can be closed at once. The game's frames run on under it.</summary>
public sealed class HouseInterstitial(HouseAdverts adverts) : IInterstitial
{
    private static readonly AdInfo Info = new("House", "Interstitial", LocalServices.Country, Revenue: 0.01);

    private SceneObject? _card;
    private bool _isLoaded;

    public IInterstitialListener? Listener { get; set; }

    public bool IsReady => _isLoaded && adverts.CanShow;

    public void Load() => Launch.Current.Post(() =>
    {
        _isLoaded = adverts.LoadError is null;
        if (adverts.LoadError is { } error)
            Listener?.OnLoadFailed(error);
        else
            Listener?.OnReady();
    });

    public void Show()
    {
        if (!IsReady)
        {
            Launch.Current.Post(() => Listener?.OnShowFailed(HouseAdverts.ShowError));
            return;
        }

        // Spent here and not in the posted action, so a second Show in the same frame already
        // finds IsReady false. A failed show uses up the load as well.
        _isLoaded = false;
        adverts.IsShowing = true;
        Launch.Current.Post(adverts.Outcome == AdvertOutcome.FailsToShow ? Fail : Open);
    }

    public void Click() => Launch.Current.Post(() => Listener?.OnClicked());

    public void Close() => Launch.Current.Post(() =>
    {
        // A repeated Close stops here, so a card raises OnClosed once. SelfCloser needs this,
        // since it asks on each frame for as long as its card still gets them.
        if (!_card.Exists())
            return;
        _card.Destroy();
        End();
        Listener?.OnClosed();
    });

    private void Fail()
    {
        End();
        Listener?.OnShowFailed(HouseAdverts.ShowError);
    }

    private void Open()
    {
        _card = HouseAdverts.Present(adverts.Cards?.Interstitial(this));
        _card.Add(new SelfCloser(adverts));
        adverts.RewardedVideo.AnnounceAvailability();
        HouseAdverts.Tell(() => Listener?.OnOpened(), () => Listener?.OnOpened(Info), () => Listener?.OnShowSucceeded());
    }

    private void End()
    {
        adverts.IsShowing = false;
        adverts.RewardedVideo.AnnounceAvailability();
    }

    private sealed class SelfCloser(HouseAdverts adverts) : Component
    {
        private float _secondsOpen;

        protected override void OnFrame()
        {
            _secondsOpen += Time.UnscaledDelta;
            if (_secondsOpen >= HouseAdverts.GlanceSeconds && adverts.Outcome is AdvertOutcome.Completes or AdvertOutcome.Skipped)
                adverts.Interstitial.Close();
        }
    }
}

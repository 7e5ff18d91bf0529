namespace Rimshot.Services.Adverts.House;

/// <summary>The bottom strip. A click turns it over for a moment, so that a stray tap never covers the court.</summary>
public sealed class HouseBanner(HouseAdverts adverts) : IBanner
{
    private const float SecondsTurnedOver = 2.5f;

    private Back? _back;

    /// <summary>Raised with whether the strip now shows its back.</summary>
    public event Action<bool>? Turned;

    public IBannerListener? Listener { get; set; }

    public void Load() => Launch.Current.Post(() =>
    {
        if (adverts.LoadError is { } error)
        {
            Listener?.OnLoadFailed(error);
            return;
        }

        _back ??= HouseAdverts.Present(adverts.Cards?.Banner(this)).Add(new Back(this) { Enabled = false });
        Listener?.OnLoaded();
    });

    public void Click() => Launch.Current.Post(() =>
    {
        _back?.Enabled = true;
        Listener?.OnClicked();
    });

    /// <summary>Enabled while the strip is turned over.</summary>
    private sealed class Back(HouseBanner banner) : Component
    {
        private float _secondsLeft;

        protected override void OnEnable()
        {
            _secondsLeft = SecondsTurnedOver;
            banner.Turned?.Invoke(true);
            Launch.Current.Post(() => banner.Listener?.OnScreenPresented());
        }

        protected override void OnFrame()
        {
            _secondsLeft -= Time.UnscaledDelta;
            if (_secondsLeft > 0)
                return;
            Enabled = false;
            banner.Turned?.Invoke(false);
            Launch.Current.Post(() => banner.Listener?.OnScreenDismissed());
        }

        protected override void OnFocus(bool hasFocus)
        {
            if (!hasFocus && Enabled)
                Launch.Current.Post(() => banner.Listener?.OnLeftApplication());
        }
    }
}

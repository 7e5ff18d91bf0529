namespace Rimshot.Services.Adverts;

/// <summary>A full-screen advert between two stretches of play. Each one must be loaded before it can show.</summary>
public interface IInterstitial
{
    IInterstitialListener? Listener { get; set; }

    bool IsReady { get; }

    void Load();

    void Show();
}

public interface IInterstitialListener
{
    void OnReady();

    void OnLoadFailed(AdError error);

    void OnOpened();

    void OnOpened(AdInfo? info);

    void OnShowSucceeded();

    void OnShowFailed(AdError error);

    void OnClicked();

    void OnClosed();
}

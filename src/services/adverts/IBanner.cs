namespace Rimshot.Services.Adverts;

/// <summary>The strip along the bottom of the screen. It shows once loaded, and stays.</summary>
public interface IBanner
{
    /// <summary>In screen units. The game keeps its controls above it.</summary>
    const int Height = 130;

    IBannerListener? Listener { get; set; }

    /// <summary>Loads a banner as wide as the screen.</summary>
    void Load();
}

public interface IBannerListener
{
    void OnLoaded();

    void OnLoadFailed(AdError error);

    void OnClicked();

    void OnScreenPresented();

    void OnScreenDismissed();

    void OnLeftApplication();
}

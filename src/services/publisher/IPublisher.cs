namespace Rimshot.Services.Publisher;

/// <summary>Why the publisher's remote settings could not be loaded.</summary>
public enum RemoteConfigurationError
{
    None,
    NoConnection,
    BadAnswer,
}

/// <summary>The publisher's service: remote settings, level reports and a few pages of its own.</summary>
public interface IPublisher
{
    /// <summary>Raised after <see cref="Initialize"/>, with whether the remote settings arrived.</summary>
    event Action<bool, RemoteConfigurationError>? Loaded;

    /// <summary>Raised after <see cref="Loaded"/>, once the service can be used.</summary>
    event Action? Ready;

    void Initialize(IReadOnlyDictionary<string, string> parameters);

    int GetRemoteSetting(string name, int defaultValue);

    void LevelStarted(int levelNumber, Action? completed = null);

    void LevelFailed(int levelNumber, string levelName, Action? completed = null);

    void LevelCompleted(int levelNumber, string levelName, Action? completed = null);

    /// <summary>Takes up to nine custom texts; those left out are empty.</summary>
    void DesignEvent(string name, params ReadOnlySpan<string> customTexts);

    /// <summary>Asks for the store's rating prompt. The service decides whether it shows.</summary>
    void RequestRating();

    void OpenPrivacyPage(Action? closed = null);

    /// <summary>The widget that shows the publisher's other games, dormant, to be placed on a screen.</summary>
    SceneObject CreateCrossPromotion();
}

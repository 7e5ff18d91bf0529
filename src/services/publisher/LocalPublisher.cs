/*
 * Notes each publisher call in the journal and plays the service's part locally. Record writes the
 * entry during the call, while Later posts callbacks and events, so that they do not run inside
 * the call that caused them. The rating prompt and the privacy page are cards kept in fields, so
 * that a second request does not open another on top. Without house cards the calls still work,
 * but show nothing.
 */
using Rimshot.Services.Analytics;

namespace Rimshot.Services.Publisher;

/// <summary>Stands in for the publisher: always ready, with settings from a table and pages as small local cards.</summary>
public sealed class LocalPublisher(IReadOnlyDictionary<string, int> remoteSettings, Journal journal, IHouseCards? cards) : IPublisher
{
    private const int CustomTextCount = 9;

    private SceneObject? _ratingPrompt;
    private SceneObject? _privacyPage;

    public event Action<bool, RemoteConfigurationError>? Loaded;

    public event Action? Ready;

    public void Initialize(IReadOnlyDictionary<string, string> parameters)
    {
        Record("Initialize", [.. parameters.Select(each => (each.Key, (AnalyticsValue)each.Value))]);
        // Posted ahead of Ready to keep the order that IPublisher promises. The events are read
        // when the actions run, so a handler added just after Initialize is still called.
        Later(() => Loaded?.Invoke(true, RemoteConfigurationError.None));
        Later(() => Ready?.Invoke());
    }

    public int GetRemoteSetting(string name, int defaultValue)
    {
        var value = remoteSettings.GetValueOrDefault(name, defaultValue);
        // Notes the value handed out, whether it came from the table or is the caller's default.
        Record("RemoteSetting", ("Name", name), ("Value", value));
        return value;
    }

    public void LevelStarted(int levelNumber, Action? completed = null)
    {
        Record("LevelStarted", ("Level", levelNumber));
        Later(completed);
    }

    public void LevelFailed(int levelNumber, string levelName, Action? completed = null)
    {
        Record("LevelFailed", ("Level", levelNumber), ("Name", levelName));
        Later(completed);
    }

    public void LevelCompleted(int levelNumber, string levelName, Action? completed = null)
    {
        Record("LevelCompleted", ("Level", levelNumber), ("Name", levelName));
        Later(completed);
    }

    public void DesignEvent(string name, params ReadOnlySpan<string> customTexts)
    {
        var parameters = new List<(string, AnalyticsValue)> { ("Name", name) };
        // Fills all nine places, so each entry has the same shape: one text "open" gives Custom1
        // "open" and Custom2 to Custom9 empty. Texts past the ninth are dropped.
        for (var i = 0; i < CustomTextCount; i++)
            parameters.Add(($"Custom{i + 1}", i < customTexts.Length ? customTexts[i] : ""));
        Record("DesignEvent", [.. parameters]);
    }

    public void RequestRating()
    {
        Record("RequestRating");
        // The request is noted even when a prompt is already open; only the second card is held
        // back.
        if (_ratingPrompt.Exists())
            return;
        _ratingPrompt = Present(cards?.RatingPrompt(stars =>
        {
            _ratingPrompt?.Destroy();
            // Zero stars closes the prompt without noting a rating.
            if (stars > 0)
                Record("Rated", ("Stars", stars));
        }));
    }

    public void OpenPrivacyPage(Action? closed = null)
    {
        Record("OpenPrivacyPage");
        // With no page to open, closed is still posted, so a caller waiting for it can go on. If a
        // page is already open, that comes before the page is closed.
        if (cards is null || _privacyPage.Exists())
        {
            Later(closed);
            return;
        }

        _privacyPage = Present(cards.PrivacyPage(() =>
        {
            _privacyPage?.Destroy();
            Later(closed);
        }));
    }

    /// <summary>
    /// Falls back to an empty object, so the caller has something to place on its screen even
    /// without cards.
    /// </summary>
    public SceneObject CreateCrossPromotion() =>
        cards?.CrossPromotion(() => Record("CrossPromotionClicked")) ?? new SceneObject("CrossPromotion");

    private static SceneObject? Present(SceneObject? card)
    {
        if (card is not null)
            Stage.Keep(card);
        return card;
    }

    private static void Later(Action? action)
    {
        if (action is not null)
            Launch.Current.Post(action);
    }

    private void Record(string name, params ReadOnlySpan<(string, AnalyticsValue)> parameters) =>
        journal.Record("publisher", name, parameters);
}

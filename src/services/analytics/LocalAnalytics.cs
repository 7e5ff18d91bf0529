/*
 * Turns each analytics call into one journal entry at once, keeping no state of its own. The two
 * services share the journal and are told apart by the service name on the entry.
 */
namespace Rimshot.Services.Analytics;

/// <summary>Stands in for both analytics services by noting every call in the journal.</summary>
public sealed class LocalAnalytics(Journal journal) : IAnalytics, IAudienceAnalytics
{
    private const string Service = "analytics";

    public void Start() => journal.Record(Service, "Start");

    /// <summary>
    /// The caller's name is used unchanged, so a custom event called "LevelUp" is noted under the
    /// same name as a call to LevelUp.
    /// </summary>
    public void CustomEvent(string name, params ReadOnlySpan<(string Name, AnalyticsValue Value)> parameters) =>
        journal.Record(Service, name, parameters);

    public void StartProgression(string levelName) => journal.Record(Service, "ProgressionStart", ("Level", levelName));

    public void FinishProgression(string levelName, int durationSeconds, bool isSuccessful) =>
        journal.Record(Service, "ProgressionFinish", ("Level", levelName), ("Duration", durationSeconds), ("Successful", isSuccessful));

    public void LevelUp(int levelNumber) => journal.Record(Service, "LevelUp", ("Level", levelNumber));

    /// <summary>
    /// The key itself becomes the parameter's name, unlike SetCustomDimension, which notes its
    /// number and value under fixed names.
    /// </summary>
    public void SetUserCardValue(string key, AnalyticsValue value) => journal.Record(Service, "UserCard", (key, value));

    public void SetCustomDimension(int number, string value) =>
        journal.Record("audience", "CustomDimension", ("Number", number), ("Value", value));
}

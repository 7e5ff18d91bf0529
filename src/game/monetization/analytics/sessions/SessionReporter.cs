using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Rimshot.Game.Monetization.Analytics.Sessions;

/// <summary>
/// Base of the providers that sum up a session. Nobody knows at its end whether the player will be straight back, so the summary is
/// stored, and the next start, perhaps of another launch, either carries on from it or reports it.
/// </summary>
public abstract class SessionReporter<TSelf, TSummary>(SerializableBehaviour.SerializationSettings settings, JsonTypeInfo<TSummary> json)
    : SerializableSingleBehaviour<TSelf>(settings)
    where TSelf : SessionReporter<TSelf, TSummary>
    where TSummary : struct
{
    /// <summary>The persisted summary, empty during a session.</summary>
    protected abstract string WaitingJson { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        var session = ApplicationSessionEventProvider.Required;
        session.SessionStartEvent += OnSessionStart;
        session.SessionEndEvent += OnSessionEnd;
    }

    protected abstract TSummary Summarize();

    protected abstract void Restore(TSummary summary);

    protected abstract void Report(TSummary summary);

    protected virtual void OnSessionStart(bool wasPaused)
    {
        if (string.IsNullOrEmpty(WaitingJson))
            return;

        if (ReadWaiting() is { } summary)
        {
            if (wasPaused)
                Restore(summary);
            else
                Report(summary);
        }

        WaitingJson = "";
        Save();
    }

    protected virtual void OnSessionEnd()
    {
        WaitingJson = JsonSerializer.Serialize(Summarize(), json);
        Save();
    }

    private TSummary? ReadWaiting()
    {
        try
        {
            return JsonSerializer.Deserialize(WaitingJson, json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Discarded the unreadable summary of {typeof(TSelf).Name}. {exception.Message}");
            return null;
        }
    }
}

/*
 * Downloads a text in a routine and reports the outcome by event. Retrieve rejects a blank
 * address, then starts the request and waits frame by frame for the reply, which goes to Succeed
 * or Fail.
 */
using Rimshot.Services.Http;

namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>Fetches a text from an address. Every failure is logged and reported by event.</summary>
public sealed class ConfigRetriever
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    public event Action<string>? ConfigRetrievedSuccessEvent;

    public event Action? ConfigRetrieveFailEvent;

    /// <summary>Runs the fetch as a routine of <paramref name="host"/>.</summary>
    public void RetrieveConfig(Component host, string url) => host.StartRoutine(Retrieve(url));

    private IEnumerator<Wait> Retrieve(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Fail("The URL must not be null or empty.");
            yield break;
        }

        HttpReply? reply = null;
        Platform.Http.Get(url, answer => reply = answer, Timeout);
        // The answer arrives through the lambda above; a reply that is already there skips the
        // wait.
        while (reply is null)
            yield return Wait.NextFrame;

        if (reply.Error is null)
            Succeed(reply.Body);
        else
            Fail($"Web request failed, Code: {reply.Code} Error: {reply.Error}");
    }

    private void Succeed(string text)
    {
        // Handlers run inside the try, so one that throws turns the fetch into a failure, and
        // listeners may then get both events.
        try
        {
            ConfigRetrievedSuccessEvent?.Invoke(text);
        }
        catch (Exception exception)
        {
            Fail(exception.Message);
        }
    }

    private void Fail(string error)
    {
        Log.Error(error);
        ConfigRetrieveFailEvent?.Invoke();
    }
}

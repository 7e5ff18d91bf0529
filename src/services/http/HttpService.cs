/*
 * Gives each GET request its reply through an action posted to the launch. Get picks the first
 * case that fits: a malformed address, an offline device, a host with a local answer, or the
 * network. Only the last leaves the calling thread: Send runs Fetch on the thread pool and posts
 * the result back. Fetch turns exceptions into failed replies, so the count of requests in flight
 * comes down again.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Rimshot.Services.Http;

/// <summary>Answers requests to a few hosts by itself and sends all others over the network.</summary>
/// <param name="localAnswers">The body to answer with, by host name.</param>
public sealed class HttpService(IReadOnlyDictionary<string, Func<string>> localAnswers) : IHttp, IDisposable
{
    private const int LongestBody = 1 << 20;

    private HttpClient? _client;
    private int _requestsInFlight;

    /// <summary>True while a real request has not been answered.</summary>
    public bool IsWaitingForNetwork => _requestsInFlight > 0;

    /// <summary>
    /// The client's own timeout is off because it would cap every request alike; Fetch sets a
    /// deadline for each one. A body over 1,048,576 bytes makes the client throw, which Fetch
    /// reports as a failure.
    /// </summary>
    private HttpClient Client =>
        _client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LongestBody };

    public void Get(string address, Action<HttpReply> completed, TimeSpan? timeout = null)
    {
        // Captured now, so that the reply goes to the launch that asked, even if Current has
        // changed by the time it arrives.
        var launch = Launch.Current;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            Answer(HttpReply.Failure("The address is malformed"));
        else if (!launch.Device.IsOnline)
            Answer(HttpReply.Failure("The device is offline"));
        else if (localAnswers.TryGetValue(uri.Host, out var readBody))
            Answer(ReadLocally(readBody));
        else
            Send();

        void Answer(HttpReply reply) => launch.Post(() => completed(reply));

        void Send()
        {
            var client = Client;
            // Raised here and lowered in the posted action, not on the pool thread, so the count
            // needs no lock as long as Get is called on the game's thread.
            _requestsInFlight++;
            Task.Run(async () =>
            {
                var reply = await Fetch(client, uri, timeout ?? Timeout.InfiniteTimeSpan);
                launch.Post(() =>
                {
                    _requestsInFlight--;
                    completed(reply);
                });
            });
        }
    }

    public void Dispose() => _client?.Dispose();

    private static HttpReply ReadLocally(Func<string> readBody)
    {
        try
        {
            // The body is read during Get itself; only the reply waits for the post.
            return new HttpReply(200, readBody());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return HttpReply.Failure(error.Message);
        }
    }

    private static async Task<HttpReply> Fetch(HttpClient client, Uri uri, TimeSpan timeout)
    {
        try
        {
            // Created inside the try, so a timeout that the constructor rejects also ends as a
            // reply. An infinite one never cancels.
            using var deadline = new CancellationTokenSource(timeout);
            // Keeps scheme, host, port, path and query. The user part travels only in the
            // Authorization header.
            var withoutUser = uri.GetComponents(UriComponents.HttpRequestUrl, UriFormat.UriEscaped);
            using var request = new HttpRequestMessage(HttpMethod.Get, withoutUser);
            request.Headers.Authorization = AuthorizationFor(uri);
            using var response = await client.SendAsync(request, deadline.Token);
            var code = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpReply(code, await response.Content.ReadAsStringAsync(deadline.Token))
                : HttpReply.Failure($"HTTP {code} {response.StatusCode}", code);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("The request timed out");
        }
        catch (Exception error)
        {
            // Whatever a server makes the client throw, the caller is owed its one reply.
            return HttpReply.Failure(error.Message);
        }
    }

    private static AuthenticationHeaderValue? AuthorizationFor(Uri uri)
    {
        if (uri.UserInfo.Length == 0)
            return null;
        var credential = Uri.UnescapeDataString(uri.UserInfo);
        // Basic authorization needs a colon between user and password, so a lone token counts as a
        // user with an empty password: "abc" becomes "abc:" and is sent as "YWJjOg==".
        var userAndPassword = credential.Contains(':') ? credential : $"{credential}:";
        return new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(userAndPassword)));
    }
}

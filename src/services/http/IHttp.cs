namespace Rimshot.Services.Http;

/// <summary>How a request ended.</summary>
/// <param name="Code">The HTTP status; 0 when no server answered.</param>
/// <param name="Error">Why the request failed; null when it succeeded. It never quotes a credential.</param>
public sealed record HttpReply(int Code, string Body, string? Error = null)
{
    public static HttpReply Failure(string error, int code = 0) => new(code, "", error);
}

/// <summary>Single GET requests.</summary>
public interface IHttp
{
    /// <summary>
    /// Calls <paramref name="completed"/> exactly once, on the game's thread and after the current frame, whatever goes wrong. The
    /// address's user part, if it has one, is sent as Basic authorization.
    /// </summary>
    void Get(string address, Action<HttpReply> completed, TimeSpan? timeout = null);
}

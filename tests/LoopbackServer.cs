using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rimshot.Tests;

/// <summary>A web server on this machine that answers one request, when the test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => _listener.Start();

    /// <summary>Its address and port.</summary>
    public string Host => $"{_listener.LocalEndpoint}";

    /// <summary>Waits for a request, answers it, and returns its lines.</summary>
    public List<string> Answer(string body, int code = 200)
    {
        Assert.True(_listener.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "No request came.");
        using var client = _listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        List<string> request = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            request.Add(line);
        var response = $"HTTP/1.1 {code} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
        client.GetStream().Write(Encoding.UTF8.GetBytes(response));
        return request;
    }

    /// <summary>Waits for a connection and sends it <paramref name="bytes"/> at once, whatever it asks.</summary>
    public void Blurt(string bytes)
    {
        Assert.True(_listener.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "No request came.");
        using var client = _listener.AcceptTcpClient();
        client.GetStream().Write(Encoding.UTF8.GetBytes(bytes));
    }

    public void Dispose() => _listener.Dispose();
}

/*
 * Sends real requests to a loopback server and checks how replies, failures and location data come
 * back to the game. A test starts a request, lets _server.Answer take it and reply, then calls
 * AwaitNetwork, which steps the sandbox until the reply has been delivered. Callbacks therefore
 * run on the test's own thread, and the lists they fill need no lock.
 */
using Rimshot.Game.Monetization.Geo;
using Rimshot.Services.Http;

namespace Rimshot.Tests.Services;

public sealed class HttpTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly LoopbackServer _server = new();
    private readonly List<HttpReply> _replies = [];

    public void Dispose()
    {
        _server.Dispose();
        _sandbox.Dispose();
    }

    [Fact]
    public void The_user_part_travels_as_basic_authorization_and_the_reply_comes_on_the_games_thread()
    {
        var threads = new List<int>();
        Platform.Http.Get($"http://se%2Fcret@{_server.Host}/a/b.json", reply =>
        {
            _replies.Add(reply);
            threads.Add(Environment.CurrentManagedThreadId);
        });
        var request = _server.Answer("hello");
        AwaitNetwork();

        Assert.Equal("GET /a/b.json HTTP/1.1", request[0]);
        // The %2F is decoded to a slash before the encoding, and the empty password leaves a colon
        // at the end.
        Assert.Contains($"Authorization: Basic {Convert.ToBase64String("se/cret:"u8)}", request);
        Assert.Equal([new HttpReply(200, "hello")], _replies);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void Every_failure_is_one_later_reply_that_quotes_no_credential()
    {
        Platform.Http.Get("https://secret@/nowhere", _replies.Add);
        Platform.Http.Get("file:///etc/passwd", _replies.Add);
        // Even addresses that fail without any network must not call back from within Get.
        Assert.Empty(_replies);
        Platform.Http.Get($"http://secret@{_server.Host}/missing", _replies.Add);
        _server.Answer("", code: 404);
        AwaitNetwork();
        Platform.Http.Get($"http://secret@{_server.Host}/silent", _replies.Add, TimeSpan.FromMilliseconds(50));
        AwaitNetwork();

        // 0 stands for no HTTP answer: a missing host, a scheme that is not supported, and a
        // server that stays silent beyond 50 ms. Only the third request got a status.
        Assert.Equal([0, 0, 404, 0], _replies.Select(reply => reply.Code));
        Assert.All(_replies, reply => Assert.DoesNotContain("secret", Assert.IsType<string>(reply.Error)));
    }

    [Fact]
    public void A_location_is_kept_from_the_first_reply_that_is_an_object_of_texts()
    {
        Platform.StandIns = new LocalServices(new() { GeoIpUrl = $"http://{_server.Host}/country" });
        List<bool> answers = [];
        // A server error and a country that is a number must leave nothing stored, so each round
        // starts with null and asks again. Only the third body is kept.
        foreach (var (body, code) in new[] { ("", 500), ("""{"country":7}""", 200), ("""{"country":"SE"}""", 200) })
        {
            Assert.Null(GeoLocationService.GetLocationData(GeoLocationKey.Country));
            GeoLocationService.FetchLocationData(answers.Add);
            _server.Answer(body, code);
            AwaitNetwork();
        }

        // Answered at once from the kept data: no server reply and no wait follow, yet a fourth
        // answer is there.
        GeoLocationService.FetchLocationData(answers.Add);

        Assert.Equal([false, false, true, true], answers);
        Assert.Equal("SE", GeoLocationService.GetLocationData(GeoLocationKey.Country));
        Assert.Null(GeoLocationService.GetLocationData(GeoLocationKey.IP));
        Assert.Equal(new LogEntry(LogLevel.Warning, "Key not found in location data: IP"), _sandbox.Logs[^1]);
    }

    private void AwaitNetwork()
    {
        while (Platform.StandIns.Http.IsWaitingForNetwork)
        {
            // The network runs in real time while Step advances the game, so the pause lets the
            // reply arrive. A request must be answered or run out of time for the loop to end.
            Thread.Sleep(2);
            _sandbox.Step();
        }
    }
}

/*
 * Starts the game under different configuration files, settings and servers, and checks how long
 * the loading scene lasts and whether the telemetry client is created. The configuration may come
 * from a file, through FirstLaunch, or from a server named in the settings. The decision is read
 * back from the save under State, and the client itself from TelemetryCreator. Time limits are
 * given to Until in seconds, mostly just above the delay that is allowed, so a longer hold fails
 * the test.
 */
using System.Text;
using Rimshot.Game.Framework.Config.Remote;
using Rimshot.Game.Hosting;
using Rimshot.Services.Settings;

namespace Rimshot.Tests.Journeys;

public sealed class StartupJourneys
{
    /// <summary>
    /// Holds 1 once the client is allowed and 0 once it is refused. The key is absent while nothing
    /// is decided.
    /// </summary>
    private const string State = TelemetryCreator.TelemetryStateKey;
    /// <summary>
    /// Refused when no lookup names the country, but allowed once a lookup answers "SE", so the
    /// match must ignore case.
    /// </summary>
    private const string OnlySweden = """{"AndroidConfig":{"IsEnabled":true,"Countries":["se"]}}""";

    [Fact]
    public void A_first_launch_with_no_files_does_not_wait_and_the_second_decides_without_a_fetch()
    {
        using var game = Playtest.Launch();
        Assert.True(game.Sees("Loading"));
        game.Until("MainScene", seconds: 0.1f);
        Assert.Single(game.Analytics, entry => entry is { Service: "analytics", Event: "Start" });

        game.Kill();
        game.Start();
        game.Until("MainScene", seconds: 0.1f);
        Assert.True(TelemetryCreator.IsTelemetrySDKCreated);
        // The count is taken after both launches, so one line means that the second did not fetch.
        Assert.Equal(1, game.CountLogs("ConfigURL: "));
    }

    /// <summary>
    /// A null list sets no limit and an unknown member such as "New" is ignored. Text that is no
    /// usable configuration stores 0, a refusal, and does not leave the question open.
    /// </summary>
    [Theory]
    [InlineData("""{"AndroidConfig":{"IsEnabled":true,"Countries":["de","us"],"AffectOnVersions":["1.0.0"],"New":1}}""", true)]
    [InlineData("""{"AndroidConfig":{"IsEnabled":true,"Countries":null,"AffectOnVersions":null,"ActiveForDays":null}}""", true)]
    [InlineData("""{"AndroidConfig":{"IsEnabled":true,"AffectOnVersions":["0.9"]}}""", false)]
    [InlineData("""{"IOSConfig":{"IsEnabled":true},"AndroidConfig":null}""", false)]
    [InlineData(OnlySweden, false)]
    [InlineData("null", false)]
    [InlineData("<html>", false)]
    [InlineData(" ", false)]
    public void The_configuration_file_decides_once_and_for_good(string configuration, bool isCreated)
    {
        using var game = FirstLaunch(configuration);
        game.Until("MainScene", seconds: 0.2f);
        Assert.Equal(isCreated, TelemetryCreator.IsTelemetrySDKCreated);
        Assert.Equal(isCreated ? 1 : 0, game.Saved[State]);
    }

    [Fact]
    public void The_client_is_created_only_for_its_active_days()
    {
        using var game = FirstLaunch("""{"AndroidConfig":{"IsEnabled":true,"ActiveForDays":7}}""");
        game.Until("MainScene");
        // The steps add up: 6.9 days after the install is within the 7 active days, and 0.2 more
        // makes 7.1, which is past them.
        foreach (var (days, isCreated) in new[] { (6.9, true), (0.2, false) })
        {
            game.Relaunch(after: TimeSpan.FromDays(days));
            game.Until("MainScene");
            Assert.Equal(isCreated, TelemetryCreator.IsTelemetrySDKCreated);
        }

        // Running out of days does not rewrite the decision. It stays 1, and the days are judged
        // anew at each start.
        Assert.Equal(1, game.Saved[State]);
    }

    [Fact]
    public void An_impossible_install_date_does_not_hang_the_loader()
    {
        // long.MaxValue is more than a DateTime can hold, so the install date cannot be restored.
        // The client must then stay off without delaying the main scene.
        using var game = Playtest.Launch(
            saved: new() { [State] = 1, ["TelemetryConfig"] = $"_installDateLong!{long.MaxValue};_activeForDays!7;" });
        game.Until("MainScene", seconds: 0.1f);
        Assert.False(TelemetryCreator.IsTelemetrySDKCreated);
    }

    [Theory]
    [InlineData("not a host")]
    [InlineData("127.0.0.1:1")]
    public void A_fetch_that_fails_disables_the_client_and_leaks_no_token(string domain)
    {
        using var game = Playtest.Launch(settings: new() { Configuration = new() { Domain = domain, Token = "se/cret" } });
        game.Until("MainScene", seconds: 5.1f);
        Assert.Equal(0, game.Saved[State]);
        Assert.Equal(1, game.CountLogs("Web request failed, Code: 0 Error: "));
        // The search is for the part after the slash, so it finds the token whether the slash was
        // logged plainly or escaped.
        Assert.DoesNotContain("cret", game.ReadFile(DataFolder.LogFile));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n{\"AndroidConfig\":{\"IsEnabled\":true}}")]
    [InlineData("\u0016\u0003\u0001garbage")]
    public void A_silent_or_garbled_configuration_server_holds_the_loader_no_longer_than_its_cap(string? reply)
    {
        using var server = new LoopbackServer();
        using var game = Playtest.Launch(settings: new() { Configuration = new() { Domain = server.Host, Token = "se/cret" } });
        // With null the server sends nothing at all. The second reply would enable the client if
        // it were accepted, so the checks below also show that it is not.
        if (reply is not null)
            server.Blurt(reply);
        game.Until("MainScene", seconds: 5);
        Assert.Equal(0, game.Saved[State]);
        Assert.False(TelemetryCreator.IsTelemetrySDKCreated);
        Assert.Equal(1, game.CountLogs("Web request failed, Code: 0 Error: "));
        Assert.DoesNotContain("cret", game.ReadFile(DataFolder.LogFile));
    }

    [Fact]
    public void A_slow_lookup_holds_the_loader_for_five_seconds_and_its_late_answer_still_counts()
    {
        using var server = new LoopbackServer();
        using var game = FirstLaunch(OnlySweden, new() { GeoIpUrl = $"http://{server.Host}/" });
        game.Wait(4.9f);
        Assert.False(game.Sees("MainScene"));
        game.Until("MainScene", seconds: 0.3f);
        // Running out of time lets the loader go on but decides nothing. Storing 0 here would shut
        // out the late answer that follows.
        Assert.False(game.Saved.ContainsKey(State));

        server.Answer("""{"country":"SE"}""");
        game.Until(() => TelemetryCreator.IsTelemetrySDKCreated);
        Assert.Equal(1, game.Saved[State]);
    }

    [Theory]
    [InlineData(2, ABCohort.RvToDoraveOnEachLevel)]
    [InlineData(7, ABCohort.Control)]
    public void The_settings_give_the_cohort_the_pacing_and_the_key(int remote, ABCohort cohort)
    {
        var key = new string('k', 32);
        using var game = Playtest.Launch(
            settings: new() { RemoteSettings = new() { ["RvToDoraveButton"] = remote, ["InterstitialsLevels"] = 9 }, PreferenceKey = key });

        // The 9 comes from the remote settings above. They do not mention the timer, so 25 is what
        // the game uses without them.
        Assert.Equal((cohort, 9, 25), (ABTesting.Cohorts, GameConfig.InterstitialLevels, GameConfig.InterstitialTimer));
        Assert.Equal($"v{(int)cohort}", (string?)game.Analytics.Single(entry => entry.Event == "CustomDimension").Parameters["Value"]);
        Assert.Equal(key, Encoding.UTF8.GetString(Platform.StandIns.Encryption.Key.Span));
    }

    [Fact]
    public void The_picker_holds_the_loader_for_five_seconds_or_until_its_choice_is_applied()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true });
        game.Wait(4.9f);
        Assert.False(game.Sees("MainScene"));
        game.Until("MainScene", seconds: 0.3f);

        // On the second launch the picker is opened, which must stop the countdown: after 6
        // seconds, past the limit of five, its buttons can still be clicked.
        game.Relaunch();
        game.Click("Cohorts");
        game.Wait(6);
        game.Click("NoRVToDoraveButton");
        game.Click("RvToDoraveOnEachLevel");
        game.Click("Apply");
        game.Until("MainScene", seconds: 0.1f);
        Assert.Contains("Variant:\nDisableRVToDoravesIfNotUsed", game.Look().Texts);
    }

    [Fact]
    public void Applying_the_picker_before_the_gate_answers_loads_the_main_scene_once()
    {
        using var server = new LoopbackServer();
        using var game = FirstLaunch(OnlySweden, new() { Qa = true, GeoIpUrl = $"http://{server.Host}/" });
        // The picker and the configuration gate can both let the loader go on. Counting the loads
        // shows whether the later of the two loads the main scene again.
        var loads = 0;
        Stage.SceneLoaded += _ => loads++;
        game.Click("Cohorts");
        game.Click("Apply");
        game.Until("MainScene");

        server.Answer("{}");
        game.Until(() => game.Saved.ContainsKey(State));
        // Six seconds outlast the five-second limit, so a second load caused by the timeout would
        // be counted as well.
        game.Wait(6);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_line_of_the_game_log_costs_the_frame_nothing_but_its_text()
    {
        const string text = "InterstitialAdLoadFailedEvent 204";
        using var game = Playtest.Launch();
        game.Until("MainScene", seconds: 1);
        Assert.Equal(0, Allocations.Of(() => Log.Info(text)));
        // Each line ends with a line break, so the last piece of the split is empty and the one
        // before it is the newest entry.
        Assert.Matches($@"^\d{{4}}-\d\d-\d\d \d\d:\d\d:\d\dZ Info    {text}$", game.ReadFile(DataFolder.LogFile)!.Split('\n')[^2]);
    }

    /// <summary>
    /// Creates the game without starting it, because both files must be on disk before Start reads
    /// them. Without settings an empty object is written.
    /// </summary>
    private static Playtest FirstLaunch(string configuration, GameSettings? settings = null)
    {
        var game = new Playtest();
        game.WriteFile(DataFolder.ConfigurationFile, configuration);
        game.WriteFile(DataFolder.SettingsFile, settings?.ToJson() ?? "{}");
        game.Start();
        return game;
    }
}

using System.Diagnostics;
using System.Runtime.CompilerServices;
using Rimshot.Game.Hosting;
using Rimshot.Playtesting.Driver.Reports;
using Rimshot.Services.Adverts.House;
using Rimshot.Services.Settings;

namespace Rimshot.Playtesting.Driver;

/// <summary>
/// Plays the real game as a player and a device would, on simulated time. This part starts and ends launches and lets time pass. A
/// command that fails, or during which an exception escapes a game callback, throws a <see cref="PlaytestException"/>.
/// </summary>
/// <param name="dataFolder">Without one, a temporary folder is used and deleted afterwards.</param>
public sealed partial class Playtest(string? dataFolder = null, int seed = 0) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Dictionary<string, bool> _switches = [];
    private readonly FrameMeter _meter = new();
    private RunningGame? _game;
    private Exception? _escaped;
    private bool? _isOnline;
    private int _launches;

    public string Folder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("rimshot-").FullName;

    /// <summary>The machine, which lasts from one launch to the next.</summary>
    public SimulatedDevice Device { get; } = new();

    public bool IsRunning => _game is not null;

    /// <summary>Until it is set, the data folder's settings decide.</summary>
    public bool IsOnline
    {
        get => Device.IsOnline;
        set => _isOnline = Device.IsOnline = value;
    }

    /// <summary>A window that is opened anew has the focus again.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            field = value;
            _game?.Launch.SetFocus(value);
            ThrowIfEscaped();
        }
    } = true;

    /// <summary>What adverts do from now on, in this launch and the next.</summary>
    public AdvertOutcome Adverts
    {
        get;
        set
        {
            field = value;
            _game?.Services.Adverts.Outcome = value;
        }
    }

    private RunningGame Running => _game ?? throw Failure("no game is running");

    /// <summary>Starts the game on a temporary folder. It stands in the loader scene when this returns.</summary>
    /// <param name="saved">The preferences that it finds: integers, floats, texts and arrays.</param>
    /// <param name="switches">Feature switches by their names in the code.</param>
    public static Playtest Launch(
        Dictionary<string, object>? saved = null,
        Dictionary<string, bool>? switches = null,
        GameSettings? settings = null,
        AdvertOutcome adverts = AdvertOutcome.UpToPlayer,
        int seed = 0)
    {
        var game = new Playtest(seed: seed) { Adverts = adverts };
        if (saved is not null)
            game.WriteFile(DataFolder.PreferencesFile, SavedPreferences.ToJson(saved));
        if (settings is not null)
            game.WriteFile(DataFolder.SettingsFile, settings.ToJson());
        foreach (var (name, isOn) in switches ?? [])
            game.SetSwitch(name, isOn);
        game.Start();
        return game;
    }

    /// <summary>Flips a feature switch for the launches to come.</summary>
    public void SetSwitch(string name, bool isOn)
    {
        if (FeatureSwitches.Find(name) is not { } found)
            throw Failure($"there is no switch named {name}");
        if (IsRunning)
            throw Failure("switches are set before the launch");
        _switches[found.Name] = isOn;
    }

    /// <summary>Starts the game and runs its first frame.</summary>
    public void Start()
    {
        if (IsRunning)
            throw Failure("a game is running already");

        var folder = new DataFolder(Folder);
        Device.IsOnline = _isOnline ?? folder.Settings.Reachability.IsOnline();
        _game = new RunningGame(folder, Device, unchecked(seed + _launches++), new Dictionary<string, bool>(_switches));
        _game.Launch.Logged += Logs.Add;
        _game.Launch.CallbackFailed += exception => _escaped ??= exception;
        _game.Services.Adverts.Outcome = Adverts;
        Step();
        _game.Launch.SetFocus(HasFocus);
    }

    /// <summary>Ends the game as closing the window does.</summary>
    public void Quit() => End(Running.Quit);

    /// <summary>Drops the game with no quit step and no flush.</summary>
    public void Kill() => End(Running.Dispose);

    /// <summary>Quits the game if it is running, lets some time pass, and starts it again.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        if (IsRunning)
            Quit();
        MoveClock(after);
        Start();
    }

    /// <summary>Moves the wall clock without running any frame.</summary>
    public void MoveClock(TimeSpan by) => Device.UtcNow += by;

    /// <summary>Lets that much real time pass.</summary>
    public void Wait(float seconds)
    {
        if (IsRunning)
            Step(FramesIn(seconds));
        else
            MoveClock(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, which may be at once.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw Failure(FormattableString.Invariant($"waited {seconds} s in vain for {what}"));
            Step();
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var game = Running;
            var start = Stopwatch.GetTimestamp();
            Device.UtcNow += FrameLength;
            _meter.BeginFrame();
            game.Launch.Tick(FrameSeconds);
            DrawInWindow();
            _meter.EndFrame();
            ThrowIfEscaped();

            // A server cannot be hurried, so the game's own time-outs must not be either.
            if (game.Services.Http.IsWaitingForNetwork && FrameLength - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }

    /// <summary>Kills a game that is still running.</summary>
    public void Dispose()
    {
        _game?.Dispose();
        _game = null;
        CloseWindow();
        if (dataFolder is null && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    internal PlaytestException Failure(string reason, Exception? cause = null) => new(reason, Look(), cause);

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    private void End(Action ending)
    {
        ending();
        _game = null;
        _isPressed = false;
        HasFocus = true;
    }

    private void ThrowIfEscaped()
    {
        if (_escaped is not { } exception)
            return;
        _escaped = null;
        throw Failure("an exception escaped a game callback", exception);
    }
}

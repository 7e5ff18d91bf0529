using System.Runtime.ExceptionServices;

namespace Rimshot.Tests;

/// <summary>A launch with one empty scene, for testing a few components at a time. An exception in a callback fails the test.</summary>
public sealed class Sandbox : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<Exception> _failures = [];

    /// <param name="fill">Fills the scene, which is loaded and has had its first frame when this returns.</param>
    /// <param name="configure">Changes the launch's options, such as its switches or the other scenes that can be loaded.</param>
    public Sandbox(Action<Scene>? fill = null, Func<LaunchOptions, LaunchOptions>? configure = null)
    {
        var options = new LaunchOptions(Device);
        options = configure?.Invoke(options) ?? options;
        var scenes = new Dictionary<string, Action<Scene>>(options.Scenes) { ["Sandbox"] = fill ?? (_ => { }) };
        Launch = new Launch(options with { Scenes = scenes });
        Launch.Logged += Logs.Add;
        Launch.CallbackFailed += _failures.Add;
        Stage.Load("Sandbox");
        Step();
    }

    public SimulatedDevice Device { get; } = new();

    public Launch Launch { get; }

    public List<LogEntry> Logs { get; } = [];

    /// <summary>Puts a component on an object of its own and brings it to life.</summary>
    public T Add<T>(T component, Vector3 position = default)
        where T : Component
    {
        Stage.Spawn(new SceneObject(typeof(T).Name, position).With(component));
        ThrowFailure();
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Device.UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            Launch.Tick(FrameSeconds);
            ThrowFailure();
        }
    }

    /// <summary>Lets that much real time pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose()
    {
        Launch.Dispose();
        ThrowFailure();
    }

    private void ThrowFailure()
    {
        if (_failures is not [var first, ..])
            return;
        _failures.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}

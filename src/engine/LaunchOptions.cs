namespace Rimshot.Engine;

/// <summary>Everything that a <see cref="Launch"/> is given from outside.</summary>
public sealed record LaunchOptions(IDevice Device)
{
    /// <summary>The scenes that can be loaded, each as the code that fills it.</summary>
    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = new Dictionary<string, Action<Scene>>();

    public IReadOnlyDictionary<string, bool> Switches { get; init; } = new Dictionary<string, bool>();

    public int Seed { get; init; }

    /// <summary>Where the preferences are kept. Without a file they last as long as the launch.</summary>
    public string? PreferencesFile { get; init; }
}

using System.Text.Json.Serialization;

namespace Rimshot.Playtesting.Driver.Reports;

/// <summary>What is on the screen at one moment. It prints as one line of JSON.</summary>
/// <param name="Popups">The type names of the popups that are shown.</param>
/// <param name="Controls">Those that can be hit.</param>
public sealed record Sight(
    List<string> Scenes, List<string> Popups, List<string> Texts, List<SeenControl> Controls, float TimeScale, World World)
{
    /// <summary>While no game runs.</summary>
    public static Sight Nothing => new([], [], [], [], 0, World.Nothing);

    public override string ToString() => JsonLine.Of(this);
}

/// <summary>A control, and a point at which it can be hit, as fractions of the screen from the top left.</summary>
public sealed class SeenControl(ReachableControl reachable)
{
    public string Name => reachable.Name;

    public string Label => reachable.Label;

    public float X => MathF.Round(reachable.Point.X / Screen.Width, 5);

    public float Y => MathF.Round(1 - reachable.Point.Y / Screen.Height, 5);

    [JsonIgnore]
    public Control Control => reachable.Control;

    public bool IsCalled(string name) => Matches(Name, name) || Matches(Label, name);

    /// <summary>Whether that is written anywhere on it, as its price is.</summary>
    public bool Bears(string text) => reachable.Texts.Any(each => Matches(each, text));

    private static bool Matches(string text, string name) => text.ReplaceLineEndings(" ").Equals(name, StringComparison.OrdinalIgnoreCase);
}

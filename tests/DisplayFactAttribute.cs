using Rimshot.Desktop;

namespace Rimshot.Tests;

/// <summary>A test that draws. It is skipped where there is no display, except in CI, where that is a failure.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    /// <summary>Classes with such tests join this collection, since a process has one view open at a time.</summary>
    public const string Collection = "Display";

    public DisplayFactAttribute()
    {
        if (OperatingSystem.IsMacOS())
            Skip = "Only a program's main thread may open a window here.";
        else if (!GameView.HasDisplay && Environment.GetEnvironmentVariable("CI") is null)
            Skip = "Needs a display.";
    }

    /// <summary>A word in the name of a font file that the test draws with, such as a script's name.</summary>
    public string? Font
    {
        get;
        set
        {
            field = value;
            if (Skip is null && value is not null && !HasFont(value) && Environment.GetEnvironmentVariable("CI") is null)
                Skip = $"Needs a font with {value} in its name.";
        }
    }

    private static bool HasFont(string word) => new[] { "/usr/share/fonts", "/usr/local/share/fonts" }.Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, $"*{word}*", SearchOption.AllDirectories)).Any();
}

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
}

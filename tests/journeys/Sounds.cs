namespace Rimshot.Tests.Journeys;

/// <summary>What the game has played since the last look.</summary>
internal static class Sounds
{
    /// <summary>The names of the sounds played, oldest first. Each is told once.</summary>
    public static List<string> Heard()
    {
        List<string> names = [];
        while (Speaker.Current.TryTake(out var cue))
        {
            if (cue.Sound is { } sound)
                names.Add(sound.Name);
        }

        return names;
    }
}

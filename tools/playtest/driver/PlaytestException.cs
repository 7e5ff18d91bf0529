using Rimshot.Playtesting.Driver.Reports;

namespace Rimshot.Playtesting.Driver;

/// <summary>A command failed, or an exception escaped a game callback. The message ends with what was on the screen.</summary>
public sealed class PlaytestException(string reason, Sight sight, Exception? cause = null) : Exception($"{reason}\n{sight}", cause)
{
    public string Reason => reason;
}

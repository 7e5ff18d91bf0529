using Rimshot.Playtesting.Driver.Reports;

namespace Rimshot.Playtesting.Driver;

/// <summary>The answers that cost a player nothing and lead towards the main menu.</summary>
internal static class FreeChoices
{
    /// <summary>A bonus game has no way out but through.</summary>
    public const string MiniLevelStart = "StartMiniLevel";

    /// <summary>Labels or object names, in any letter case. Of those that can be hit, the earliest here is taken.</summary>
    /// <remarks>Leaving comes before collecting, so that a finished mission is still there to claim.</remarks>
    private static readonly string[] Names =
    [
        "No Thanks",
        "Not Now",
        "Later",
        "Close",
        "OK",
        "Continue",
        "Collect",
        "Spin",
        "Replay",
        "Back",
        "Apply",
        MiniLevelStart,
    ];

    public static SeenControl? Among(List<SeenControl> controls) =>
        Names.Select(name => controls.FindLast(control => control.IsCalled(name))).FirstOrDefault(control => control is not null);
}

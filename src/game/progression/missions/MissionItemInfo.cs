namespace Rimshot.Game.Progression.Missions;

/// <summary>What the popup shows of one slot.</summary>
/// <param name="Percent">The progress, from 0 to 1.</param>
public readonly record struct MissionItemInfo(
    string Message, string PercentText, float Percent, int Reward, bool IsCompleted, bool IsCollectedOrSkipped)
{
    public static MissionItemInfo Gone => new("", "", 0, 0, IsCompleted: false, IsCollectedOrSkipped: true);
}

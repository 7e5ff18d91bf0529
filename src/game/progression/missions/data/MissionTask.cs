namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>One thing to do, such as winning three levels.</summary>
/// <param name="MaxValueIsDesired">The number is one to hit, such as a level or a multiplier, instead of one to count up to.</param>
public sealed record MissionTask(MissionType Type, float MaxValue, bool MaxValueIsDesired = false)
{
    public string Name => $"{Type} {MaxValue}";

    /// <summary>What progress counts up to.</summary>
    public float Target => MaxValueIsDesired ? 1 : MaxValue;
}

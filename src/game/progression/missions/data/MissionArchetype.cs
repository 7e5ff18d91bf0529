using System.Globalization;

namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>How the tasks of one type are worded.</summary>
public sealed record MissionArchetype(MissionType Type, MissionMessage Message)
{
    public string Name => $"{Type}";
}

public sealed record MissionMessage(string SingularMessage, string PluralMessage)
{
    public const string SymbolToReplaceWithValue = "[n]";

    public static string ReplaceSymbolWithValue(string message, string symbolValue) => message.Replace(SymbolToReplaceWithValue, symbolValue);

    public string GetMessage(float value) =>
        ReplaceSymbolWithValue(value > 1 ? PluralMessage : SingularMessage, ((int)value).ToString(CultureInfo.InvariantCulture));
}

public sealed class MissionArchetypeContainer(params IReadOnlyList<MissionArchetype> missionArchetypes)
{
    public MissionArchetype GetArchetype(MissionType type) => missionArchetypes.First(archetype => archetype.Type == type);
}

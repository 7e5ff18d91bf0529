using System.Globalization;

namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>How the tasks of one type are worded.</summary>
public sealed record MissionArchetype(MissionType Type, MissionMessage Message)
{
    public string Name => $"{Type}";
}

/// <summary>A mission's text for one and for many, with "[n]" where the number goes.</summary>
public sealed record MissionMessage(string SingularMessage, string PluralMessage)
{
    public const string SymbolToReplaceWithValue = "[n]";

    public static string ReplaceSymbolWithValue(string message, string symbolValue) =>
        message.Replace(SymbolToReplaceWithValue, symbolValue);

    public string GetMessage(float value) =>
        ReplaceSymbolWithValue(value > 1 ? PluralMessage : SingularMessage, ((int)value).ToString(CultureInfo.InvariantCulture));
}

/// <summary>The wording of every type of mission that is in use.</summary>
public sealed class MissionArchetypeContainer(params MissionArchetypeReorderable missionArchetypes)
{
    public MissionArchetype GetArchetype(MissionType type) => missionArchetypes.First(archetype => archetype.Type == type);
}

/// <summary>Archetypes in their authored order; the first of a type is the one used.</summary>
public sealed class MissionArchetypeReorderable : List<MissionArchetype>;

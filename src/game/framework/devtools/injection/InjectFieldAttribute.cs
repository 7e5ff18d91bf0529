namespace TarvGames.Tools.FieldInjection;

/// <summary>Marks a field for an editor to fill. The game never reads it: its scenes are wired by constructors.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectFieldAttribute(From from = From.Self) : Attribute
{
    public From From => from;
}

namespace Rimshot.Game.Framework.DevTools.Attributes;

/// <summary>Marks a field that an editor should show but not let anyone change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadonlyFieldAttribute : Attribute;

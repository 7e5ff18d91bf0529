using System.Reflection;

namespace Rimshot.Game.Framework.Persistence;

/// <summary>A field or property of a persisted component, found by the name under which it is saved.</summary>
internal sealed record StateMember(string Name, Type Type, bool IsWritable, Func<object, object?> Read, Action<object, object?> Write)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Null if the component has nothing of that name. Private members of its base classes are out of reach.</summary>
    public static StateMember? Find(Component owner, string name) =>
        Array.Find(owner.GetType().GetMember(name, Declared | BindingFlags.FlattenHierarchy), member => member.Name == name) switch
        {
            null => null,
            FieldInfo field => Of(field),

            // Only the class that declares a property shows its private setter.
            PropertyInfo property => Of(property.DeclaringType?.GetProperty(name, Declared | BindingFlags.DeclaredOnly) ?? property),
            _ => throw new SerializationException(owner, "Serializable member must be field or property."),
        };

    private static StateMember Of(FieldInfo field) =>
        new(field.Name, field.FieldType, !field.IsLiteral && !(field.IsStatic && field.IsInitOnly), field.GetValue, field.SetValue);

    private static StateMember Of(PropertyInfo property) =>
        new(property.Name, property.PropertyType, property.CanWrite, property.GetValue, property.SetValue);
}

namespace TarvGames.Tools.Extensions;

/// <summary>What a tool needs to fill a field whose type it only learns as it runs.</summary>
public static class ReflectionUtils
{
    /// <param name="interfaceType">An open generic interface, such as <c>IList&lt;&gt;</c>.</param>
    public static bool ImplementsGenericInterface(this Type type, Type interfaceType) =>
        Array.Exists(type.GetInterfaces(), each => each.IsGenericType && each.GetGenericTypeDefinition() == interfaceType);

    /// <summary>A new list of <paramref name="elementType"/> that holds the components.</summary>
    public static object? ComponentToList(Type elementType, Component[] components)
    {
        var typed = Array.CreateInstance(elementType, components.Length);
        Array.Copy(components, typed, components.Length);
        return Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), [typed]);
    }
}

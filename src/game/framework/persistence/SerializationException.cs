/*
 * Puts the component's runtime type and its object's name before a message; StateText also logs
 * through Describe when it skips an entry without throwing.
 */
namespace Rimshot.Game.Framework.Persistence;

/// <summary>A persisted component was set up wrongly.</summary>
public sealed class SerializationException(string message) : Exception(message)
{
    public SerializationException(Component component, string message)
        : this(Describe(component, message))
    {
    }

    internal static string Describe(Component component, string message) =>
        $"[Class '{component.GetType().Name}', Object '{component.SceneObject.Name}']-> {message}";
}

namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Component lookup that fills the gap it finds.</summary>
public static class BehaviourExtension
{
    public static T AddComponentIfNeeded<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Add(new T());
}

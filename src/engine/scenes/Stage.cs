namespace Rimshot.Engine.Scenes;

/// <summary>The running launch's scenes and what stands in them.</summary>
public static class Stage
{
    /// <summary>Raised after a scene's creation steps and before its first frames.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Set.SceneLoaded += value;
        remove => Set.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Set.SceneUnloaded += value;
        remove => Set.SceneUnloaded -= value;
    }

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Scenes => Set.Loaded;

    /// <summary>How many objects stand in the scenes, active or not.</summary>
    public static int ObjectCount => Set.ObjectCount;

    private static SceneSet Set => Launch.Current.Scenes;

    /// <summary>Replaces all loaded scenes, on the next frame.</summary>
    public static void Load(string sceneName) => Set.Load(sceneName, additive: false);

    /// <summary>Loads a scene on top of the others, on the next frame.</summary>
    public static void LoadAdditively(string sceneName) => Set.Load(sceneName, additive: true);

    /// <summary>Destroys a scene and all that is in it, on the next frame.</summary>
    public static void Unload(string sceneName) => Set.Unload(sceneName);

    /// <summary>Lets an object outlive its scene, at the top of the hierarchy.</summary>
    public static void Keep(SceneObject sceneObject) => Set.Kept.Add(sceneObject);

    /// <summary>
    /// Brings a dormant object to life at the top of the newest scene, so that what a mini game spawns leaves with it. Its creation
    /// steps run before this returns.
    /// </summary>
    public static SceneObject Spawn(SceneObject dormant) => (Set.Loaded.Count > 0 ? Set.Loaded[^1] : Set.Kept).Add(dormant);

    /// <summary>Brings the object of a component that a template has just made to life, at a world pose.</summary>
    public static T Spawn<T>(T component, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
        where T : Component
    {
        component.Transform.Position = position;
        component.Transform.Rotation = rotation ?? component.Transform.Rotation;
        if (parent is null)
        {
            Spawn(component.SceneObject);
            return component;
        }

        // The template's scale is its local one, so only position and rotation are carried into the parent's space.
        component.Transform.LocalPosition = parent.Transform.InverseTransformPoint(position);
        component.Transform.LocalRotation = Quaternion.Conjugate(parent.Transform.Rotation) * component.Transform.LocalRotation;
        parent.AddChild(component.SceneObject);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, created or not, on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in Launch.Current.Components.OfType<T>())
        {
            if (Counts(component, includeInactive))
                return component as T;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component without which the scene was put together wrongly.</summary>
    public static T Require<T>(bool includeInactive = false)
        where T : class => Find<T>(includeInactive) ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Launch.Current.Components.OfType<T>().Where(each => Counts(each, includeInactive)).Cast<T>()];

    private static bool Counts(Component component, bool includeInactive) =>
        component is { IsDestroyed: false, SceneObject.IsDestroyed: false }
        && (includeInactive || component.SceneObject.IsActiveInHierarchy);
}

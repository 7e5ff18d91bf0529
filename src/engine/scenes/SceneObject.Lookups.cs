namespace Rimshot.Engine.Scenes;

// Lookups below and above one object. They go by own active flags, so they also work on a dormant or hidden tree.
public sealed partial class SceneObject
{
    /// <summary>The first component here that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the object was put together wrongly.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                match = _children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. SelfAndDescendants(includeInactive).SelectMany(each => each._components.OfType<T>())];

    /// <summary>The first object of that name here or below, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().FirstOrDefault(each => each.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true) => _children
        .Where(child => includeInactive || child.IsActive)
        .SelectMany(child => child.SelfAndDescendants(includeInactive))
        .Prepend(this);
}

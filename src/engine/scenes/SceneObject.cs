namespace Rimshot.Engine.Scenes;

/// <summary>
/// A named node of a scene: a <see cref="Scenes.Transform"/>, children and components. A new object is dormant, so that a whole tree
/// can be put together first; it comes alive when it joins a scene, by <see cref="Scene.Add"/>, <see cref="Stage.Spawn"/> or being
/// given a parent that is in one.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    public SceneObject(string name, Vector3 localPosition = default, bool active = true)
    {
        Name = name;
        IsActive = active;
        Transform = new Transform(this) { LocalPosition = localPosition };
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: decides what the object collides with and which cameras see it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene that the object is in; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True when the object is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's place among its parent's children. In the interface, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Adds a component and returns it. On a live, active object its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (Scene is not { IsBeingBuilt: false } || IsDestroyed)
            return component;

        Launch.Current.Components.Add(component);
        if (IsActiveInHierarchy)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Adds components and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adopts objects, keeping their local poses, and returns the parent.</summary>
    public SceneObject WithChildren(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Adopts an object, keeping its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true) =>
        AddChild(new SceneObject(name, localPosition, active));

    /// <summary>Moves the object under <paramref name="parent"/> and into its scene, or with null to the top of its own scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || (parent.Scene is null && Scene is not null)))
            throw new InvalidOperationException($"\"{parent.Name}\" cannot be the parent of \"{Name}\".");
        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive || IsDestroyed)
            return;
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Disables and destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
            return;
        Deactivate();
        End();
    }

    /// <summary>Destroys the object after some scaled time, whether or not it is active then.</summary>
    public void Destroy(float afterSeconds) => Add(new Lifespan()).CallLater(afterSeconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        if (scene != Scene)
            Join(scene);
        Siblings?.Add(this);

        Transform.Invalidate();
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>The first half of destruction: every disable step below here, while the whole tree still stands.</summary>
    internal void Deactivate()
    {
        _isBeingDestroyed = true;
        RefreshActivity();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        _isBeingDestroyed = IsDestroyed = true;
        Siblings?.Remove(this);
        foreach (var component in _components.ToArray())
            component.End();
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.End();
        }

        if (Scene is not null)
            Launch.Current.Scenes.ObjectCount--;
    }

    /// <summary>Runs the creation, enable and disable steps that are due here and below, in authored order.</summary>
    internal void RunDueSteps()
    {
        if (Scene is not { IsBeingBuilt: false })
            return;

        // Read once: a component that deactivates its object does not keep the others on it from being created.
        var shouldCreate = IsActiveInHierarchy;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (shouldCreate)
                component.Create();
            component.Refresh();
            if (i >= _components.Count || _components[i] != component)
                i = -1;
        }

        // A step may move or destroy its siblings. Going over them again is harmless, since a step that has run is no longer due.
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RunDueSteps();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    /// <summary>Numbers the components here and below, in the order in which they get their steps.</summary>
    internal void Register(ComponentRegistry registry)
    {
        foreach (var component in _components)
            registry.Add(component);
        foreach (var child in _children)
            child.Register(registry);
    }

    private void Join(Scene? scene)
    {
        var wasDormant = Scene is null;
        SetScene(scene);
        if (wasDormant && scene is { IsBeingBuilt: false })
            Register(Launch.Current.Components);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene is null)
            Launch.Current.Scenes.ObjectCount++;
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    private void RefreshActivity()
    {
        if (UpdateActiveInHierarchy())
            RunDueSteps();
    }

    private bool UpdateActiveInHierarchy()
    {
        var isActive = IsActive && !_isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? Scene is not null);
        if (isActive == IsActiveInHierarchy)
            return false;
        IsActiveInHierarchy = isActive;
        foreach (var child in _children)
            child.UpdateActiveInHierarchy();
        return true;
    }

    private sealed class Lifespan : Component;
}

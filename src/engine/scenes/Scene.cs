namespace Rimshot.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>True while the scene's code is filling it, when no step runs.</summary>
    internal bool IsBeingBuilt { get; private set; }

    /// <summary>Puts an object at the top of this scene and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPose: root.Parent is not null);
        return root;
    }

    public SceneObject Add(string name, Vector3 position = default, bool active = true) => Add(new SceneObject(name, position, active));

    public void AddAll(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            Add(root);
    }

    /// <summary>Fills the scene whole, and only then runs its creation steps: depth first, components in the order added.</summary>
    internal void Build(Action<Scene> fill, Launch launch)
    {
        IsBeingBuilt = true;
        launch.Guard(() => fill(this));
        IsBeingBuilt = false;

        var roots = RootList.ToArray();
        foreach (var root in roots)
            root.Register(launch.Components);
        foreach (var root in roots)
            root.RunDueSteps();
    }
}

namespace Rimshot.Engine.Scenes;

/// <summary>A launch's loaded scenes, and the loads and unloads that wait for the next frame.</summary>
internal sealed class SceneSet(Launch launch, IReadOnlyDictionary<string, Action<Scene>> catalogue)
{
    private readonly Queue<Action> _pending = new();

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public List<Scene> Loaded { get; } = [];

    /// <summary>Holds the objects that outlive every load.</summary>
    public Scene Kept { get; } = new("Kept");

    public int ObjectCount { get; set; }

    public void Load(string name, bool additive)
    {
        if (catalogue.TryGetValue(name, out var fill))
            _pending.Enqueue(() => FinishLoad(name, fill, additive));
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public void Unload(string name) => _pending.Enqueue(() =>
    {
        if (Loaded.FindLast(scene => scene.Name == name) is { } scene)
            FinishUnload(scene);
        else
            Log.Warning($"The scene \"{name}\" cannot be unloaded, because it is not loaded.");
    });

    public void FinishPending()
    {
        // What is asked for by these scenes' own steps waits for the frame after.
        for (var left = _pending.Count; left > 0; left--)
            _pending.Dequeue()();
    }

    public void DestroyAll() => Destroy([.. Loaded.Append(Kept).SelectMany(scene => scene.Roots)]);

    private static void Destroy(SceneObject[] roots)
    {
        foreach (var root in roots)
            root.Deactivate();
        foreach (var root in roots)
            root.End();
    }

    private void FinishLoad(string name, Action<Scene> fill, bool additive)
    {
        while (!additive && Loaded.Count > 0)
            FinishUnload(Loaded[^1]);

        var scene = new Scene(name);
        Loaded.Add(scene);
        scene.Build(fill, launch);
        Announce(SceneLoaded, scene);
    }

    private void FinishUnload(Scene scene)
    {
        // Disable and destroy steps may leave new roots behind.
        while (scene.Roots.Count > 0)
            Destroy([.. scene.Roots]);
        Loaded.Remove(scene);
        Announce(SceneUnloaded, scene);
    }

    private void Announce(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            launch.Guard(() => listener(scene));
    }
}

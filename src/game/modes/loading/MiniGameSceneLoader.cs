namespace Rimshot.Game.Modes.Loading;

/// <summary>Loads one mini game's scene on top of the main scene, and unloads it again, behind the loading overlay.</summary>
public sealed class MiniGameSceneLoader : Component
{
    private string _sceneName = "";

    public event Action? LoadStartedEvent;

    public event Action? LoadFinishedEvent;

    public event Action? UnloadStartedEvent;

    public event Action? UnloadFinishedEvent;

    public void LoadScene(string sceneName)
    {
        InGameLoadingCanvas.Instance?.Show();
        _sceneName = sceneName;
        Stage.LoadAdditively(sceneName);
        Stage.SceneLoaded += OnSceneLoaded;
        LoadStartedEvent?.Invoke();
    }

    public void UnloadScene()
    {
        InGameLoadingCanvas.Instance?.Show();
        Stage.SceneUnloaded += OnSceneUnloaded;
        Stage.Unload(_sceneName);
        UnloadStartedEvent?.Invoke();
    }

    private void OnSceneLoaded(Scene scene)
    {
        InGameLoadingCanvas.Instance?.Hide();
        Stage.SceneLoaded -= OnSceneLoaded;
        LoadFinishedEvent?.Invoke();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        // The merge board unloads a scene of its own first.
        if (scene.Name != _sceneName)
            return;
        InGameLoadingCanvas.Instance?.Hide();
        Stage.SceneUnloaded -= OnSceneUnloaded;
        UnloadFinishedEvent?.Invoke();
    }
}

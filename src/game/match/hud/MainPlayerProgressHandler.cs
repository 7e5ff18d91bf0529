namespace Rimshot.Game.Match.Hud;

/// <summary>The player's progress bar: the lone one if the scene has it switched on, else the player's lane among several.</summary>
public sealed class MainPlayerProgressHandler(
    LevelProgressController defaultProgressController,
    LevelProgressController multiplayerProgressController) : Component, IProgressBar
{
    private LevelProgressController _currentProgressController = defaultProgressController;

    public void Reset() => _currentProgressController.Reset();

    public float GetProgress() => _currentProgressController.GetProgress();

    public void SetProgress(float progress, bool isWithAnimation) => _currentProgressController.SetProgress(progress, isWithAnimation);

    protected override void OnCreate()
    {
        if (!_currentProgressController.SceneObject.IsActive)
            _currentProgressController = multiplayerProgressController;
    }
}

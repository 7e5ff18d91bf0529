namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>Switches things off when a level is won or lost.</summary>
public sealed class HideObjectsOnLevelEnd(LevelManager levelManager, IReadOnlyList<SceneObject> objectsToHide) : Component
{
    protected override void OnFirstFrame()
    {
        levelManager.LevelUpEvent += _ => HideAll();
        levelManager.LevelFailedEvent += HideAll;
    }

    private void HideAll()
    {
        foreach (var each in objectsToHide)
            each.SetActive(false);
    }
}

namespace Rimshot.Game.Match.Screens;

/// <summary>The loss screen: play the level again, or pay to skip it.</summary>
public sealed class LevelFailPopup(SceneObject newPanel, Button noThanksButton) : AbstractPopup
{
    public const string SkipLevelPlacementName = "Skip_Level";

    private bool _isLocked;

    public event Action? LevelSkippedEvent;

    public event Action? LevelReplayEvent;

    private bool TakesAnswer => IsShown && !_isLocked;

    /// <summary>Kills both buttons, for when a late basket has turned the loss into a win.</summary>
    public void SetLocked(bool isLocked)
    {
        _isLocked = isLocked;
        noThanksButton.Interactable = !isLocked;
    }

    public void Replay()
    {
        if (!TakesAnswer)
            return;
        Hide();
        LevelReplayEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        newPanel.SetActive(true);
        noThanksButton.Clicked += Replay;
    }

    protected override void OnShow() => SceneObject.SetActive(true);

    protected override void OnHide() => SceneObject.SetActive(false);

    private void OnSkipResult(bool isPaid)
    {
        if (!isPaid || !TakesAnswer)
            return;
        LevelSkippedEvent?.Invoke();
        Hide();
    }
}

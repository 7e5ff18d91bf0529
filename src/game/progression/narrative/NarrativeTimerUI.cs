namespace Rimshot.Game.Progression.Narrative;

/// <summary>
/// Shows the countdown large beside the main menu and briefly small after it, and brings up the offer once it has run out. It is
/// authored active, so that it can join its events.
/// </summary>
/// <param name="transformsVisibilityChanger">What has to make room for the large panel.</param>
public sealed class NarrativeTimerUI(
    TransformsVisibilityChanger transformsVisibilityChanger,
    AbstractPopup mainMenuPopup,
    InvadersDefendOffer invadersDefendOffer,
    NarrativeTimerManager narrativeTimerManager,
    NarrativeTimerItem largeItem,
    NarrativeTimerItem smallItem) : AbstractPopup
{
    protected override void OnCreate()
    {
        if (NarrativeManager.IsInAB())
        {
            mainMenuPopup.PopupShownEvent += OnMainMenuShown;
            mainMenuPopup.PopupHiddenEvent += OnMainMenuHidden;
            narrativeTimerManager.TimerCompletedEvent += OnTimerCompleted;
        }

        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Time.Frame % 30 == 0 && narrativeTimerManager is { IsTimerStarted: true, IsTimerCompleted: false })
            ShowTimeLeft();
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        ShowTimeLeft();
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private void ShowTimeLeft()
    {
        var text = narrativeTimerManager.GetLeftTimeString();
        largeItem.SetTimer(text);
        smallItem.SetTimer(text);
    }

    private void OnMainMenuShown()
    {
        if (!narrativeTimerManager.IsTimerStarted)
            return;
        if (narrativeTimerManager.IsTimerCompleted)
        {
            invadersDefendOffer.Show();
            return;
        }

        transformsVisibilityChanger.RememberInitialState();
        transformsVisibilityChanger.SetEnabled(false);
        Show();
        largeItem.Show(null);
    }

    private void OnMainMenuHidden()
    {
        if (!largeItem.IsShown)
            return;
        transformsVisibilityChanger.ResetToInitialState();
        largeItem.Hide(0.2f, () => smallItem.Show(() => smallItem.Hide(3, HideUnlessMenuIsBack)));
    }

    private void HideUnlessMenuIsBack()
    {
        if (!largeItem.IsShown)
            Hide();
    }

    private void OnTimerCompleted()
    {
        OnMainMenuHidden();
        if (mainMenuPopup.SceneObject.IsActiveInHierarchy)
            invadersDefendOffer.Show();
    }
}

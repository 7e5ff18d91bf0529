/*
 * Shows the marks when certain levels load, and hides them when a level starts or the
 * customization popup is shown.
 */
namespace Rimshot.Game.Progression.Customization;

/// <summary>Every few levels, marks the way to the frames until the player looks or plays on.</summary>
public sealed class FlagNotificationHandler(
    PlayerCustomizationPopup playerCustomizationPopup,
    IReadOnlyList<Transform> flagNotificationTransforms,
    int showNotificationPerLevel = 3) : Component
{
    protected override void OnCreate()
    {
        if (!ABTesting.IsInNameChangeAB())
            return;
        GameManager.Required.LevelLoadedEvent += OnLevelLoaded;
        GameManager.Required.LevelStartEvent += _ => HideMarks();
        playerCustomizationPopup.PopupShownEvent += HideMarks;
    }

    private void OnLevelLoaded(int levelIndex)
    {
        // With the default of 3, indices 3, 6 and 9 pass; index 0 also divides evenly, so the
        // first test excludes it. The interval must not be zero.
        if (levelIndex < 1 || levelIndex % showNotificationPerLevel != 0)
            return;
        flagNotificationTransforms.SetActive(true);
        // Makes the popup open on the frames that the marks point to.
        playerCustomizationPopup.SelectTab(PlayerCustomizationManager.FrameGroup);
    }

    private void HideMarks() => flagNotificationTransforms.SetActive(false);
}

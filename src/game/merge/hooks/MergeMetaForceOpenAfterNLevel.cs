/*
 * Waits in two steps for the moment to open the merge board. Activate listens for completed
 * levels; once the due level is reached, OnLevelCompleted stops listening and waits for the
 * level-up popups to finish instead. OnLevelUpSequenceFinished then loads the board and saves the
 * flag that keeps ActivateIfNeeded from starting again.
 */
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Match.Screens;

namespace Rimshot.Game.Merge.Hooks;

/// <summary>Opens the merge board unasked, once, some levels after its button has appeared.</summary>
public sealed class MergeMetaForceOpenAfterNLevel(
    MergeMetaButtonShouldShowDetector mergeMetaShouldBeShownDetector, int levelCountToForceOpen = 10)
    : SerializableBehaviour(new(PreferenceKey.MergeMetaIntroAfterNLevelKey, nameof(_isForceOpenedAfterNLevel)))
{
    private bool _isForceOpenedAfterNLevel;
    private GameManager? _gameManager;
    private LevelUpPopupSequenceController? _levelUpPopupSequenceController;

    public void ActivateIfNeeded()
    {
        if (!_isForceOpenedAfterNLevel)
            Activate();
    }

    public void Activate()
    {
        if (!FeatureSwitches.MergeForcedOpening.IsOn)
            return;
        _levelUpPopupSequenceController = Stage.Require<LevelUpPopupSequenceController>();
        _gameManager = GameManager.Required;
        _gameManager.LevelCompletedEvent += OnLevelCompleted;
    }

    public void OnLevelCompleted(int levelIndex)
    {
        // With a starting level of 5 and a count of 10, the due level is 5 + 10 - 1 = 14. Any
        // later level qualifies too.
        var dueLevel = mergeMetaShouldBeShownDetector.StartingLevel + levelCountToForceOpen - 1;
        if (_isForceOpenedAfterNLevel || GameManager.Required.GetMainGameCurrentLevel() < dueLevel)
            return;
        // Dropping this handler first means that further completed levels can't subscribe the next
        // step twice.
        _gameManager?.LevelCompletedEvent -= OnLevelCompleted;
        _levelUpPopupSequenceController?.LevelUpSequenceFinished += OnLevelUpSequenceFinished;
    }

    public void OnLevelUpSequenceFinished()
    {
        _levelUpPopupSequenceController?.LevelUpSequenceFinished -= OnLevelUpSequenceFinished;
        GameManager.Required.LoadMiniGame(MiniGameType.MergeBallMeta);
        _isForceOpenedAfterNLevel = true;
        SceneObject.SetActive(false);
        Save();
    }

    protected override void OnDestroy()
    {
        // Both fields are null if Activate never got past the switch, and removing a handler that
        // isn't attached does nothing.
        _gameManager?.LevelCompletedEvent -= OnLevelCompleted;
        _levelUpPopupSequenceController?.LevelUpSequenceFinished -= OnLevelUpSequenceFinished;
    }
}

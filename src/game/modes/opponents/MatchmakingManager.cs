/*
 * Hides the bot's name, flag and body when a level loads, and shows them when the matchmaking
 * popup reports the end of its search. The handlers are attached only if the feature switch is on
 * at creation, and they act from the second level on.
 */
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Modes.Opponents;

/// <summary>Keeps the bot off the court until the search has "found" it.</summary>
public sealed class MatchmakingManager(
    Transform botName,
    Transform botTransform,
    BallScorePanel botScorePanel,
    MatchMakingPopup matchmakingPopup,
    LevelManager levelManager) : Component
{
    public static bool IsAbActive => FeatureSwitches.Matchmaking.IsOn;

    public static bool IsProperLevelForMatchmaking() => IsProperLevelForMatchmaking(GameManager.Required.GetMainGameCurrentLevel());

    public static bool IsProperLevelForMatchmaking(int level) => level > 1;

    public void OnLevelLoaded(int levelIndex)
    {
        // The rule counts levels from 1 and the event from 0. Index 0 becomes level 1 and keeps
        // its bot in view; index 1 becomes level 2 and hides it.
        if (IsProperLevelForMatchmaking(levelIndex + 1))
            SetBotShown(false);
    }

    public void OnMatchMakingFinished()
    {
        if (IsProperLevelForMatchmaking())
            SetBotShown(true);
    }

    protected override void OnCreate()
    {
        if (!IsAbActive)
            return;
        levelManager.LevelLoadedEvent += OnLevelLoaded;
        matchmakingPopup.MatchMakingFinishedEvent += OnMatchMakingFinished;
    }

    private void SetBotShown(bool isShown)
    {
        botName.SceneObject.SetActive(isShown);
        botScorePanel.SetFlagActive(isShown);
        botTransform.SceneObject.SetActive(isShown);
    }
}

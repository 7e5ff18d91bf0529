/*
 * Connects the parts of the invaders fight by their events and holds the one decision they share,
 * whether it is won. The tap panel starts the level, the finish detector brings on the boss, and
 * the boss's end passes through LevelCompleteDetector to the win popup. The player's death pauses
 * both kinds of enemy and opens the lose popup, whose answer either revives the player or ends the
 * game. Both endings go out through Finish.
 */
using Rimshot.Game.Modes.Invaders.Boss;
using Rimshot.Game.Modes.Invaders.Health;
using Rimshot.Game.Modes.Invaders.Waves;

namespace Rimshot.Game.Modes.Invaders;

/// <summary>Runs the fight from the first tap through the waves and the boss to its popups, and reports it to the main game.</summary>
public sealed class InvadersGameController(
    CurrentMiniGameEventProvider currentMiniGameEventProvider,
    CharacterHealthController mainPlayerHealthController,
    TapToStartPanel tapToStartPanel,
    SmallBotWaveSpawningController smallBotWaveSpawningController,
    SmallBotsFinishDetector smallBotsFinishDetector,
    SmallBotsShootingHandler smallBotsShootingHandler,
    BossController bossController,
    InvadersWinPopup invadersWinPopup,
    InvadersLosePopup invadersLosePopup,
    LevelCompleteDetector levelCompleteDetector,
    Label bossFightText,
    ShakeableTransform cameraShaker) : Component
{
    /// <summary>
    /// Nothing clears this once it is set, so a later death of the player cannot open the lose
    /// popup.
    /// </summary>
    private bool _isWon;

    public void OnLevelFinishedFinished() => currentMiniGameEventProvider.DispatchMiniLevelFinishedEvent();

    public void OnMiniGameFinished(bool isWin) => currentMiniGameEventProvider.DispatchMiniGameFinishedEvent(isWin);

    protected override void OnCreate()
    {
        currentMiniGameEventProvider.DispatchMiniGameStartedEvent();
        currentMiniGameEventProvider.LevelStartedEvent += smallBotWaveSpawningController.SpawnCurrentWave;
        tapToStartPanel.Show();
        tapToStartPanel.SetPopupHiddenCallback(currentMiniGameEventProvider.DispatchMiniLevelStartedEvent);

        smallBotsFinishDetector.SmallBotsFinishedEvent += OnSmallBotsFinished;
        // Health.DeadEvent settles the win at once, while KilledEvent comes 3.5 s later, after the
        // explosions.
        bossController.Health.DeadEvent += SecureWin;
        bossController.KilledEvent += OnBossKilled;
        mainPlayerHealthController.DeadEvent += OnMainPlayerDead;

        // Heard from the referee rather than from the boss, because a tester can skip the level too.
        levelCompleteDetector.LevelCompletedEvent += OnLevelCompleted;
    }

    private void OnSmallBotsFinished()
    {
        bossFightText.Transform.LocalScale = Vector3.Zero;
        bossFightText.SceneObject.SetActive(true);
        // The boss starts 5.2 s after the last small bot's death (2.5 + 0.5 + 0.7 + 0.8 + 0.7),
        // and the camera shakes 0.5 s later.
        Tween.Sequence(this)
            .Wait(2.5f)
            .Then(bossFightText.Transform.ScaleTo(1, 0.5f))
            .Wait(0.7f)
            .Then(bossFightText.FadeTo(0, 0.8f))
            .Wait(0.7f)
            .Call(bossController.StartBoss)
            .Wait(0.5f)
            .Call(cameraShaker.AddSmallTrauma);
    }

    // A ball that was still in the air can bring the boss down after the player has fallen.
    private void SecureWin()
    {
        _isWon = true;
        // The lose popup may be waiting for a video. Without its handlers, a late answer can
        // neither revive the player nor report a loss.
        StopAwaitingAnswer();
        invadersLosePopup.Hide();
    }

    private void OnBossKilled() => levelCompleteDetector.LevelCompleted();

    private void OnLevelCompleted()
    {
        // If the level was completed by other means, a boss that dies afterwards must not complete
        // it again.
        bossController.KilledEvent -= OnBossKilled;
        // Repeats what the boss's death has done already, for a level completed without that
        // death.
        SecureWin();
        mainPlayerHealthController.Require<PlayerController>().SetActive(false);
        Tween.After(this, 1, () =>
        {
            invadersWinPopup.Show();
            invadersWinPopup.ContinueButtonClickedEvent += () => Tween.After(this, 0.8f, () => Finish(isWin: true));
        });
    }

    private void OnMainPlayerDead()
    {
        // A player who falls while aiming never releases, and slow motion would outlast the fight.
        TimeScaleController.Instance?.OnMouseRelease();
        if (_isWon)
            return;
        bossController.Pause();
        smallBotsShootingHandler.Pause();
        invadersLosePopup.Show();
        // Subscribed anew at each death and removed by StopAwaitingAnswer, or a second death would
        // run the handlers twice.
        invadersLosePopup.ContinueEvent += OnContinueGame;
        invadersLosePopup.NoThanksButtonClickedEvent += OnNoThanksSelected;
    }

    private void OnContinueGame()
    {
        StopAwaitingAnswer();
        // The player is restored before the enemies resume, so they never act against a dead one
        // here.
        mainPlayerHealthController.Require<CharacterReviveHandler>().Revive();
        bossController.Resume();
        smallBotsShootingHandler.Resume();
    }

    private void OnNoThanksSelected()
    {
        StopAwaitingAnswer();
        Finish(isWin: false);
    }

    private void StopAwaitingAnswer()
    {
        invadersLosePopup.ContinueEvent -= OnContinueGame;
        invadersLosePopup.NoThanksButtonClickedEvent -= OnNoThanksSelected;
    }

    private void Finish(bool isWin)
    {
        OnLevelFinishedFinished();
        OnMiniGameFinished(isWin);
    }
}

namespace Rimshot.Game.Modes.Bonus.Runner.Finish;

/// <summary>Wins the level when the player's race is over, in whatever place.</summary>
public sealed class RunnerLevelCompleteDetector(
    CharacterFinishPassingHandler mainPlayerFinishPassingHandler,
    LevelCompleteDetector completeDetector) : Component
{
    protected override void OnCreate() => mainPlayerFinishPassingHandler.WhenRacingCompleted(completeDetector.LevelCompleted);
}

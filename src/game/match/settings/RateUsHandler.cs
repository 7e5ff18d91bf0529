namespace Rimshot.Game.Match.Settings;

/// <summary>Asks for a store rating shortly after certain wins.</summary>
/// <param name="levelsToAskRating">Level numbers, counted from 1.</param>
public sealed class RateUsHandler(params int[] levelsToAskRating) : Singleton<RateUsHandler>
{
    private const float DelayAfterWin = 3.5f;

    public void OnLevelCompleted(int levelIndex)
    {
        if (levelsToAskRating.Contains(levelIndex + 1))
            TarvTimer.DelayedCallback(DelayAfterWin, RequestReview);
    }

    public void RequestReview()
    {
        Log.Info("RateUsManager.RequestReview()");
        Platform.Publisher.RequestRating();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.Required.LevelCompletedEvent += OnLevelCompleted;
    }
}

namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>Keeps the points that one character's ball has earned in a bonus play.</summary>
public abstract class AbstractCharacterScoreManager : AbstractCollectedCoinProvider
{
    private int _coins;

    /// <summary>Carries a flag, whose meaning is each game's own, and the points of one hit.</summary>
    public event Action<bool, int>? ScoreUpdatedEvent;

    public override int GetCollectedCoins() => _coins;

    protected void DispatchScoreUpdate(bool isMainPlayer, int score)
    {
        _coins += score;
        ScoreUpdatedEvent?.Invoke(isMainPlayer, score);
    }
}

/*
 * Keeps three stored counters that UserDataProvider reads for the user card, each raised by an
 * event handler that passes its field to Count.
 */
namespace TarvGames.Analytics;

/// <summary>Counts the starts, wins and losses of classic levels.</summary>
public sealed class LevelWinInfoProvider(LevelManager levelManager) : SerializableBehaviour(
    new(PreferenceKey.LevelWinAnalyticsInfoKey, nameof(_levelStartCount), nameof(_levelWinCount), nameof(_levelLoseCount)))
{
    private int _levelStartCount;
    private int _levelWinCount;
    private int _levelLoseCount;

    public int LevelStartCount => _levelStartCount;

    public int LevelWinCount => _levelWinCount;

    public int LevelLoseCount => _levelLoseCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        var game = GameManager.Required;
        game.LevelStartEvent += _ =>
        {
            // The start event also comes for bonus games and tournament stages, so the mode is
            // looked up each time it arrives.
            if (game.IsClassicLevel)
                Count(ref _levelStartCount);
        };
        levelManager.LevelUpEvent += _ => Count(ref _levelWinCount);
        levelManager.LevelFailedEvent += () => Count(ref _levelLoseCount);
    }

    /// <summary>
    /// Takes the field itself by ref, so the new value is in place before Save stores it.
    /// </summary>
    private void Count(ref int counter)
    {
        counter++;
        Save();
    }
}

/*
 * Measures playing time, won levels, bonus games and tournaments from the events of the game and
 * level managers. The level missions share LevelUpMissionHandler, which adds one for each win that
 * passes the test its subclass hands over. The minutes handler adds the length of a level only
 * when that level ends, so its progress stands still during play.
 */
using Rimshot.Game.Match.Score;
using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Game.Progression.Missions.Handlers;

// The missions that count levels, games and the time spent in them.

public sealed class PlayNMinuteMissionHandlerBaseHandlerBase : MissionHandlerBase
{
    /// <summary>
    /// Unscaled time at which the stretch not yet counted began, so pausing or slowing the game
    /// does not change the measure.
    /// </summary>
    private float _startTime;

    public PlayNMinuteMissionHandlerBaseHandlerBase(MissionProgress start, GameManager game)
        : base(start)
    {
        Listen<Action<int>>(_ => _startTime = Time.UnscaledNow, on => game.LevelStartEvent += on, on => game.LevelStartEvent -= on);
        Listen<Action<int>>(OnLevelEnd, on => game.LevelCompletedEvent += on, on => game.LevelCompletedEvent -= on);
        Listen<Action<int>>(OnLevelEnd, on => game.LevelFailEvent += on, on => game.LevelFailEvent -= on);
    }

    /// <summary>
    /// Shows a decimal, since a level often adds only part of a minute.
    /// </summary>
    public override string GetPercentText() => GetPercentTextInternal(isInteger: false);

    private void OnLevelEnd(int levelIndex)
    {
        // The difference is in seconds and the mission counts minutes, so a level of 90 seconds
        // adds 1.5.
        AddCurrentValue((Time.UnscaledNow - _startTime) / 60);

        // A late basket ends a lost level a second time, and its minutes must not count twice.
        _startTime = Time.UnscaledNow;
    }
}

/// <summary>Counts the main game's wins that pass a test, which is given the index of the level that the win leads to.</summary>
public abstract class LevelUpMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// The test runs when the event arrives, so it sees the state of the game at that moment.
    /// </summary>
    protected LevelUpMissionHandler(MissionProgress start, AbstractLevelManager levels, Func<int, bool> counts)
        : base(start) =>
        Listen<Action<int>>(nextIndex => CountIf(counts(nextIndex)), on => levels.LevelUpEvent += on, on => levels.LevelUpEvent -= on);
}

public sealed class WinNLevelsMissionHandler(MissionProgress start, AbstractLevelManager levels)
    : LevelUpMissionHandler(start, levels, _ => true);

/// <summary>
/// The index starts at 0 and the level number at 1. For level 5 the win that leads to index 4
/// counts, as 4 + 1 &gt;= 5, and so does any later one.
/// </summary>
public sealed class ReachLevelNMissionHandler(MissionProgress start, AbstractLevelManager levels)
    : LevelUpMissionHandler(start, levels, nextIndex => nextIndex + 1 >= (int)start.Task.MaxValue);

/// <summary>
/// The score is read during the level-up event, so it must still be that of the level just won when
/// the event is raised.
/// </summary>
public sealed class PassLevelBeforeEnemyScore(MissionProgress start, AbstractLevelManager levels, PlayerScoreManager enemyScore)
    : LevelUpMissionHandler(start, levels, _ => enemyScore.GetScore() == 0);

public sealed class PlayNBonusGamesMissionHandler : MissionHandlerBase
{
    public PlayNBonusGamesMissionHandler(MissionProgress start, BonusGameInfoProvider bonus)
        : base(start) => Listen<Action>(Count, on => bonus.BonusGameStartedEvent += on, on => bonus.BonusGameStartedEvent -= on);
}

public sealed class WinTournamentMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// The event reports other mini games and lost ones too, so both the type and the win are
    /// checked.
    /// </summary>
    public WinTournamentMissionHandler(MissionProgress start, GameManager game)
        : base(start) => Listen<Action<MiniGameType, bool>>(
            (type, isWin) => CountIf(type == MiniGameType.Tournament && isWin),
            on => game.MiniGameFinishedEvent += on,
            on => game.MiniGameFinishedEvent -= on);
}

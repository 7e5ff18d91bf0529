/*
 * Feeds the leaderboard, the rank tags and the two progress bars of the race. Until the player is
 * through, each frame writes the height left for those still climbing, and a finish replaces that
 * with the racer's time. When the player finishes, the others get guessed times and the frame
 * stops writing scores. Both kinds of score are better when lower, hence the ascending order. One
 * index means the same racer in the list, on the leaderboard and for the colours, and the number
 * of bots must be set before the first frame.
 */
using Rimshot.Game.Match.Hud;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Modes.Bonus.Runner.Standings;

/// <summary>Ranks the racers, by the height still to go while they climb and by their time once they are through.</summary>
/// <param name="racers">In the leaderboard's member order, so the player first.</param>
public sealed class RunnerCharactersProgressHandler(
    IReadOnlyList<Racer> racers,
    Transform finishTransform,
    CurrentMiniGameEventProvider currentMiniGameEventProvider,
    InGameLeaderboardInitializer inGameLeaderboardInitializer,
    ProgressColorChanger botProgressColorChanger) : Component
{
    private const float FinalRanksDelay = 0.1f;

    // What is on show, so that a frame without a change writes nothing.
    private readonly int?[] _shownScores = new int?[racers.Count];
    private readonly int[] _shownRanks = new int[racers.Count];

    private int _racerCount = racers.Count;
    private float _initialY;
    private float _verticalDistanceToFinish;
    private float _startTime;
    private bool _isLevelFinished;

    private InGameLeaderboardController Leaderboard => field ??= BonusGameHudProvider.Required.InGameLeaderboardController;

    private ProgressControllerProvider Lanes => field ??= Stage.Require<ProgressControllerProvider>();

    public void SetBotCount(int botCount) => _racerCount = botCount + 1;

    /// <summary>Whole real seconds since the start.</summary>
    public int GetCurrentPassedTime() => (int)(Time.UnscaledNow - _startTime);

    /// <summary>Enters the time of a racer who has just finished, in place of any time guessed for it when the player finished.</summary>
    public void UpdateLeaderboard(int handlerIndex)
    {
        Leaderboard.SetCompleted(handlerIndex, true);
        Leaderboard.SetScore(handlerIndex, GetCurrentPassedTime());

        // The frame no longer writes the tags once the player is through.
        if (_isLevelFinished)
            UpdateRankText();
    }

    public void UpdateRankText()
    {
        for (var i = 0; i < _racerCount; i++)
        {
            if (_shownRanks[i] == Leaderboard.GetRank(i))
                continue;
            _shownRanks[i] = Leaderboard.GetRank(i);
            racers[i].NameChanger.SetPrefix($"#{_shownRanks[i]}");
        }
    }

    protected override void OnFirstFrame()
    {
        _initialY = racers[0].Ball.Position.Y;
        _verticalDistanceToFinish = finishTransform.Position.Y - _initialY;
        currentMiniGameEventProvider.LevelStartedEvent += OnRaceStarted;
        currentMiniGameEventProvider.LevelManager?.LevelUpEvent += OnLevelUp;
        (Leaderboard.IsDescending, Leaderboard.PostFix) = (false, "s");
        // Spare bots are left out, and each listener keeps the index of its own racer.
        foreach (var (index, racer) in racers.Take(_racerCount).Index())
            racer.Finish.WhenRacingCompleted(() => UpdateLeaderboard(index));
    }

    protected override void OnFrame()
    {
        ShowProgress();
        if (_isLevelFinished)
            return;
        for (var i = 0; i < _racerCount; i++)
        {
            // Whole units keep the writes rare: 12.7 becomes 12, and anything below zero becomes
            // 0.
            var toGo = Math.Max((int)(_verticalDistanceToFinish - racers[i].Finish.Transform.Position.Y), 0);
            // The score of a finished racer is its time by now, which a height must not overwrite.
            if (racers[i].Finish.IsRacingCompleted || _shownScores[i] == toGo)
                continue;
            _shownScores[i] = toGo;
            Leaderboard.SetScore(i, toGo);
        }

        UpdateRankText();
    }

    protected override void OnDestroy()
    {
        // The HUD may already be gone at teardown, and then there is no leaderboard to reset.
        if (BonusGameHudProvider.Instance is not null)
            (Leaderboard.IsDescending, Leaderboard.PostFix) = (true, "");
    }

    /// <summary>
    /// All racers are measured from where the player's ball began: with a start at 2 and the finish
    /// at 42, a ball at 12 has done 10 / 40 = 0.25.
    /// </summary>
    private float ProgressOf(int member) => (racers[member].Ball.Position.Y - _initialY) / _verticalDistanceToFinish;

    private void ShowProgress()
    {
        // One bar stands for all bots and shows the highest. A bot counts only once it is above
        // the starting height, and until then the bar stays at zero.
        var (leader, lead) = (0, 0f);
        for (var bot = 1; bot < _racerCount; bot++)
        {
            if (ProgressOf(bot) > lead)
                (leader, lead) = (bot, ProgressOf(bot));
        }

        Lanes.MainPlayerProgressController.SetProgress(ProgressOf(0), isWithAnimation: false);
        Lanes.BotProgressController.SetProgress(lead, isWithAnimation: false);
        botProgressColorChanger.SetColor(inGameLeaderboardInitializer.GetColor(leader));
    }

    private void OnRaceStarted()
    {
        _startTime = Time.UnscaledNow;
        Lanes.MultiplayerProgressTransform.SceneObject.SetActive(true);
    }

    private void OnLevelUp(int nextIndex)
    {
        // From here on the frame leaves the scores alone, or it would replace the times below with
        // heights.
        _isLevelFinished = true;
        for (var i = 0; i < _racerCount; i++)
        {
            // The guess grows with the index: at 30 seconds, bot 2 gets 4 to 10 more, so 34 to 40.
            // The player's race is marked complete before its finish is announced, so the real
            // time is kept.
            if (!racers[i].Finish.IsRacingCompleted)
                Leaderboard.SetScore(i, (int)(Rng.Range(2f, 5f) * i) + GetCurrentPassedTime());
        }

        Lanes.MultiplayerProgressTransform.SceneObject.SetActive(false);
        // The frame no longer writes the tags, so the ranks that follow from the guessed times are
        // written here.
        Tween.After(this, FinalRanksDelay, UpdateRankText).Unscaled();
    }
}

/*
 * Drives the bonus games' HUD through its countdown panel and its in-game leaderboard. The
 * constructor spawns the HUD into a sandbox whose scene holds a TimerUpdater, and tests then read
 * either the visible texts or the rank rows. xUnit builds a new instance for each case, so no
 * score or timer carries over.
 */
using Rimshot.Game.Content.Screens.Bonus;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Tests.Game.Modes.Bonus;

public sealed class BonusHudTests : IDisposable
{
    /// <summary>
    /// Declared before the HUD because field initialisers run in this order, and the HUD is built
    /// with the sandbox already there.
    /// </summary>
    private readonly Sandbox _sandbox = new(scene => scene.Add("Timers").Add(new TimerUpdater()));
    private readonly BonusGameHud _hud = new BonusHudScreen().Hud;

    public BonusHudTests() => Stage.Spawn(_hud.SceneObject);

    private TimerPanel Timer => _hud.TimerPanel;

    private InGameLeaderboardController Board => _hud.InGameLeaderboardController;

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Minutes carry a leading zero even when they have two digits, so 600 seconds read 010:00.
    /// </summary>
    [Theory]
    [InlineData(90, "01:30")]
    [InlineData(5, "00:05")]
    [InlineData(600, "010:00")]
    public void The_countdown_shows_its_length_as_it_appears(int seconds, string text)
    {
        Timer.SetTimerSeconds(seconds);
        _hud.Show();
        _sandbox.Step();
        Assert.Contains(text, Ui.VisibleTexts());
    }

    [Fact]
    public void The_countdown_steps_in_real_seconds_and_a_pause_outlasts_an_earlier_resume()
    {
        var steps = new List<int>();
        Timer.TimerUpdatedEvent += steps.Add;
        Timer.TimerCompletedEvent += () => steps.Add(-1);
        Timer.SetTimerSeconds(30);
        _hud.Show();
        // Slowed game time must not slow the countdown: 18.5 seconds still take it from 30 to 12.
        Time.Scale = 0.2f;
        Timer.StartTimer();
        _sandbox.Run(18.5f);

        // The resume between two pauses must not set the clock going later, so five more seconds
        // leave it at 12.
        Timer.Pause();
        Timer.Resume();
        Timer.Pause();
        _sandbox.Run(5);
        Assert.Equal(12, steps[^1]);

        Timer.Resume();
        _sandbox.Run(12.5f);
        // The updates run from 29 down to 1. Zero is announced by the completion event alone,
        // recorded here as -1.
        Assert.Equal([.. Enumerable.Range(1, 29).Reverse(), -1], steps);
        Assert.Contains("00:00", Ui.VisibleTexts());
    }

    /// <summary>
    /// Members a and c tie at 10 and keep their order either way. In the last case c leads despite
    /// its lower score because it has finished.
    /// </summary>
    [Theory]
    [InlineData(true, -1, "b 30s, a 10s, c 10s")]
    [InlineData(false, -1, "a 10s, c 10s, b 30s")]
    [InlineData(true, 2, "c 10s, b 30s, a 10s")]
    public void Finishers_rank_first_then_scores_then_member_order(bool isDescending, int finisher, string standings)
    {
        Board.Init(3);
        Board.Reset();
        (Board.IsDescending, Board.PostFix) = (isDescending, "s");
        if (finisher >= 0)
            Board.SetCompleted(finisher, true);
        foreach (var (member, (name, score)) in new[] { ("a", 10), ("b", 30), ("c", 10) }.Index())
        {
            Board.SetName(member, name);
            Board.AddScore(member, score);
        }

        var rows = Board.GetRankInfos();
        Assert.Equal(standings, string.Join(", ", rows.Select(row => $"{row.Name} {row.ScoreString}")));
        Assert.Equal(rows.FindIndex(row => row.IsMainPlayer) + 1, Board.MainPlayerRank);
    }

    [Fact]
    public void Rows_show_the_score_alone_and_only_the_final_standings_add_the_unit()
    {
        Board.Init(2);
        Board.Reset();
        Board.PostFix = "s";
        Board.SetScore(0, 81);
        // Completion is set before the score, and the later score of 12 must still be taken.
        Board.SetCompleted(1, true);
        Board.SetScore(1, 12);
        _hud.Show();
        _sandbox.Step();
        Assert.Contains("81", Ui.VisibleTexts());
        Assert.Contains("12", Ui.VisibleTexts());
        // EndsWith is tested first, so an empty text never reaches text[0].
        Assert.DoesNotContain(Ui.VisibleTexts(), text => text.EndsWith('s') && char.IsDigit(text[0]));
        Assert.Equal(["12s", "81s"], Board.GetRankInfos().Select(row => row.ScoreString));
    }
}

/*
 * Checks the settings popup from the outside: what its switches change and store, how it pauses
 * the game, and how it keeps presses and drags from reaching the court. One more test times the
 * rating request after a win. Tests of the popup alone launch at the menu, while those about the
 * court begin in a level through LevelJourneys.Start, where the ball and the player can be
 * watched. The private helpers at the end find a place to press and read the state of sound and
 * haptics.
 */
using Rimshot.Game.Match.Score;
using Rimshot.Game.Match.Settings;

namespace Rimshot.Tests.Journeys.Matches;

public class SettingsJourneys
{
    private const string RatingRequest = "RateUsManager.RequestReview()";

    [Fact]
    public void Choices_apply_at_once_and_survive_a_killed_game()
    {
        using var game = Playtest.Launch();
        game.Click("Settings");
        game.Wait(0.5f);
        Assert.Equal((true, true), IsSoundAndHapticsOn());

        // Three clicks go off, on, off, so one of them switches the vibration on, which matches
        // the single impact logged below.
        game.Click("Vibration");
        game.Click("Vibration");
        game.Click("Vibration");
        game.Click("Sound");
        Assert.Equal((false, false), IsSoundAndHapticsOn());
        Assert.Equal(1, game.CountLogs("Haptic: RigidImpact"));

        // A kill instead of a quit shows that the choices were already stored when they were made.
        game.Kill();
        Assert.Equal("_isSoundOn!False;", game.Saved["SfxToggleState"]);
        Assert.Equal("_isHapticOn!False;", game.Saved["HapticToggleState"]);

        game.Start();
        game.Click("Settings");
        Assert.Equal((false, false), IsSoundAndHapticsOn());
        Assert.Equal([false, false], Stage.Require<SettingsPopup>().SceneObject.GetAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void The_popup_lifts_its_own_pause_and_nobody_elses()
    {
        using var game = Playtest.Launch();
        game.Click("Settings");
        var popup = Stage.Require<SettingsPopup>();
        Assert.Equal(0, Time.Scale);

        // The popup is already open, so this second Show must not add a second pause that the one
        // Close below would leave behind.
        popup.Show();
        game.Wait(0.5f);
        game.Click("Close");
        Assert.InRange(Time.Scale, 0.5f, 2);
        Assert.False(popup.SceneObject.IsActive);

        // This pause belongs to someone else. Show then has to leave the popup closed, and Hide
        // must not set the time going again.
        TimeScaleController.Required.Pause();
        popup.Show();
        Assert.False(popup.SceneObject.IsActive);
        popup.Hide();
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData("Settings", false)]
    [InlineData("level sign", true)]
    [InlineData("score panel", true)]
    [InlineData("court", true)]
    public void A_press_on_a_button_is_not_a_press_on_the_court(string where, bool takesTheBall)
    {
        using var game = LevelJourneys.Start("First Basket");
        // The ball has to be away from the player first, since a press on the court shows itself
        // by the player moving to the ball and taking it.
        game.Throw(new Vector3(3, 6, 0));
        game.Wait(0.5f);
        var stands = game.Player.Transform.Position;

        if (where == "Settings")
            game.Click("Settings");
        else
        {
            game.Press(PlaceOf(where));
            game.Release();
        }

        game.Wait(0.3f);

        Assert.Equal(takesTheBall, game.Player.IsBallWithPlayer);
        Assert.Equal(takesTheBall, Vector3.Distance(stands, game.Player.Transform.Position) > 0.5f);
    }

    [Fact]
    public void A_drag_on_the_open_popup_throws_nothing()
    {
        using var game = LevelJourneys.Start("First Basket");
        var (stands, throws) = (game.Player.Transform.Position, 0);
        // Counting throws catches one whose ball is back in the player's hands by the end, which
        // the last two checks would miss.
        game.Ball.ThrownEvent += () => throws++;

        game.Click("Settings");
        game.Drag(Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.6f, 0.15f));
        game.Drag(Screen.Size * new Vector2(0.1f, 0.9f), Screen.Size * new Vector2(0.3f, 0.95f));
        game.Click("Close");
        game.Wait(1);

        Assert.Equal(0, throws);
        Assert.True(game.Player.IsBallWithPlayer);
        Assert.Equal(stands, game.Player.Transform.Position);
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 0)]
    public void A_rating_is_asked_for_a_while_after_a_listed_level(int levelIndex, int requests)
    {
        using var game = Playtest.Launch(Saves.AtLevel(levelIndex));
        game.Menu();
        game.Click("TapToStart");
        game.Wait(0.5f);

        // Calling the detector directly fixes the moment of the win, from which the request is
        // timed. Nothing may be logged up to 3.3 s, and by 3.7 s level index 8 must have one
        // request and index 9 none.
        Stage.Require<LevelCompleteDetector>().LevelCompleted();
        var wonAt = Time.Now;
        game.Until(() => Time.Now > wonAt + 3.3f);
        Assert.Equal(0, game.CountLogs(RatingRequest));
        game.Until(() => Time.Now > wonAt + 3.7f);
        Assert.Equal(requests, game.CountLogs(RatingRequest));
    }

    /// <summary>
    /// Names without a case of their own fall through to a point on the open court, so a misspelt
    /// one is pressed there too.
    /// </summary>
    private static Vector2 PlaceOf(string where) => where switch
    {
        "level sign" => LabelReading("Lv. 1").Rect.WorldArea.Center,
        "score panel" => Stage.FindAll<ScorePanelController>()[0].Require<Rect>().WorldArea.Center,
        _ => Screen.Size * new Vector2(0.5f, 0.58f),
    };

    private static Label LabelReading(string text)
    {
        foreach (var placed in Ui.Collect())
        {
            if (placed.Element is Label label && label.PlainText == text)
                return label;
        }

        // Throwing names the missing text, where a null would fail later at the caller.
        throw new InvalidOperationException($"no label reads {text}");
    }

    /// <summary>
    /// One unmuted source is enough for sound to count as on, so false means that all of them are
    /// muted.
    /// </summary>
    private static (bool, bool) IsSoundAndHapticsOn() =>
        (SoundManager.Required.AllSources.Any(source => !source.IsMuted), Platform.Haptics.IsOn);
}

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

        game.Click("Vibration");
        game.Click("Vibration");
        game.Click("Vibration");
        game.Click("Sound");
        Assert.Equal((false, false), IsSoundAndHapticsOn());
        Assert.Equal(1, game.CountLogs("Haptic: RigidImpact"));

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

        popup.Show();
        game.Wait(0.5f);
        game.Click("Close");
        Assert.InRange(Time.Scale, 0.5f, 2);
        Assert.False(popup.SceneObject.IsActive);

        TimeScaleController.Required.Pause();
        popup.Show();
        Assert.False(popup.SceneObject.IsActive);
        popup.Hide();
        Assert.Equal(0, Time.Scale);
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

        Stage.Require<LevelCompleteDetector>().LevelCompleted();
        var wonAt = Time.Now;
        game.Until(() => Time.Now > wonAt + 3.3f);
        Assert.Equal(0, game.CountLogs(RatingRequest));
        game.Until(() => Time.Now > wonAt + 3.7f);
        Assert.Equal(requests, game.CountLogs(RatingRequest));
    }

    private static (bool, bool) IsSoundAndHapticsOn() =>
        (SoundManager.Required.AllSources.Any(source => !source.IsMuted), Platform.Haptics.IsOn);
}

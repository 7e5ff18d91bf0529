/*
 * Checks that a lost connection blocks play with a popup from level index 2 on, but not at index
 * 1, and that a press resumes play once the connection is back.
 */
namespace Rimshot.Tests.Journeys.Monetization;

public sealed class NoInternetJourneys
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Past_the_tutorial_levels_play_waits_for_the_connection(int levelIndex, bool isHeld)
    {
        using var game = Playtest.Launch(Saves.AtLevel(levelIndex));
        game.Menu();
        var gestures = 0;
        foreach (var joystick in Stage.FindAll<AbstractJoystickControl>())
            joystick.MouseTapEvent += _ => gestures++;

        game.IsOnline = false;
        game.Tap(0.5f, 0.5f);
        game.Wait(5);
        // When play is held, the popup shows and no joystick received the tap; otherwise the
        // reverse holds.
        Assert.Equal((isHeld, isHeld), (game.Sees("NoInternetPopup"), gestures == 0));

        game.IsOnline = true;
        game.Step();
        // The returning connection does not close the popup by itself; the next press does, and
        // the same press already slows time as in normal play.
        Assert.Equal(isHeld, game.Sees("NoInternetPopup"));
        game.Press(0.5f, 0.5f);
        Assert.False(game.Sees("NoInternetPopup"));
        Assert.Equal(0.2f, Time.Scale);
    }
}

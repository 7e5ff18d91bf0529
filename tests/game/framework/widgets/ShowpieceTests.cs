/*
 * Tests the showpiece widgets: gauge, coin spray, blinking badge, speech and emoji bubbles, and a
 * popup. They are built on one screen rectangle, which the constructor spawns into the sandbox's
 * stage before a test runs. Tests then alternate calls on a widget with stretches of simulated
 * time, checking events, visible texts or active objects in between. Several set the time scale to
 * zero to show that the animation runs on real time.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Common;
using Rimshot.Game.Framework.Widgets.Bubbles;

namespace Rimshot.Tests.Game.Framework.Widgets;

public sealed class ShowpieceTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly Rect _screen = Canvas.OnScreen("Screen");

    public ShowpieceTests() => Stage.Spawn(_screen.SceneObject);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_gauge_announces_each_part_once_and_stops_on_the_one_under_the_arrow()
    {
        var gauge = _screen.Gauge(0, 0, [2, 3, 5, 4, 6]);
        List<int> entered = [], selected = [];
        gauge.ItemHighlightedEvent += entered.Add;
        gauge.ItemSelectedEvent += selected.Add;
        Time.Scale = 0;

        gauge.StartMoving();
        _game.Run(1);
        // Started again in mid-sweep, the gauge carries on: it reaches 6 and turns back through 4
        // to 5, with no second 2 announced.
        gauge.StartMoving();
        _game.Run(0.5f);
        gauge.Select();
        _game.Run(1);
        Assert.Equal([2, 3, 5, 4, 6, 4, 5], entered);
        Assert.Equal([5], selected);
    }

    [Fact]
    public void A_gauge_stopped_before_its_first_frame_selects_the_nearest_part()
    {
        var gauge = _screen.Gauge(0, 0, [7, 3, 5]);
        var selected = 0;
        gauge.ItemSelectedEvent += multiplier => selected = multiplier;
        gauge.StartMoving();
        // No frame has run, so no part has been highlighted yet. The gauge must work out the part
        // from the arrow's starting place, which is the first one, 7.
        gauge.Select();
        Assert.Equal(7, selected);
    }

    /// <summary>
    /// Without useAll, half the coins fly, rounded down: 15 gives 7, 2 gives 1 and 1 gives none, in
    /// which case neither callback is heard.
    /// </summary>
    [Theory]
    [InlineData(15, false, 7, "first last")]
    [InlineData(15, true, 15, "first last")]
    [InlineData(2, false, 1, "last first")]
    [InlineData(1, false, 0, "")]
    public void Coins_fly_while_the_game_is_paused_and_report_their_arrival(int count, bool useAll, int flying, string calls)
    {
        var counter = _screen.Group("Counter", -400, 800);
        var spray = _screen.CoinSpray(0, 0, counter, count: count);
        var coins = spray.SceneObject.GetAllInChildren<Image>(includeInactive: true);
        List<string> heard = [];
        Time.Scale = 0;

        // The lambdas index the coins only when called, so flying - 1 is not evaluated when no
        // coin flies.
        spray.PlayAnim(useAll, () => Hear("first", coins[0]), () => Hear("last", coins[flying - 1]));
        Assert.Equal(flying, coins.Count(coin => coin.SceneObject.IsActive));
        _game.Run(2);
        Assert.Equal(calls.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), heard.Order());
        // The names were compared sorted, so order is checked only here: a lone coin is both first
        // and last, and reports "last" before "first".
        Assert.True(flying != 1 || heard[0] == "last");
        Assert.DoesNotContain(coins, coin => coin.SceneObject.IsActive);

        void Hear(string call, Image coin)
        {
            // Measured inside the callback, so a report made before the coin reaches the counter
            // fails.
            Near.Equal(counter.Transform.Position, coin.Transform.Position, 0.01f);
            heard.Add(call);
        }
    }

    [Fact]
    public void Blinking_waits_to_be_started_and_restarts_from_its_own_scale()
    {
        var blinking = _screen.Group("Badge").Hidden().Scaled(2).Add(new Blinking());
        blinking.SceneObject.SetActive(true);
        _game.Run(0.3f);
        Assert.Equal(2, blinking.Transform.LocalScale.X);

        blinking.StartAnimation();
        _game.Run(0.3f);
        // The blink grows by a tenth of the object's own scale, 2 to 2.2, rather than starting
        // from 1.
        Assert.Equal(2.2f, blinking.Transform.LocalScale.X, 0.01f);
        blinking.SceneObject.SetActive(false);
        blinking.SceneObject.SetActive(true);
        Assert.Equal(2, blinking.Transform.LocalScale.X);
    }

    [Fact]
    public void A_speech_bubble_types_its_messages_in_turn_and_leaves()
    {
        var bubble = _screen.SpeechBubble(0, 0, secondsPerLetter: 0.08f);
        var sequence = bubble.ShowMessageSequence(["0123456789", "abcdefghijklmnopqrst"]);
        // Typing 10 and 20 letters at 0.08 seconds takes 0.8 + 1.6 = 2.4 seconds; the other 4.1 go
        // to what surrounds the typing.
        Assert.Equal(6.5f, sequence.Duration, 0.001f);

        _game.Run(0.9f);
        Assert.Equal(["01234"], Ui.VisibleTexts());
        _game.Run(2.9f);
        Assert.Equal(["abcdefghij"], Ui.VisibleTexts());
        _game.Run(2.8f);
        Assert.True(sequence.IsComplete);
        Assert.Empty(Ui.VisibleTexts());
    }

    [Fact]
    public void A_second_reaction_cuts_the_first_short()
    {
        var emoji = _screen.SceneObject.EmojiBubble(Vector3.Zero);
        var icon = emoji.SceneObject.GetAllInChildren<Image>()[^1];
        _game.Step();
        Assert.False(emoji.SceneObject.IsActive);

        emoji.Show(EmojiconReactionType.Sad);
        _game.Run(1.5f);
        Assert.Equal("emoji-sad", icon.Sprite);
        emoji.Show(EmojiconReactionType.Custom1);
        Assert.Equal((null, 0), (icon.Sprite, icon.Alpha));
        _game.Run(1);
        // This is 2.5 seconds after the first reaction began. A reaction is gone within two
        // seconds, so the first one's ending must have been cancelled.
        Assert.True(emoji.SceneObject.IsActive);
        _game.Run(1);
        Assert.False(emoji.SceneObject.IsActive);
    }

    [Fact]
    public void A_popup_on_its_way_out_takes_no_more_clicks()
    {
        var popup = FeatureIntroductionScreen.Create();
        Stage.Spawn(popup.SceneObject);
        popup.Show();
        _game.Run(0.6f);
        popup.Hide();
        // No frame has run since Hide, so the controls must become unreachable in the call itself,
        // not when the animation ends.
        Assert.Empty(Ui.ReachableControls());
        popup.Show();
        _game.Run(0.6f);
        Assert.Equal(2, Ui.ReachableControls().Count);
    }
}

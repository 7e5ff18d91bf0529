/*
 * Checks when popups raise their events, how showing and hiding interrupt each other, how a queue
 * passes from one popup to the next and how an introduction takes its answer. Add makes a popup
 * that writes "+" or "-" and its name into the shared _heard list, and callbacks add their own
 * words, so one comparison covers both what happened and its order. Events come during the call to
 * Show or Hide, while the scaling needs frames to run.
 */
namespace Rimshot.Tests.Game.Framework.Popups;

public sealed class PopupTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_change_raises_its_event_then_its_callback_once()
    {
        var popup = Add("a");
        popup.SetPopupShownCallback(() => _heard.Add("shown"));
        popup.SetPopupHiddenCallback(() => _heard.Add("hidden"));

        // Hiding a popup that was never shown, like repeating Show or Hide below, must leave no
        // trace in the list.
        popup.Hide();
        popup.Show();
        popup.Show();
        popup.Hide();
        popup.Hide();
        Assert.Equal(["+a", "shown", "-a", "hidden"], _heard);
    }

    [Fact]
    public void Showing_and_hiding_stop_each_other_even_while_time_stands_still()
    {
        // The animations must run on unscaled time, or the popup would never reach its final scale
        // here.
        Time.Scale = 0;
        var popup = Add("a");
        popup.Show();
        _game.Run(1);
        popup.Hide();
        _game.Run(0.3f);
        popup.Show();
        _game.Run(1);
        Assert.Equal((true, Vector3.One), (popup.SceneObject.IsActive, popup.Transform.LocalScale));

        // No frame passes between these calls, so the last one must win over both animations begun
        // before it.
        popup.Hide();
        popup.Show();
        popup.Hide();
        _game.Run(1);
        Assert.Equal((false, Vector3.Zero), (popup.SceneObject.IsActive, popup.Transform.LocalScale));
    }

    [Fact]
    public void A_queue_moves_on_as_each_popup_hides_and_finishes_until_it_is_reset()
    {
        var (a, b, c) = (Add("a"), Add("b"), Add("c"));
        var queue = new PopupQueue();
        queue.AddPopup(a);
        queue.AddPopup(b, () => _heard.Add("after b"));
        queue.AddPopup(c, () => _heard.Add("after c"));
        queue.Start();
        // Set after Start, yet still called, as the queue needs it only when the last popup hides.
        queue.FinishCallback = () => _heard.Add("end");

        a.Hide();
        b.Hide();
        c.Hide();
        // A popup's own callback runs before the next popup is shown; a has none, and the queue
        // simply moves on.
        Assert.Equal(["+a", "-a", "+b", "-b", "after b", "+c", "-c", "after c", "end"], _heard);

        _heard.Clear();
        // The finished queue still listens: a no longer brings up b, but c runs its callback and
        // the end again. Only Reset cuts that tie, so the last Blink leaves just c's own events.
        Blink(a);
        Blink(c);
        queue.Reset();
        Blink(c);
        Assert.Equal(["+a", "-a", "+c", "-c", "after c", "end", "+c", "-c"], _heard);
    }

    [Theory]
    [InlineData(500, "accepted")]
    [InlineData(900, "closed")]
    public void An_introduction_is_answered_once_even_by_a_double_click(float y, string answer)
    {
        var canvas = Canvas.OnScreen("Introduction");
        var content = canvas.AddChild("Content", default, Screen.Size);
        var popup = canvas.Add(new FeatureIntroductionPopup(content.Transform, new Label(), new Label(), new Image(), At(500), At(900)));
        // Spawned only when the popup and both its buttons are in place, so the canvas enters the
        // stage complete.
        Stage.Spawn(canvas.SceneObject);
        popup.AcceptedEvent += () => _heard.Add("accepted");
        popup.ClosedEvent += () => _heard.Add("closed");
        popup.Show();
        _game.Run(1);

        // The second click comes two steps after the first at the same point and must not add an
        // answer.
        for (var click = 0; click < 2; click++)
        {
            _game.Launch.Input.Press(new Vector2(Screen.Width / 2, y));
            _game.Launch.Input.Release();
            _game.Step(2);
        }

        Assert.Equal([answer], _heard);
        Assert.False(popup.IsShown);

        // Turns a screen height into an offset from the middle of the content, which fills the
        // screen. The buttons are 200 high with centres 400 apart, so a press can hit only one of
        // them.
        Button At(float height) =>
            content.AddChild("Button", new Vector2(0, height - Screen.Height / 2), new Vector2(200)).Add(new Button());
    }

    /// <summary>
    /// Needs no frame between the calls, since the events do not wait for the animation.
    /// </summary>
    private static void Blink(AbstractPopup popup)
    {
        popup.Show();
        popup.Hide();
    }

    private Plain Add(string name)
    {
        var popup = _game.Add(new Plain());
        popup.PopupShownEvent += () => _heard.Add("+" + name);
        popup.PopupHiddenEvent += () => _heard.Add("-" + name);
        return popup;
    }

    private sealed class Plain : AbstractPopup
    {
        protected override void OnShow() => CommonShow(Transform);

        protected override void OnHide() => CommonHide(Transform);
    }
}

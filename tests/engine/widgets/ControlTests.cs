/*
 * Plays pointer, key and scroll input into a sandbox and checks which widgets can be reached,
 * clicked, dragged or typed into. Input is queued on Launch.Input and takes effect when a frame is
 * stepped, so the Drag helper steps after each event. AddButton records clicks by name in _clicks,
 * and Reachable lists the controls that a pointer could hit. Widgets placed at 0, 0 lie on the
 * screen's middle, which is why most tests aim there.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Tests.Engine.Widgets;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Sandbox _game = new();
    private readonly Rect _screen = Canvas.OnScreen("Screen");
    private readonly List<string> _clicks = [];

    /// <summary>
    /// The canvas is built by a field initialiser but put on the stage only here, when the sandbox
    /// already exists.
    /// </summary>
    public ControlTests() => Stage.Spawn(_screen.SceneObject);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_needs_a_press_and_a_release_over_the_same_live_button()
    {
        var button = AddButton(_screen, "Play");
        var ups = 0;
        button.PointerUp += () => ups++;

        // Pressed on the button and released 400 to the side, then the other way round, then both
        // on it while it is disabled. None of these is a click.
        Drag(Middle, Middle + new Vector2(400, 0));
        Drag(Middle + new Vector2(400, 0), Middle);
        button.Interactable = false;
        Drag(Middle, Middle);
        Assert.Empty(_clicks);
        // A disabled button does nothing but still covers what is behind it.
        Assert.True(Ui.IsPointerOverWidget);

        button.Interactable = true;
        _game.Launch.Input.Press(Middle);
        _game.Step();
        // Off and on again during the press: the button is back under the pointer for the release,
        // but the press is forgotten.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        _game.Launch.Input.Release();
        _game.Step();
        Assert.Empty(_clicks);

        Drag(Middle, Middle);
        Assert.Equal(["Play"], _clicks);
        // Three ups against one click: PointerUp alone does not mean that the button was clicked.
        Assert.Equal(3, ups);
    }

    [Fact]
    public void A_press_that_another_window_interrupts_is_no_click()
    {
        var button = AddButton(_screen, "Buy");
        _game.Launch.Input.Press(Middle);
        _game.Step();
        // No release is ever sent, so the loss of focus itself has to end the press.
        _game.Launch.SetFocus(false);
        _game.Step();
        _game.Launch.SetFocus(true);
        _game.Step(2);
        Assert.Empty(_clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_press_on_a_gliding_list_stops_it_and_is_no_click()
    {
        var list = _screen.Scroll(0, 0, 600, 800);
        for (var i = 0; i < 40; i++)
            AddButton(list.Content, $"Row {i}");
        _game.Launch.Input.Press(Middle);
        for (var i = 0; i < 6; i++)
        {
            _game.Launch.Input.Move(Middle + new Vector2(0, 30 * i));
            _game.Step();
        }

        // Let go while still moving, so the list glides on through the ten frames that follow.
        _game.Launch.Input.Release();
        _game.Step(10);
        var (offset, row) = (list.Offset, Ui.ReachableControls().Where(each => each.Control is Button).ElementAt(2));
        Drag(row.Point, row.Point);
        _game.Run(1);
        // The offset was read just before the press. Had the list kept gliding, a second more
        // would have carried it away, so a tolerance of 1 covers only the frame of the press.
        Assert.Equal(offset, list.Offset, tolerance: 1);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Only_what_is_in_front_and_unblocked_can_be_reached()
    {
        AddButton(_screen.Layer("Over", order: 2), "Raised", y: 300);
        AddButton(_screen, "Covered");
        var popup = _screen.Layer("Popup", order: 1);
        var group = popup.Add(new CanvasGroup());
        popup.Dimmer();
        AddButton(popup, "Accept", y: -300);
        // This text lies over "Accept" and must not block it. Its colour tag is left out of the
        // visible text.
        popup.Title("<color=#ff0000>Over</color> the button", 0, -300);
        Assert.Equal(["Accept", "Raised"], Reachable());
        Assert.Contains("Over the button", Ui.VisibleTexts());

        // "Accept" is gone, but the dimmer still blocks, so "Covered" stays out of reach.
        group.Interactable = false;
        Assert.Equal(["Raised"], Reachable());

        (group.BlocksPointer, group.Alpha) = (false, 0);
        // Now the group lets the pointer through to "Covered", and an alpha of 0 takes its texts
        // out of the visible ones.
        Assert.Equal(["Covered", "Raised"], Reachable());
        Assert.Equal(["Covered", "Raised"], Ui.VisibleTexts());

        _screen.Transform.LocalScale = Vector3.Zero;
        Assert.Empty(Reachable());
    }

    [Fact]
    public void A_canvas_that_takes_all_input_works_over_held_frames_and_hides_its_press_from_the_game()
    {
        var watcher = _game.Add(new PointerWatcher());
        AddButton(_screen, "Game", y: 300);
        var advert = Canvas.OnScreen("Advert", takesAllInput: true);
        // The handler itself lets frames go on, so it can run only if this canvas gets its input
        // while frames are held.
        AddButton(advert, "Skip").PointerDown += () => _game.Launch.AreFramesHeld = false;
        Stage.Spawn(advert.SceneObject);

        // Aimed at "Game", which the advert keeps from being clicked.
        Drag(Middle + new Vector2(0, 300), Middle + new Vector2(0, 300));
        _game.Launch.AreFramesHeld = true;
        Drag(Middle, Middle);
        Assert.Equal(["Skip"], _clicks);
        Assert.Equal(0, watcher.BusyFrames);

        advert.SceneObject.Destroy();
        Drag(Middle, Middle);
        // With the advert gone the same drag reaches the game, so the 0 above was not a watcher
        // that sees nothing.
        Assert.NotEqual(0, watcher.BusyFrames);
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_is_no_click()
    {
        var list = _screen.Scroll(0, 0, 700, 400, spacing: 0);
        var rows = Enumerable.Range(0, 10).Select(i => AddButton(list.Content, $"Row {i}")).ToArray();
        _game.Step();
        Assert.Equal(["Row 0", "Row 1", "Row 2"], Reachable());

        Drag(Middle, Middle + new Vector2(0, 50), Middle + new Vector2(0, 150));
        Assert.Empty(_clicks);
        Assert.InRange(list.Offset, 100, 200);

        // Far more than the list is long, so the offset must stop at the end: the height of ten
        // rows less the 400 in view.
        _game.Launch.Input.Scroll(-100);
        _game.Step();
        Assert.Equal(10 * Theme.ButtonHeight - 400, list.Offset);

        list.ScrollTo(rows[5].Transform);
        // A slip of 5 is still a click, while the drag of 150 above was not.
        Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal(["Row 5"], _clicks);
    }

    [Fact]
    public void Typing_is_literal_and_counts_whole_letters()
    {
        var input = _screen.TextField("Name", 0, 0, maxLength: 10);
        List<string> ended = [];
        input.EditingEnded += ended.Add;
        // Typed before the field has been clicked, so it must not appear.
        _game.Launch.Input.Type("ignored");
        Drag(Middle, Middle);

        // The tag takes 8 of the 10 letters, the line break is dropped and two emoji fill the
        // rest. Each is two chars in a .NET string but counts as one letter, and Backspace removes
        // one whole, which leaves the tag and one emoji.
        _game.Launch.Input.Type("</color>\n😀😀😀");
        _game.Launch.Input.PressKey(Key.Backspace);
        _game.Launch.Input.PressKey(Key.Enter);
        _game.Launch.Input.Type("late");
        _game.Step();
        Assert.Equal(["</color>😀"], ended);
        Assert.Equal(ended, Ui.VisibleTexts());
    }

    [Fact]
    public void Sliders_follow_a_drag_and_toggles_a_click()
    {
        var slider = _screen.Slider("Volume", 0, 0, 400, min: 10, max: 20);
        var toggle = _screen.Toggle("Sound", 0, 300);
        // 100 right of the middle of a 400 wide slider is 300 / 400 = 0.75, and 10 + 0.75 * 10 =
        // 17.5. The 500 upwards leaves the slider but not the drag.
        Drag(Middle, Middle + new Vector2(100, 500));
        Assert.Equal((17.5f, 0.75f, false), (slider.Value, slider.Fill.FillAmount, toggle.IsOn));

        Drag(Middle + new Vector2(0, 300), Middle + new Vector2(0, 300));
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void A_layout_closes_gaps_and_otherwise_leaves_its_children_free_to_move()
    {
        var grid = _screen.Grid(0, 0, columns: 2, 100, 100, spacing: 20);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Group("Cell", 0, 0, 100, 100)).ToArray();
        cells[0].SceneObject.SetActive(false);
        _game.Step();
        // Cells of 100 with gaps of 20 have centres 120 apart, so at -60 and 60. The hidden first
        // cell leaves no hole, and the second takes its place.
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], cells[1..].Select(cell => cell.AnchoredPosition));

        cells[1].AnchoredPosition = Vector2.Zero;
        // If the layout placed its children anew in each frame, this step would push the cell
        // back.
        _game.Step();
        Assert.Equal(Middle, cells[1].Transform.Position.XY);
    }

    [Fact]
    public void A_button_in_the_world_is_pressed_where_the_camera_shows_it()
    {
        var camera = _game.Add(new SceneCamera(), new Vector3(0, 0, -20));
        AddButton(Stage.Spawn(new SceneObject("Sign", new Vector3(2, 5, 0))).WorldCanvas(), "Sign");
        var point = camera.WorldToScreen(new Vector3(2, 5, 0)).XY;
        // The sign is not in the middle of the view, so this press must miss. Only the point
        // worked out by the camera hits.
        Drag(Middle, Middle);
        Drag(point, point);
        Assert.Equal(["Sign"], _clicks);
    }

    private static IEnumerable<string> Reachable() => Ui.ReachableControls().Select(control => control.Name);

    private Button AddButton(Rect parent, string name, float y = 0)
    {
        var button = parent.Button(name, 0, y);
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Takes one frame for the press, one for each point and one for the release, which happens at
    /// the last point. Giving the start again as the path makes a plain click.
    /// </summary>
    private void Drag(Vector2 from, params ReadOnlySpan<Vector2> path)
    {
        _game.Launch.Input.Press(from);
        _game.Step();
        foreach (var point in path)
        {
            _game.Launch.Input.Move(point);
            _game.Step();
        }

        _game.Launch.Input.Release();
        _game.Step();
    }

    private sealed class PointerWatcher : Component
    {
        public int BusyFrames { get; private set; }

        /// <summary>
        /// Counts the frames in which game code sees the pointer do anything, so 0 means that the
        /// press was hidden completely.
        /// </summary>
        protected override void OnFrame() => BusyFrames += Pointer.WentDown || Pointer.IsHeld || Pointer.WentUp ? 1 : 0;
    }
}

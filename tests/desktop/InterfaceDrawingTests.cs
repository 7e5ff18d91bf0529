/*
 * Draws a canvas with the real renderer and judges it mostly by which pixels are lit. Nothing but
 * the canvas is in the scene, so the background stays black and LitPoints can return every other
 * pixel as a screen position. It draws at half the screen's size, so one pixel stands for 2 by 2
 * units and a box of 100 units is 50 pixels wide. Tests that need colours or repeated draws use a
 * GameView directly.
 */
using Rimshot.Desktop;
using Rimshot.Game.Content.Kit;
using SkiaSharp;

namespace Rimshot.Tests.Desktop;

[Collection(DisplayFactAttribute.Collection)]
public sealed class InterfaceDrawingTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly Rect _screen = Canvas.OnScreen("Screen");

    public InterfaceDrawingTests() => Stage.Spawn(_screen.SceneObject);

    public void Dispose() => _game.Dispose();

    [DisplayFact]
    public void Long_texts_shrink_into_their_boxes()
    {
        Label[] labels =
        [
            _screen.Text("A line that is far too long for the room that it has", 0, 400, 120, Color.White, width: 500),
            _screen.Paragraph(string.Join(' ', Enumerable.Repeat("many <icon=coin> words", 12)), 0, 0, 300, 90, Color.White, width: 500),
            _screen.Paragraph("Oneunbreakablewordandthensome", 0, -400, 200, 90, Color.White, width: 500),
        ];

        var lit = LitPoints();

        Assert.DoesNotContain(lit, point => !labels.Any(label => label.Rect.WorldArea.Grown(4).Contains(point)));
        // The labels are centred and 500 wide, so their right edge is 250 from the middle. The
        // rightmost lit point must get to 175 at least, which fails a text that shrank far more
        // than it had to.
        Assert.All(labels, label => Assert.InRange(
            lit.Where(label.Rect.WorldArea.Contains).Max(point => point.X) - Screen.Width / 2f,
            label.Rect.Width * 0.35f, label.Rect.Width));
    }

    [DisplayFact]
    public void Letters_that_the_games_font_lacks_are_drawn_with_the_systems()
    {
        var label = _screen.Text("", 0, 0, 300, Color.White, width: 600);

        // Two Armenian letters and one that no font has: three different marks.
        var pictures = "\u0531\u0556\u0378".Select(letter =>
        {
            label.Text = $"{letter}";
            // The number of lit pixels stands in for the shape: zero would be a letter left out,
            // and equal counts would suggest one common mark for missing letters.
            return LitPoints().Count;
        }).ToList();

        Assert.DoesNotContain(0, pictures);
        Assert.Distinct(pictures);
    }

    [DisplayFact(Font = "Devanagari")]
    public void Letters_that_join_are_set_together()
    {
        var label = _screen.Text("", 0, 0, 300, Color.White, width: 900);
        label.IsLiteral = true;

        // Ka and ssa side by side, and then the same two joined into one sign by the mark between them.
        var widths = new[] { "\u0915\u0937", "\u0915\u094D\u0937" }.Select(word =>
        {
            label.Text = word;
            var lit = LitPoints();
            return lit.Max(point => point.X) - lit.Min(point => point.X);
        }).ToList();

        // The joined sign must be clearly narrower than the two letters side by side, but still be
        // there.
        Assert.InRange(widths[1], 0.2f * widths[0], 0.8f * widths[0]);
    }

    [DisplayFact]
    public void Clips_and_fills_cut_only_what_they_should()
    {
        var window = _screen.Group("Window", 0, 0, 400, 400);
        window.ClipsChildren = true;
        var pie = window.Disc(0, 0, 800, Color.White);
        (pie.FillDirection, pie.FillAmount) = (FillDirection.Clockwise, 0.75f);

        var lit = LitPoints().Select(point => point - Screen.Size / 2).ToList();

        // The window is 200 pixels wide, four quarters of 100 by 100, and the pie fills three. The
        // disc's radius of 400 reaches past the window's corners, 283 away, so its curve cuts
        // nothing off.
        Assert.Equal(3 * 100 * 100, lit.Count);
        Assert.DoesNotContain(lit, point => point is { X: < 0, Y: > 0 });
    }

    [DisplayFact]
    public void What_was_painted_survives_the_atlas_overflowing_within_a_frame()
    {
        _screen.Box(0, 900, 100, 100, Color.White, radius: 0);
        // Sixteen huge icons use up the atlas. Black on black they light no pixel, and they end at
        // y = 600, below both white boxes. The first box was painted before the overflow and the
        // second after it, and both must come out whole.
        foreach (var sprite in "coin ticket gear close check lock shop merge missions cup gift ball star clock hand arrow".Split(' '))
            _screen.Icon(sprite, 0, -400, 2000).Tinted(Color.Black);
        _screen.Box(0, 700, 100, 100, Color.White, radius: 0);

        Assert.Equal(2 * 50 * 50, LitPoints().Count);
        Assert.Empty(_game.Logs);
    }

    [DisplayFact]
    public void A_crowded_screen_draws_every_box_in_order_and_greys_only_dead_controls()
    {
        // 900 boxes take more corners than one draw carries, and the pie's cut shapes have odd numbers of corners.
        var pie = _screen.Disc(0, 700, 200, Color.White);
        (pie.FillDirection, pie.FillAmount) = (FillDirection.Clockwise, 0.75f);
        for (var i = 0; i < 900; i++)
            _screen.Box(30 * (i % 30) - 440, 30 * (i / 30) - 600, 20, 20, Color.White, radius: 0);
        var dead = _screen.Group("Dead", 0, -800, 200, 100);
        dead.Add(new Button { Interactable = false });
        dead.Box(0, 0, 200, 100, Color.White, radius: 0);
        _screen.Box(50, -800, 100, 100, Color.White, radius: 0);

        using var view = new GameView(height: Screen.Height / 2);
        using var picture = view.Capture();
        var (pixels, width) = (picture.Pixels, picture.Width);
        SKColor At(float x, float y) => pixels[(int)((Screen.Height / 2f - y) / 2) * width + (int)((Screen.Width / 2f + x) / 2)];
        // One point per pixel over the boxes alone: x from -449 to 449 and y from -609 to 279. The
        // pie at 700 and the controls at -800 stay outside, so the count is exact.
        var grid = Enumerable.Range(0, 450 * 445).Select(i => new Vector2(2 * (i % 450) - 449, 2 * (i / 450) - 609));

        Assert.Equal(900 * 10 * 10, grid.Count(point => At(point.X, point.Y) != SKColors.Black));
        Assert.Equal(SKColors.White, At(50, -800));
        // The live box covers the dead one from 0 to 100, so -50 shows the dead control by itself.
        // Its white loses some red and green but no blue.
        var greyed = At(-50, -800);
        Assert.InRange(greyed.Red, 225, 245);
        Assert.Equal(greyed.Red, greyed.Green);
        Assert.Equal(255, greyed.Blue);
    }

    [DisplayFact]
    public void A_screen_drawn_again_allocates_nothing()
    {
        _screen.Text("Outlined <icon=coin> 120", 0, 400, 90, Color.White, width: 800).Outline = Color.Black;
        _screen.Paragraph("A few words that wrap onto a second line", 0, 100, 180, 60, Color.White, width: 500);
        _screen.Icon("gift", -200, -300, 200);
        _screen.Box(200, -300, 200, 200, Color.White, radius: 40);

        using var view = new GameView(height: Screen.Height / 2);
        // The first draws may fill caches and grow buffers; only the steady state after them is
        // measured. The counter covers this thread alone.
        for (var i = 0; i < 5; i++)
            view.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            view.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The screen positions of the pixels that are not black, in a picture of half the screen's size.</summary>
    private static List<Vector2> LitPoints()
    {
        using var view = new GameView(height: Screen.Height / 2);
        using var picture = view.Capture();
        // Gives each pixel's centre: column 0 is x = 1, and row 0, the top one, is y = Height - 1,
        // as screen heights count upwards. Even the faintest edge pixel counts as lit.
        return [.. picture.Pixels.Index()
            .Where(pixel => pixel.Item != SKColors.Black)
            .Select(pixel => new Vector2(2 * (pixel.Index % picture.Width) + 1, Screen.Height - 2 * (pixel.Index / picture.Width) - 1))];
    }
}

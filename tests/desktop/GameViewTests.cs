/*
 * Draws small scenes with the real renderer and reads single pixels back. A test places coloured
 * tiles through the Sandbox, Capture steps the scene once and takes a picture 320 pixels high, and
 * ColorAt finds the pixel that shows a given world point. Tests about what one frame leaves for
 * the next keep a single GameView across several captures, since a new view per picture would not
 * put that to the test. The camera stands at z = -20 and looks towards z = 0, so of two tiles the
 * one with the smaller z is nearer.
 */
using Rimshot.Desktop;
using Rimshot.Game.Content.Kit;
using SkiaSharp;

namespace Rimshot.Tests.Desktop;

/// <summary>
/// Shares its collection with the interface's drawing tests, and xunit runs the classes of one
/// collection one after another, never side by side.
/// </summary>
[Collection(DisplayFactAttribute.Collection)]
public sealed class GameViewTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Square = Shape.Quad(2, 2).ToMesh();

    private readonly Sandbox _sandbox = new();
    private readonly SceneCamera _camera;

    /// <summary>
    /// With a black sky, black in a picture means that nothing was drawn there.
    /// </summary>
    public GameViewTests() => _camera = _sandbox.Add(new SceneCamera { Sky = new Sky(Color.Black) }, new Vector3(0, 0, -20));

    public void Dispose() => _sandbox.Dispose();

    [DisplayFact]
    public void Surfaces_hide_and_mix_in_the_order_of_depth()
    {
        // The nearer tile is added first, so the green one would cover it if the order of adding
        // decided instead of depth.
        Tile(new Vector3(-3, 5, 0), Material.Unlit(Red));
        Tile(new Vector3(-3, 5, 1), Material.Unlit(Green));
        // Half of red over full blue gives (0.5, 0, 0.5). Blue is blended too and added last, so
        // the two must be sorted from far to near; the other order would show plain blue.
        Tile(new Vector3(3, 5, 0), Material.Unlit(Red.WithAlpha(0.5f), blend: Blend.Alpha));
        Tile(new Vector3(3, 5, 1), Material.Unlit(Blue, blend: Blend.Alpha));
        // Additive red keeps the green behind it, which makes yellow.
        Tile(new Vector3(-3, 0, 0), Material.Unlit(Red, blend: Blend.Additive));
        Tile(new Vector3(-3, 0, 1), Material.Unlit(Green));
        // Turned by half a circle, the tile shows its back, which is not drawn.
        Tile(new Vector3(3, 0, 0), Material.Unlit(Red)).Transform.Rotate(Vector3.Up, 180);
        // A negative scale reverses the winding of the triangles. The tile still faces the camera
        // and must not be taken for a back.
        Tile(new Vector3(-3, -5, 0), Material.Unlit(Blue)).Transform.LocalScale = new Vector3(-1, 1, 1);
        Tile(new Vector3(3, -5, 0), Material.Unlit(Blue)).Enabled = false;

        using var picture = Capture();

        AssertShows(Red, picture, -3, 5);
        AssertShows(new Color(0.5f, 0, 0.5f), picture, 3, 5);
        AssertShows(new Color(1, 1, 0), picture, -3, 0);
        AssertShows(Color.Black, picture, 3, 0);
        AssertShows(Blue, picture, -3, -5);
        AssertShows(Color.Black, picture, 3, -5);
    }

    [DisplayFact]
    public void What_earlier_frames_drew_hides_nothing_in_later_ones()
    {
        // Frame after frame, something near goes and something far comes: no frame may keep what an earlier one drew.
        var near = Tile(new Vector3(0, 0, -5), Material.Unlit(Red));
        var far = Tile(new Vector3(0, 0, 10), Material.Unlit(Green));
        // One view takes all five pictures, so that colour or depth left from one frame could show
        // in the next.
        using var view = new GameView(height: 320);
        List<Color> seen = [];
        foreach (var (isNear, isFar) in new[] { (true, false), (false, false), (false, true), (false, false), (true, true) })
        {
            (near.Enabled, far.Enabled) = (isNear, isFar);
            _sandbox.Step();
            using var picture = view.Capture();
            seen.Add(ColorAt(picture, 0, 0));
        }

        // In the last frame both are on and the near tile wins. In the third the far one stands
        // where the near one was two frames before, so depth kept from then would hide it.
        Color[] expected = [Red, Color.Black, Green, Color.Black, Red];
        Assert.True(
            seen.Zip(expected).All(pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) < 0.03f),
            $"Seen {string.Join(", ", seen)}.");
    }

    [DisplayFact]
    public void A_backdrop_is_painted_first_in_the_order_of_its_parts()
    {
        // The near square comes first in the mesh, so the far one is painted over it; a solid still stands in front of the backdrop.
        var backdrop = new Material(Color.White) { IsLit = false, IsBackdrop = true };
        var layers = (Shape.Quad(2, 2).Painted(Red).At(0, 0, -1) + Shape.Quad(2, 2).Painted(Green).At(0, 0, 1)).ToMesh();
        _sandbox.Add(new MeshRenderer(layers, backdrop), new Vector3(-3, 0, 5));
        // Scaled to 6 by 6, this square reaches past the blue tile, which ends at y = 1. The
        // sample at y = 1.8 meets it at about 1.8 * 25 / 20 = 2.25, inside its edge at 3.
        _sandbox.Add(new MeshRenderer(Square, backdrop), new Vector3(3, 0, 5)).Transform.LocalScale = new Vector3(3);
        Tile(new Vector3(3, 0, 0), Material.Unlit(Blue));

        // A plain sky is cleared and any other is drawn, but either goes behind the backdrop.
        foreach (var sky in new[] { new Sky(Color.Black), new Sky(Red, Blue, Green) })
        {
            _camera.Sky = sky;
            using var picture = Capture();
            AssertShows(Green, picture, -3, 0);
            AssertShows(Blue, picture, 3, 0);
            AssertShows(Color.White, picture, 3, 1.8f);
        }
    }

    [DisplayFact]
    public void A_shadow_falls_on_the_floor_under_its_caster()
    {
        // Light from straight above puts each shadow right under its ball. The floor's top is at
        // -9 + 1 = -8, the height at which the samples are taken.
        _camera.Lighting = Lighting.Day with { ShadowDirection = Vector3.Down };
        var paint = new Material(Color.White) { Gloss = 0 };
        _sandbox.Add(new MeshRenderer(Shape.Box(20, 2, 10).ToMesh(), paint, receivesShadow: true), new Vector3(0, -9, 0));
        _sandbox.Add(new MeshRenderer(Shape.Sphere(1.5f).ToMesh(), paint), new Vector3(3, 0, 0));
        _sandbox.Add(new MeshRenderer(Shape.Sphere(1.5f).ToMesh(), paint, castsShadow: false), new Vector3(-3, 0, 0));

        using var picture = Capture();

        var open = ColorAt(picture, 0, -8);
        // The shadow must be clearly darker than the open floor, by 0.15 or more, yet not fall
        // below 0.4: shaded ground is still lit from around. The ball that casts none leaves its
        // floor as bright as the open one.
        Assert.InRange(ColorAt(picture, 3, -8).G, 0.4f, open.G - 0.15f);
        AssertShows(open, picture, -3, -8);
    }

    [DisplayFact]
    public void A_camera_can_draw_its_layers_between_two_canvases()
    {
        const int Layer = 20;
        // The two masks are complements, so each tile is drawn by exactly one camera. The second
        // has no sky, which would otherwise paint over the first one's picture.
        _camera.LayerMask = ~(1 << Layer);
        _sandbox.Add(new SceneCamera(isMain: false) { Sky = null, LayerMask = 1 << Layer, InterfaceOrder = 1 }, _camera.Transform.Position);
        Tile(new Vector3(0, 8, 0), Material.Unlit(Red)).SceneObject.Layer = Layer;
        Tile(Vector3.Zero, Material.Unlit(Red)).SceneObject.Layer = Layer;
        Tile(new Vector3(0, -8, 0), Material.Unlit(Red));
        // Green covers the whole screen and blue only 400 units in the middle. At the top the
        // layer's tile therefore shows over green, in the middle blue covers it, and at the bottom
        // green covers the main camera's tile.
        Sheet(order: 1, Screen.Size, Green);
        Sheet(order: 2, new Vector2(400), Blue);

        using var picture = Capture();

        AssertShows(Red, picture, 0, 8);
        AssertShows(Blue, picture, 0, 0);
        AssertShows(Green, picture, 0, -8);
    }

    [DisplayFact]
    public void A_sign_in_the_world_goes_behind_solids_and_a_name_tag_in_front_of_everything()
    {
        Tile(new Vector3(-3, 0, 0), Material.Unlit(Red));
        Tile(new Vector3(3, 0, 0), Material.Unlit(Red));
        // A see-through tile in front of the name tag must not tint it, so the tag has to come
        // after blended surfaces as well as solids.
        Tile(new Vector3(3, 0, -1), Material.Unlit(Blue.WithAlpha(0.5f), blend: Blend.Alpha));
        Sign(new Vector3(-3, 0, 2), isHiddenBySolids: true);
        Sign(new Vector3(3, 0, 2), isHiddenBySolids: false);

        using var picture = Capture();

        AssertShows(Red, picture, -3, 0);
        AssertShows(Green, picture, 3, 0);
        // The tile ends at y = 1, so above it the hidden sign still shows: it was covered there
        // and not left out.
        AssertShows(Green, picture, -3, 1.5f);
    }

    [DisplayFact]
    public void A_card_over_the_world_looks_the_same_whether_or_not_the_world_behind_it_is_drawn()
    {
        // An opaque card hides the world and the veil and the tile under it, which are then left undrawn there; a box wholly outside its
        // clip is left out as before. One a shade short of opaque hides nothing, so everything is drawn whole; in 8 bits the two cards
        // look the same. The frame before shows only blue, which no pixel may keep.
        var backdrop = new Material(Color.White) { IsLit = false, IsBackdrop = true };
        _sandbox.Add(new MeshRenderer(Square, backdrop), new Vector3(-6, 6, 8)).Transform.LocalScale = new Vector3(4);
        // Five rows of five at three depths, alternating in colour. For example i = 7 gives x = 0,
        // y = -3.5, z = 1 and green.
        var tiles = Enumerable.Range(0, 25)
            .Select(i => Tile(new Vector3(3.5f * (i % 5) - 7, 3.5f * (i / 5) - 7, i % 3), Material.Unlit(i % 2 == 0 ? Red : Green)))
            .ToList();
        var screen = Canvas.OnScreen("Card", 1);
        screen.Box(0, 0, Screen.Width, Screen.Height, Blue.WithAlpha(0.5f), radius: 0);
        screen.Box(350, 100, 260, 90, Green, radius: 30);
        var window = screen.Group("Window", -450, -800, 100, 100);
        window.ClipsChildren = true;
        // Spans 60 to 80 above the window's middle, while the clip ends at 50.
        window.Box(0, 70, 100, 20, Red, radius: 0);
        var card = screen.Box(0, 0, 700, 1000, Color.White, radius: 60);
        Stage.Spawn(screen.SceneObject);
        using var view = new GameView(height: 320);

        // The first picture, with the card at 0 and the world off, only fills the view with blue.
        // ToList takes the three in this order, which the test depends on. At 0.999 white over
        // black is 254.7, which rounds to the opaque card's 255.
        var pictures = new[] { 0, 1, 0.999f }.Select(alpha =>
        {
            var isWorld = alpha > 0;
            (_camera.Sky, card.Alpha) = (isWorld ? new Sky(Red, Blue, Green) : new Sky(Blue), alpha);
            screen.SceneObject.SetActive(isWorld);
            tiles.ForEach(tile => tile.Enabled = isWorld);
            _sandbox.Step();
            return view.Capture();
        }).ToList();

        var (hiding, drawingAll) = (pictures[1].Pixels, pictures[2].Pixels);
        // Counts pixels where some channel is off by more than 1 in 255, which leaves room for
        // rounding in the blended card.
        var differing = hiding.Index().Count(pixel => Farthest(pixel.Item, drawingAll[pixel.Index]) > 1);
        pictures.ForEach(picture => picture.Dispose());
        Assert.Equal(0, differing);

        static int Farthest(SKColor a, SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
    }

    [DisplayFact]
    public void A_soft_box_looks_the_same_whichever_box_came_first()
    {
        // Corners this close once shared a picture in the atlas, painted for whichever asked first: each must keep its own look.
        var screen = Canvas.OnScreen("Boxes", 1);
        var box = screen.Box(0, 0, 600, 600, Color.White);
        Stage.Spawn(screen.SceneObject);
        (int Radius, int Softness)[] corners = [(39, 21), (37, 23)];
        var alone = corners.Select(corner => Shown(corner, first: null)).ToList();
        // With two corners, 1 - i is the other one.
        var afterTheOther = corners.Select((corner, i) => Shown(corner, first: corners[1 - i])).ToList();

        Assert.All(alone.Zip(afterTheOther), pair => Assert.Equal(pair.First, pair.Second));

        byte[] Shown((int Radius, int Softness) corner, (int Radius, int Softness)? first)
        {
            using var view = new GameView(height: 320);
            // The earlier corner only has to be drawn in the same view beforehand, so its picture
            // is thrown away.
            if (first is { } earlier)
                Draw(view, earlier).Dispose();
            using var picture = Draw(view, corner);
            // All bytes are compared without a tolerance, since two such similar corners differ by
            // little and a small allowance could hide a mix-up.
            return picture.Bytes;
        }

        SKBitmap Draw(GameView view, (int Radius, int Softness) corner)
        {
            (box.CornerRadius, box.Softness) = corner;
            _sandbox.Step();
            return view.Capture();
        }
    }

    [DisplayFact]
    public void A_box_is_drawn_the_same_from_every_side()
    {
        // The atlas keeps one corner of a box and reads it backwards for the other three.
        var screen = Canvas.OnScreen("Boxes", 1);
        var box = screen.Box(0, 0, 700, 420, Color.White);
        (box.CornerRadius, box.Softness) = (120, 16);
        Stage.Spawn(screen.SceneObject);
        using var view = new GameView(height: 640);
        foreach (var rim in new[] { 0f, 40f })
        {
            box.RimWidth = rim;
            _sandbox.Step();
            using var picture = view.Capture();
            var (width, height, middle) = (picture.Width, picture.Height, new SKPointI(picture.Width / 2, picture.Height / 2));
            var worst = 0;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var shown = picture.GetPixel(x, y);
                    // Column x is held against width - 1 - x and row y against height - 1 - y, so
                    // a shift of one texel on one side shows up.
                    var (across, down) = (picture.GetPixel(width - 1 - x, y), picture.GetPixel(x, height - 1 - y));
                    worst = Math.Max(worst, Math.Max(Apart(shown, across), Apart(shown, down)));
                }
            }

            Assert.True(worst <= 12, $"rim {rim}: a corner differs from its mirror image by {worst} in 255");
            // The middle, and the middle of the top side and of the left one, which are stretched from texels of the corner.
            var pixels = height / Screen.Size.Y;
            Assert.Equal(rim > 0 ? 0 : 255, picture.GetPixel(middle.X, middle.Y).Red);
            // The box reaches 210 units up and 350 to the left of its middle. Both 190 and 330 lie
            // 20 units inside the edge, halfway into the rim of 40, so they are white with a rim
            // and without.
            Assert.Equal(255, picture.GetPixel(middle.X, middle.Y - (int)(190 * pixels)).Red);
            Assert.Equal(255, picture.GetPixel(middle.X - (int)(330 * pixels), middle.Y).Red);
        }

        static int Apart(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red);
    }

    private static void Sign(Vector3 position, bool isHiddenBySolids)
    {
        var sign = Canvas.InWorld("Sign", new Vector2(300, 400));
        sign.Require<Canvas>().IsHiddenBySolids = isHiddenBySolids;
        sign.Transform.LocalPosition = position;
        sign.Add(new Image { Color = Green, CornerRadius = 0 });
        Stage.Spawn(sign.SceneObject);
    }

    private static void Sheet(int order, Vector2 size, Color color)
    {
        var canvas = Canvas.OnScreen("Sheet", order);
        canvas.Size = size;
        canvas.Add(new Image { Color = color, CornerRadius = 0 });
        Stage.Spawn(canvas.SceneObject);
    }

    private MeshRenderer Tile(Vector3 position, Material material) => _sandbox.Add(new MeshRenderer(Square, material), position);

    /// <summary>
    /// The step comes first, so that what the test has just changed has been through a frame before
    /// it is drawn.
    /// </summary>
    private SKBitmap Capture()
    {
        _sandbox.Step();
        using var view = new GameView(height: 320);
        return view.Capture();
    }

    /// <summary>
    /// Projects the point at z = 0 to a share of the screen and reads the pixel there. Screen
    /// heights count up and picture rows down: a share of 0.75 is row 0.25 * 320 = 80. The point
    /// must be in view, or the pixel lies outside the picture.
    /// </summary>
    private Color ColorAt(SKBitmap picture, float x, float y)
    {
        var share = _camera.WorldToScreen(new Vector3(x, y, 0)).XY / Screen.Size;
        return Color.Hex((int)(uint)picture.GetPixel((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height)));
    }

    private void AssertShows(Color expected, SKBitmap picture, float x, float y)
    {
        var actual = ColorAt(picture, x, y);
        // The distance runs over all four channels; 0.03 is between 7 and 8 steps of 255 if only
        // one is off.
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f, $"At {x}, {y}: expected {expected}, got {actual}.");
    }
}

using Rimshot.Desktop.Gpu;
using Rimshot.Desktop.Interface;
using Rimshot.Desktop.Window;
using Rimshot.Game.Hosting;
using SDL;
using SkiaSharp;

namespace Rimshot.Desktop;

/// <summary>
/// Draws the calling thread's current launch, on screen or off it. It takes no input, and can outlive any number of launches. Use one
/// at a time, from one thread.
/// </summary>
public sealed class GameView : IDisposable
{
    private readonly FrameRenderer _renderer;
    private readonly bool _isShown;
    private readonly bool _followsWindow;
    private readonly bool _isPlayers;
    private Scene? _newest;

    /// <summary>A view whose picture keeps one size, in a window or hidden.</summary>
    /// <exception cref="SurroundingsException">There is no display, or no OpenGL 3.3.</exception>
    public GameView(bool isShown = false, int height = 960)
        : this(SvgLibrary.Open(), new GlWindow(height), isShown, height, isPlayers: false)
    {
    }

    private GameView(SvgLibrary pictures, GlWindow window, bool isShown, int? height, bool isPlayers)
    {
        (Window, _isShown, _followsWindow, _isPlayers) = (window, isShown, height is null, isPlayers);
        var area = height is { } pixels ? PixelRect.Fit(short.MaxValue, pixels) : window.GameArea;
        _renderer = new FrameRenderer(window.Gl, pictures, area.Width, area.Height);
        if (!isShown)
            return;
        using var icon = pictures.Rasterise("ball", new Vector2(128), SKAlphaType.Unpremul);
        window.SetIcon(icon);
    }

    /// <summary>False where it is plain without trying that no view can be opened.</summary>
    public static bool HasDisplay => GlWindow.HasDisplay;

    internal GlWindow Window { get; }

    /// <summary>Draws a frame, shows it if there is a window, and returns when the drawing has finished.</summary>
    /// <returns>
    /// False for a frame that has just built a scene, which has done its share already: a window then keeps the picture before for one
    /// frame more, and the new scene is first drawn in the next one, rather than both adding up to a hitch.
    /// </returns>
    public bool Draw()
    {
        if (_isShown && TakeNewScene())
            return false;
        if (_followsWindow)
            _renderer.Resize(Window.GameArea.Width, Window.GameArea.Height);

        var picture = _isShown ? Choose() : _renderer.Picture;
        _renderer.Draw(picture);
        if (_isShown)
        {
            Window.Lay(picture);
            Window.Present(waitsForDisplay: _isPlayers);
        }

        if (_isPlayers)
            return true;

        // Nobody reads this window's events, but a desktop takes a window that leaves them lying for hung.
        SDL3.SDL_PumpEvents();
        SDL3.SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        Window.Gl.Finish();
        return true;
    }

    /// <summary>Draws a frame and returns its pixels: in a window, read from the window itself, as the player sees them.</summary>
    public SKBitmap Capture()
    {
        var picture = _isShown ? Choose() : _renderer.Picture;
        _renderer.Draw(picture);
        var bitmap = new SKBitmap(_renderer.Size.Width, _renderer.Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        if (_isShown)
        {
            Window.Lay(picture);
            Window.ReadGameArea(_renderer.Size, bitmap.GetPixelSpan());
            Window.Present();
        }
        else
        {
            picture.Read(bitmap.GetPixelSpan());
        }

        return bitmap;
    }

    /// <summary>Draws a frame and saves it, making the file's folder if need be.</summary>
    public void SavePng(string path)
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => Window.Dispose();

    /// <summary>Whether the scene on top is another than at the last call.</summary>
    private bool TakeNewScene()
    {
        var newest = Stage.Scenes is [.., var last] ? last : null;
        if (newest == _newest)
            return false;
        _newest = newest;
        return newest is not null;
    }

    // Drawing straight into the window saves a copy, but only a picture of its own can stand between bars.
    private RenderTarget Choose() => Window.PixelSize == _renderer.Size ? _renderer.WindowPicture : _renderer.Picture;

    /// <summary>A window that opens as the player's does, sized for the display, with a picture that follows its size.</summary>
    public static GameView LikePlayers() => new(SvgLibrary.Open(), new GlWindow(height: null), isShown: true, height: null, isPlayers: false);

    /// <summary>The player's window, whose events the game loop reads and whose pictures keep to the display's pace.</summary>
    internal static GameView ForPlayer() => new(SvgLibrary.Open(), new GlWindow(height: null), isShown: true, height: null, isPlayers: true);
}

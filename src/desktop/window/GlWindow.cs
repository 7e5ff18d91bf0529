using Rimshot.Desktop.Gpu;
using Rimshot.Game.Hosting;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Rimshot.Desktop.Window;

/// <summary>A portrait window with an OpenGL 3.3 context. It stays hidden until it is given a picture.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool _isShown;

    /// <param name="height">In the desktop's units; by default as tall as suits the display.</param>
    /// <exception cref="SurroundingsException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(int? height)
    {
        // Left to itself, SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        if (!HasDisplay || !ConnectToDisplay())
            throw new SurroundingsException("There is no display to open a window on.");

        foreach (var (attribute, value) in ContextAttributes(DesktopSystem.Current))
            SDL_GL_SetAttribute(attribute, value);
        var place = height is { } fixedHeight ? OfHeight(fixedHeight) : PlaceOnDisplay();
        _window = SDL_CreateWindow("Rimshot"u8, place.Width, place.Height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new SurroundingsException($"The graphics driver does not offer OpenGL 3.3 ({reason}).");
        }

        SDL_SetWindowAspectRatio(_window, Screen.Aspect, Screen.Aspect);
        SDL_SetWindowMinimumSize(_window, place.MinimumWidth, place.MinimumHeight);
        if (height is null)
            SDL_SetWindowPosition(_window, place.X, place.Y);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (OperatingSystem.IsLinux() && Gl.IsSoftware)
            NativeHeap.KeepFrameMemory();
    }

    /// <summary>What the window asks of OpenGL: 3.3 core on every system, which macOS gives only in its forward-compatible form.</summary>
    public static (SDL_GLAttr Attribute, int Value)[] ContextAttributes(DesktopSystem system) =>
    [
        (SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE),
        (SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, system == DesktopSystem.MacOS ? SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG : 0),
        (SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0),
    ];

    /// <summary>False where it is plain without trying that no window can be opened.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public GL Gl { get; }

    /// <summary>The pixels that the game fills. A window manager may force another shape on the window, which leaves bars.</summary>
    public PixelRect GameArea => PixelRect.Fit(PixelSize.Width, PixelSize.Height);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>A point of the window, as events give it, in <see cref="Screen"/> units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (area, density) = (GameArea, SDL_GetWindowPixelDensity(_window));
        var pixel = new Vector2(x * density - area.X, PixelSize.Height - y * density - area.Y);
        return pixel / new Vector2(area.Width, area.Height) * Screen.Size;
    }

    /// <summary>Asks for typed text only while it is wanted, since that may bring up an on-screen keyboard or an input method.</summary>
    public void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(_window))
            _ = isWanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>Lays a picture drawn off screen in the middle of the window's next picture.</summary>
    public void Lay(RenderTarget picture)
    {
        if (picture.IsWindow)
            return;
        var (width, height) = PixelSize;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        picture.CopyToWindow((width - picture.Width) / 2, (height - picture.Height) / 2);
    }

    /// <summary>Reads the middle of the window's next picture, as large as the game's, into red, green, blue and alpha bytes.</summary>
    public void ReadGameArea((int Width, int Height) size, Span<byte> pixels)
    {
        var (width, height) = PixelSize;
        var (left, bottom) = ((width - size.Width) / 2, (height - size.Height) / 2);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        for (var row = bottom + size.Height - 1; row >= bottom; row--, pixels = pixels[(size.Width * 4)..])
            Gl.ReadPixels(left, row, (uint)size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Shows the window's next picture.</summary>
    public void Present(bool waitsForDisplay = false)
    {
        if (!_isShown)
        {
            _isShown = true;
            SDL_ShowWindow(_window);
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        }

        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (OperatingSystem.IsLinux())
            NativeHeap.GiveBack();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // A bare X server restarts when its last client leaves, and turns the next one away meanwhile.
    private static bool ConnectToDisplay()
    {
        for (var triesLeft = 8; !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO); triesLeft--)
        {
            if (triesLeft == 0)
                return false;
            Thread.Sleep(100);
        }

        return true;
    }

    private static WindowPlacement OfHeight(int height)
    {
        var size = PixelRect.Fit(short.MaxValue, height);
        return new WindowPlacement(0, 0, size.Width, size.Height);
    }

    // The usable area leaves out the desktop's own panels.
    private static WindowPlacement PlaceOnDisplay()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? WindowPlacement.Within(usable.x, usable.y, usable.w, usable.h)
            : OfHeight(960);
    }
}

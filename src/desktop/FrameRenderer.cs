using Rimshot.Desktop.Gpu;
using Rimshot.Desktop.Interface;
using Rimshot.Desktop.World;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop;

/// <summary>Draws the current launch into a picture: each camera in turn, with the interface's layers between them.</summary>
internal sealed class FrameRenderer
{
    private readonly GL _gl;
    private readonly CameraPass _cameraPass;
    private readonly InterfacePass _interface;
    private readonly ResolvePass _resolve;
    private readonly List<SceneCamera> _cameras = [];
    private RenderTarget _canvas;
    private RenderTarget? _picture;
    private bool _hasDrawnSolids;

    public FrameRenderer(GL gl, SvgLibrary pictures, int width, int height)
    {
        _gl = gl;
        _cameraPass = new CameraPass(gl, pictures);
        _interface = new InterfacePass(gl, pictures);
        _resolve = new ResolvePass(gl);
        (WindowPicture, _canvas) = CreateTargets(width, height);
        Prepare();
    }

    /// <summary>Off screen. A window of just the right size does without it, so it is made when first asked for.</summary>
    public RenderTarget Picture => _picture ??= new RenderTarget(_gl, Size.Width, Size.Height);

    /// <summary>For a window of just that <see cref="Size"/>.</summary>
    public RenderTarget WindowPicture { get; private set; }

    public (int Width, int Height) Size => (WindowPicture.Width, WindowPicture.Height);

    public void Resize(int width, int height)
    {
        if ((width, height) == Size)
            return;
        _picture?.Dispose();
        _picture = null;
        _canvas.Dispose();
        (WindowPicture, _canvas) = CreateTargets(width, height);
    }

    public void Draw(RenderTarget picture)
    {
        _cameraPass.NextFrame();
        _interface.Begin(picture.Width, picture.Height);
        SceneCamera.Collect(_cameras);
        if (_cameras is not [{ FillsScreen: true }, ..])
            picture.Clear(Color.Black);
        foreach (var camera in _cameras)
        {
            if ((camera.InterfaceOrder ?? int.MinValue) < _interface.CoveringOrder)
                continue;
            if (camera.InterfaceOrder is { } order)
                DrawInterface(picture, order);
            Draw(camera, picture);
        }

        DrawInterface(picture, int.MaxValue);

        // The first picture with solids in it has prepared the ways in which what it shows can fade.
        if (_cameraPass.IsPreparing && _hasDrawnSolids)
        {
            _cameraPass.IsPreparing = false;
            using var offScreen = new RenderTarget(_gl, 1, 1);
            _cameraPass.PrepareOnPicture(WindowPicture);
            _cameraPass.PrepareOnPicture(offScreen);
        }
    }

    /// <summary>
    /// Clears and draws once, to a pixel or to none, in each of the fixed ways that a frame may draw on each kind of target: a driver
    /// that compiles its shaders for each way then does so while the window opens, rather than when a screen that needs one first shows.
    /// The window's next picture is drawn whole before it is shown, so what is left there shows nowhere.
    /// </summary>
    private void Prepare()
    {
        var pixel = new Viewport(Vector2.Zero, Vector2.Zero);
        using var picture = new RenderTarget(_gl, 1, 1);

        // Clearing a part of the canvas is a drawing of its own to a software renderer.
        _canvas.Clear(Color.Clear, PixelRect.Of(pixel, _canvas));
        _canvas.ClearDepth(PixelRect.Of(pixel, _canvas));
        _cameraPass.Prepare(_canvas);
        _interface.Prepare(testsDepth: true);
        _interface.Prepare(testsDepth: false);
        foreach (var target in (ReadOnlySpan<RenderTarget>)[WindowPicture, picture])
        {
            _resolve.Draw(_canvas, target, pixel, isOpaque: true);
            _resolve.Draw(_canvas, target, pixel, isOpaque: false);
            target.Bind();
            _interface.Prepare(testsDepth: false);
        }
    }

    private void DrawInterface(RenderTarget picture, int upToOrder)
    {
        picture.Bind();
        _interface.DrawScreen(upToOrder);
    }

    private void Draw(SceneCamera camera, RenderTarget picture)
    {
        _cameraPass.Look(camera);

        // The canvas is the camera's alone, and only its viewport is laid on the picture.
        var viewport = PixelRect.Of(camera.Viewport, _canvas);
        var hidden = Hidden(viewport);
        _hasDrawnSolids |= camera.Sky is not null || _cameraPass.SeesSolids;
        if (camera.Sky is not null)
        {
            _canvas.ClearDepth(viewport);
            DrawWorld(camera, _canvas, Widgets.HiddenBySolids, hidden);
            _resolve.Draw(_canvas, picture, camera.Viewport, isOpaque: true, hidden);
            DrawWidgetsInFront(camera, picture);
        }
        else if (_cameraPass.SeesSolids)
        {
            _canvas.Clear(Color.Clear, viewport);
            DrawWorld(camera, _canvas, Widgets.HiddenBySolids, hidden);
            _resolve.Draw(_canvas, picture, camera.Viewport, isOpaque: false, hidden);
            DrawWidgetsInFront(camera, picture);
        }
        else if (_cameraPass.SeesAnything || _interface.HasWidgetsInSightOf(camera))
        {
            // Particles and the like have soft edges of their own.
            DrawWorld(camera, picture, Widgets.All);
        }
    }

    /// <summary>
    /// The pixels of a viewport that an opaque box on the screen, still to be drawn, will cover: a card over the court, say. They are
    /// neither painted nor laid on the picture.
    /// </summary>
    private PixelRect? Hidden(PixelRect viewport)
    {
        if (_interface.Hidden is not { } pixels)
            return null;
        var hidden = pixels.Intersect(viewport);
        return hidden is { Width: > 0, Height: > 0 } ? hidden : null;
    }

    private void DrawWorld(SceneCamera camera, RenderTarget target, Widgets widgets, PixelRect? hidden = null)
    {
        _cameraPass.Draw(target, hidden);
        _interface.DrawWorld(camera, SurfaceShaders.WorldToClip(camera), widgets);
    }

    /// <summary>
    /// Widgets that nothing hides are laid on the finished picture: their edges are soft already, so they need not pay for samples.
    /// </summary>
    private void DrawWidgetsInFront(SceneCamera camera, RenderTarget picture)
    {
        picture.Bind();
        _gl.SetViewport(PixelRect.Of(camera.Viewport, picture));
        _interface.DrawWorld(camera, SurfaceShaders.WorldToClip(camera), Widgets.InFront);
    }

    private (RenderTarget, RenderTarget) CreateTargets(int width, int height) =>
        (RenderTarget.OfWindow(_gl, width, height), new RenderTarget(_gl, width, height, ResolvePass.Samples));
}

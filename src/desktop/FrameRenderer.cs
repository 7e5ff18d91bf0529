using Rimshot.Desktop.Gpu;
using Rimshot.Desktop.Interface;
using Rimshot.Desktop.World;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop;

/// <summary>Draws the current launch into an off-screen picture: each camera in turn, with the interface's layers between them.</summary>
internal sealed class FrameRenderer
{
    private readonly GL _gl;
    private readonly CameraPass _cameraPass;
    private readonly InterfacePass _interface;
    private readonly CoverPass _copy;
    private readonly List<SceneCamera> _cameras = [];
    private SmoothCanvas _canvas;

    public FrameRenderer(GL gl, int width, int height)
    {
        _gl = gl;
        var pictures = new SvgLibrary();
        _cameraPass = new CameraPass(gl, pictures);
        _interface = new InterfacePass(gl, pictures);
        _copy = new CoverPass(gl, "copy");
        (Picture, _canvas) = CreateTargets(width, height);
    }

    public RenderTarget Picture { get; private set; }

    public void Resize(int width, int height)
    {
        if ((width, height) == (Picture.Width, Picture.Height))
            return;
        Picture.Dispose();
        _canvas.Dispose();
        (Picture, _canvas) = CreateTargets(width, height);
    }

    public void Draw()
    {
        _cameraPass.NextFrame();
        Picture.Bind();
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        _interface.Begin(Picture.Height);
        SceneCamera.Collect(_cameras);
        foreach (var camera in _cameras)
        {
            if ((camera.InterfaceOrder ?? int.MinValue) < _interface.CoveringOrder)
                continue;
            if (camera.InterfaceOrder is { } order)
                DrawInterface(order);
            Draw(camera);
        }

        DrawInterface(int.MaxValue);
    }

    private void DrawInterface(int upToOrder)
    {
        Picture.Bind();
        _interface.DrawScreen(upToOrder);
    }

    private void Draw(SceneCamera camera)
    {
        _cameraPass.Look(camera);
        if (!_cameraPass.SeesAnything && !_interface.HasWidgetsInSightOf(camera))
            return;

        // Particles and the like have soft edges of their own.
        if (!_cameraPass.SeesSolids)
        {
            DrawWorld(camera, Picture);
            return;
        }

        if (camera.FillsScreen)
        {
            DrawWorld(camera, _canvas.Target);
            _canvas.Target.CopyTo(Picture);
            return;
        }

        _canvas.Clear();
        DrawWorld(camera, _canvas.Target);
        _canvas.LayOver(Picture, PixelRect.Of(camera.Viewport, Picture), _copy);
    }

    private void DrawWorld(SceneCamera camera, RenderTarget target)
    {
        _cameraPass.Draw(target);
        _interface.DrawWorld(camera, SurfaceShaders.WorldToClip(camera));
    }

    private (RenderTarget, SmoothCanvas) CreateTargets(int width, int height) =>
        (new RenderTarget(_gl, width, height), new SmoothCanvas(_gl, width, height));
}

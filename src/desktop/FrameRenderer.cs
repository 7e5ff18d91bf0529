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
    private readonly CoverPass _sky;
    private readonly List<SceneCamera> _cameras = [];
    private SmoothCanvas _canvas;

    public FrameRenderer(GL gl, int width, int height)
    {
        _gl = gl;
        var pictures = new SvgLibrary();
        _cameraPass = new CameraPass(gl, pictures);
        _interface = new InterfacePass(gl, pictures);
        _copy = new CoverPass(gl, "copy");
        _sky = new CoverPass(gl, "sky");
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
        Picture.Clear(Color.Black);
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
        var area = PixelRect.Of(camera.Viewport, Picture);
        if (camera is { FillsScreen: true, Sky: { } backdrop })
        {
            // The sky goes in last, where it costs one sample a pixel instead of four.
            DrawSmoothly(camera);
            _canvas.Target.CopyTo(Picture);
            Prepare(backdrop, area).DrawUnder();
            return;
        }

        if (camera.Sky is { } sky)
            Prepare(sky, area).DrawOver();
        if (_cameraPass.SeesSolids)
        {
            DrawSmoothly(camera);
            _canvas.LayOver(Picture, area, _copy);
        }
        else if (_cameraPass.SeesAnything || _interface.HasWidgetsInSightOf(camera))
        {
            // Particles and the like have soft edges of their own.
            DrawWorld(camera, Picture);
        }
    }

    private CoverPass Prepare(Sky sky, PixelRect area)
    {
        Picture.Bind();
        _gl.SetViewport(area);
        _sky.Shader.Use();
        _sky.Shader.Set("top", sky.Top);
        _sky.Shader.Set("middle", sky.Middle);
        _sky.Shader.Set("bottom", sky.Bottom);
        return _sky;
    }

    private void DrawSmoothly(SceneCamera camera)
    {
        _canvas.Target.Clear(Color.Clear);
        DrawWorld(camera, _canvas.Target);
    }

    private void DrawWorld(SceneCamera camera, RenderTarget target)
    {
        _cameraPass.Draw(target);
        _interface.DrawWorld(camera, SurfaceShaders.WorldToClip(camera));
    }

    private (RenderTarget, SmoothCanvas) CreateTargets(int width, int height) =>
        (new RenderTarget(_gl, width, height), new SmoothCanvas(_gl, width, height));
}

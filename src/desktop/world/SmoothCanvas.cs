using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>Where solid things are drawn, with several samples a pixel, before they join the picture with smooth edges.</summary>
internal sealed class SmoothCanvas(GL gl, int width, int height) : IDisposable
{
    private const int Samples = 4;

    private RenderTarget? _resolved;

    public RenderTarget Target { get; } = new(gl, width, height, hasDepth: true, Samples);

    /// <summary>Lays an area of the canvas over the same area of the picture, which shows through where nothing was drawn.</summary>
    public void LayOver(RenderTarget picture, PixelRect area, CoverPass copy)
    {
        _resolved ??= new RenderTarget(gl, width, height);
        Target.CopyTo(_resolved);
        picture.Bind();
        gl.SetViewport(area);
        gl.BindTexture(TextureTarget.Texture2D, _resolved.Texture);
        copy.Shader.Use();
        copy.DrawOver();
    }

    public void Dispose()
    {
        Target.Dispose();
        _resolved?.Dispose();
    }
}

using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// Where solid things are drawn before they join the picture with smooth edges. A graphics card takes several samples a pixel. That
/// would cost a software renderer most of its frame, so there the finished pixels are blurred along their edges instead.
/// </summary>
internal sealed class SmoothCanvas(GL gl, int width, int height, bool isMultisampled) : IDisposable
{
    private const int Samples = 4;

    private readonly RenderTarget? _resolved = isMultisampled ? new RenderTarget(gl, width, height) : null;

    public RenderTarget Target { get; } = new(gl, width, height, hasDepth: true, isMultisampled ? Samples : 1);

    public void Clear()
    {
        Target.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Lays an area of the canvas over the same area of the picture.</summary>
    public void LayOver(RenderTarget picture, PixelRect area, CoverPass copy, bool blends)
    {
        if (_resolved is not null)
            Target.CopyTo(_resolved);
        picture.Bind();
        gl.SetViewport(area);
        gl.BindTexture(TextureTarget.Texture2D, (_resolved ?? Target).Texture);
        copy.Shader.Use();
        copy.Shader.Set("pixel", Vector2.One / new Vector2(width, height));
        copy.Draw(blends);
    }

    public void Dispose()
    {
        Target.Dispose();
        _resolved?.Dispose();
    }
}

using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Gpu;

/// <summary>A picture to draw on, with premultiplied alpha. With several samples a pixel it has a depth buffer too.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, uint samples = 1)
    {
        (_gl, Width, Height) = (gl, width, height);
        _framebuffer = gl.GenFramebuffer();
        Bind();
        if (samples > 1)
        {
            _depth = CreateMultisampled(InternalFormat.DepthComponent32f, samples);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depth, 0);
            Texture = CreateMultisampled(InternalFormat.Rgba8, samples);
        }
        else
        {
            Texture = gl.CreateTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
            gl.SetPixels(width, height, []);
        }

        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
    }

    private RenderTarget(GL gl, (int Width, int Height) windowSize) => (_gl, (Width, Height)) = (gl, windowSize);

    public bool IsWindow => _framebuffer == 0;

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    /// <summary>The window's own next picture.</summary>
    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl, (width, height));

    /// <summary>Makes it what is drawn on and read from.</summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <param name="area">Where to clear, if not everywhere: a software renderer pays for every pixel cleared.</param>
    public void Clear(Color color, PixelRect? area = null)
    {
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, area);
    }

    /// <summary>Clears only the depth, for a picture whose every pixel is about to be drawn anew.</summary>
    /// <param name="depth">The farthest, 1, or the nearest, 0, which nothing drawn later passes.</param>
    public void ClearDepth(PixelRect? area = null, float depth = 1)
    {
        _gl.ClearDepth(depth);
        Clear(ClearBufferMask.DepthBufferBit, area);
        _gl.ClearDepth(1);
    }

    /// <summary>Copies an area to the same place in another picture of the same size, averaging the samples of each pixel.</summary>
    public void CopyTo(RenderTarget other, PixelRect area)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        _gl.BlitFramebuffer(
            area.X, area.Y, right, top, area.X, area.Y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the picture, pixel for pixel, to a place in the window.</summary>
    public void CopyToWindow(int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Fills <paramref name="pixels"/> with red, green, blue and alpha bytes, top row first.</summary>
    public void Read(Span<byte> pixels)
    {
        Bind();
        for (var row = Height - 1; row >= 0; row--, pixels = pixels[(Width * 4)..])
            _gl.ReadPixels(0, row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTextures([Texture, _depth]);
    }

    private void Clear(ClearBufferMask buffers, PixelRect? area)
    {
        Bind();
        _gl.DepthMask(true);
        if (area is { } part)
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        }

        _gl.Clear(buffers);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private uint CreateMultisampled(InternalFormat format, uint samples)
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        _gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, samples, format, (uint)Width, (uint)Height, true);
        return texture;
    }
}

using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>Lays what a camera drew with several samples a pixel on the picture, with smooth edges.</summary>
internal sealed class ResolvePass(GL gl)
{
    public const int Samples = 4;

    private readonly ShaderProgram _shader = new(gl, "resolve", "resolve");
    private readonly uint _noVertices = gl.GenVertexArray();
    private bool? _windowTakesCopies;

    /// <param name="isOpaque">Whether the canvas has a sky behind everything, which then replaces what the picture had.</param>
    /// <param name="hidden">Pixels that something drawn later will hide, which are left as they are.</param>
    public void Draw(RenderTarget canvas, RenderTarget picture, Viewport viewport, bool isOpaque, PixelRect? hidden = null)
    {
        var area = PixelRect.Of(viewport, picture);
        Span<PixelRect> parts = stackalloc PixelRect[4];
        var count = 1;
        if (hidden is { } hole)
            count = area.Around(hole, parts);
        else
            parts[0] = area;
        if (count == 0)
            return;
        if (isOpaque && (!picture.IsWindow || _windowTakesCopies != false))
        {
            // The driver's own averaging copy is the cheapest way there is. A window's pixels may be laid out otherwise than the
            // canvas's, which some drivers refuse to copy between; the first copy to a window finds out, once.
            var isTrial = picture.IsWindow && _windowTakesCopies is null;
            while (isTrial && gl.GetError() != GLEnum.NoError)
            {
            }

            foreach (var part in parts[..count])
                canvas.CopyTo(picture, part);
            if (!isTrial)
                return;
            _windowTakesCopies = gl.GetError() == GLEnum.NoError;
            if (_windowTakesCopies == true)
                return;
        }

        picture.Bind();
        gl.SetViewport(area);
        gl.SetBlending(!isOpaque);
        gl.BindTexture(TextureTarget.Texture2DMultisample, canvas.Texture);
        _shader.Use();
        gl.BindVertexArray(_noVertices);
        if (hidden is null)
        {
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        foreach (var part in parts[..count])
        {
            gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}

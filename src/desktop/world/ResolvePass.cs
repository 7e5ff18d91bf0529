using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// Lays what a camera drew with several samples a pixel on the picture, with smooth edges. The sky goes in only here, where it costs a
/// software renderer a fraction of what it would on the canvas.
/// </summary>
internal sealed class ResolvePass(GL gl)
{
    public const int Samples = 4;

    private readonly ShaderProgram _shader = new(gl, "resolve", "resolve");
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw(RenderTarget canvas, RenderTarget picture, SceneCamera camera)
    {
        picture.Bind();
        gl.SetViewport(PixelRect.Of(camera.Viewport, picture));
        gl.SetBlending(camera.Sky is null);
        gl.BindTexture(TextureTarget.Texture2DMultisample, canvas.Texture);

        var sky = camera.Sky ?? new Sky(Color.Clear);
        _shader.Use();
        _shader.Set("top", sky.Top);
        _shader.Set("middle", sky.Middle);
        _shader.Set("bottom", sky.Bottom);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Gpu;

/// <summary>Runs a fragment shader over the whole viewport. <see cref="Shader"/> is put in use and given its uniforms first.</summary>
internal sealed class CoverPass(GL gl, string fragment)
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public ShaderProgram Shader { get; } = new(gl, "cover", fragment);

    public void DrawOver()
    {
        gl.SetBlending(true);
        Draw();
    }

    /// <summary>Draws behind the picture, as far as that is still see-through.</summary>
    public void DrawUnder()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        Draw();
    }

    private void Draw()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

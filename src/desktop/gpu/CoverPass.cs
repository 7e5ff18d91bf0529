using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Gpu;

/// <summary>Runs a fragment shader over the whole viewport.</summary>
internal sealed class CoverPass(GL gl, string fragment, params string[] defines)
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public ShaderProgram Shader { get; } = new(gl, "cover", fragment, defines);

    /// <summary>Draws with <see cref="Shader"/>, which is in use and has its uniforms.</summary>
    public void Draw(bool blends)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.SetBlending(blends);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

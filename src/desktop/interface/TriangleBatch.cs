using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Interface;

/// <param name="Texel">The place in the atlas, and as z how grey the result is.</param>
/// <param name="Tint">Premultiplied.</param>
internal readonly record struct BatchVertex(Vector4 Position, Vector3 Texel, Vector4 Tint);

/// <summary>Gathers the interface's triangles and draws them in one call.</summary>
internal sealed unsafe class TriangleBatch
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _layout;
    private readonly uint _buffer;
    private BatchVertex[] _vertices = new BatchVertex[8192];
    private int _count;

    public TriangleBatch(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "interface", "interface");
        Atlas = new Atlas(gl, Flush);
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        ReadOnlySpan<int> widths = [4, 3, 4];
        for (int i = 0, offset = 0; i < widths.Length; offset += widths[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, widths[i], VertexAttribPointerType.Float, false, (uint)sizeof(BatchVertex), (void*)offset);
        }
    }

    public Atlas Atlas { get; }

    /// <summary>Whether what is nearer in the depth buffer hides the triangles.</summary>
    public bool TestsDepth
    {
        get;
        set
        {
            if (field != value)
                Flush();
            field = value;
        }
    }

    public void AddFan(ReadOnlySpan<BatchVertex> corners)
    {
        if (_count + 3 * corners.Length > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        for (var i = 2; i < corners.Length; i++, _count += 3)
            (_vertices[_count], _vertices[_count + 1], _vertices[_count + 2]) = (corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>Draws a triangle with no area, which leaves no pixel but has the driver make ready what drawing on that target takes.</summary>
    public void Prepare(bool testsDepth)
    {
        TestsDepth = testsDepth;
        AddFan([default, default, default]);
        Flush();
    }

    public void Flush()
    {
        Atlas.Upload();
        if (_count == 0)
            return;
        _gl.Switch(EnableCap.DepthTest, TestsDepth);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.SetBlending(true);
        _program.Use();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, Atlas.Texture);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<BatchVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
        _count = 0;
    }
}

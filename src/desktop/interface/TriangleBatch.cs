using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Interface;

/// <param name="Texel">The place in the atlas.</param>
/// <param name="Tint">Premultiplied.</param>
internal readonly record struct BatchVertex(Vector4 Position, Vector2 Texel, Vector4 Tint);

/// <summary>Gathers the interface's triangles and draws them in as few calls as it can.</summary>
internal sealed unsafe class TriangleBatch
{
    /// <summary>
    /// A software renderer fills an upright rectangle along whole rows, much faster than two triangles, but sees one only in a pair of
    /// triangles at an even place in a draw of whole pairs, and it splits draws every 4,095 corners.
    /// </summary>
    private const int MostCornersADraw = 4092;

    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _greyed;
    private readonly uint _layout;
    private readonly uint _buffer;
    private BatchVertex[] _vertices = new BatchVertex[8192];
    private int _count;

    public TriangleBatch(GL gl)
    {
        _gl = gl;
        (_plain, _greyed) = (new ShaderProgram(gl, "interface", "interface"), new ShaderProgram(gl, "interface", "interface", "GREYED"));
        Atlas = new Atlas(gl, Flush);
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        ReadOnlySpan<int> widths = [4, 2, 4];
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

    /// <summary>Whether the triangles are drawn in the pale grey of a dead control.</summary>
    public bool IsGreyed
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
        if (_count + 3 * corners.Length + 3 > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        for (var i = 2; i < corners.Length; i++, _count += 3)
            (_vertices[_count], _vertices[_count + 1], _vertices[_count + 2]) = (corners[0], corners[i - 1], corners[i]);

        // An empty triangle keeps the next rectangle's pair in step.
        if (corners.Length > 2 && corners.Length % 2 == 1)
            for (var i = 0; i < 3; i++)
                _vertices[_count++] = corners[0];
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        _gl.Switch(EnableCap.DepthTest, TestsDepth);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.SetBlending(true);
        (IsGreyed ? _greyed : _plain).Use();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, Atlas.Texture);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<BatchVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        for (var first = 0; first < _count; first += MostCornersADraw)
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)Math.Min(MostCornersADraw, _count - first));
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
        _count = 0;
    }
}

using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Interface;

/// <param name="Texel">The place in the atlas, and as z how grey the result is.</param>
/// <param name="Tint">Premultiplied.</param>
internal readonly record struct BatchVertex(Vector4 Position, Vector3 Texel, Vector4 Tint);

/// <summary>
/// Gathers the interface's triangles and draws them in few calls. Triangles are drawn as soon as they are flushed, or kept for a whole
/// frame and drawn a range at a time: the screen's widgets are laid out before anything is drawn, so that the pictures that they need are
/// put in the atlas while the driver is not yet drawing with it.
/// </summary>
internal sealed unsafe class TriangleBatch
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly Triangles _flushed;
    private readonly Triangles _kept;
    private bool _isKeptSent;

    public TriangleBatch(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "interface", "interface");
        Atlas = new Atlas(gl, Flush);
        (_flushed, _kept) = (new Triangles(gl), new Triangles(gl));
    }

    public Atlas Atlas { get; }

    /// <summary>Whether what is nearer in the depth buffer hides the triangles that are flushed.</summary>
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

    /// <summary>Whether new triangles are kept for <see cref="DrawKept"/> rather than flushed.</summary>
    public bool IsKeeping { get; set; }

    /// <summary>How many vertices are kept: where the next kept triangle starts.</summary>
    public int KeptCount => _kept.Count;

    public void AddFan(ReadOnlySpan<BatchVertex> corners) => (IsKeeping ? _kept : _flushed).AddFan(corners);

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
        if (_flushed.Count == 0)
            return;
        Draw(_flushed, 0, _flushed.Count, TestsDepth, isSent: false);
        _flushed.Count = 0;
    }

    /// <summary>Forgets the kept triangles, for a new frame.</summary>
    public void ClearKept() => (_kept.Count, _isKeptSent) = (0, false);

    /// <summary>Draws the kept vertices from <paramref name="start"/> up to <paramref name="end"/>, over whatever they are drawn on.</summary>
    public void DrawKept(int start, int end)
    {
        Atlas.Upload();
        if (end > start)
            Draw(_kept, start, end - start, testsDepth: false, _isKeptSent);
        _isKeptSent |= end > start;
    }

    private void Draw(Triangles triangles, int start, int count, bool testsDepth, bool isSent)
    {
        _gl.Switch(EnableCap.DepthTest, testsDepth);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.SetBlending(true);
        _program.Use();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, Atlas.Texture);
        triangles.Bind(isSent);
        _gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Vertices, three to a triangle, and the buffer that the driver reads them from.</summary>
    private sealed class Triangles
    {
        private readonly GL _gl;
        private readonly uint _layout;
        private readonly uint _buffer;
        private BatchVertex[] _vertices = new BatchVertex[8192];

        public Triangles(GL gl)
        {
            _gl = gl;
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

        public int Count { get; set; }

        public void AddFan(ReadOnlySpan<BatchVertex> corners)
        {
            if (Count + 3 * corners.Length > _vertices.Length)
                Array.Resize(ref _vertices, _vertices.Length * 2);
            var count = Count;
            for (var i = 2; i < corners.Length; i++, count += 3)
                (_vertices[count], _vertices[count + 1], _vertices[count + 2]) = (corners[0], corners[i - 1], corners[i]);
            Count = count;
        }

        /// <summary>Binds them for drawing, having first sent all of them to the driver unless <paramref name="isSent"/>.</summary>
        public void Bind(bool isSent)
        {
            _gl.BindVertexArray(_layout);
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
            if (!isSent)
                _gl.BufferData<BatchVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, Count), BufferUsageARB.StreamDraw);
        }
    }
}

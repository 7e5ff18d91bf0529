using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// Keeps meshes on the graphics card for as long as they are in use, and draws them. A mesh's vertex layout is set once, when it is
/// uploaded: the vertex shader reads each draw's instances from a buffer texture, from <c>firstInstance</c> on. Pointing the layout at
/// each draw's instances instead made drivers lay the vertices out anew, and compile the vertex shaders again for that layout, on the
/// frames after a mesh was first drawn.
/// </summary>
internal sealed unsafe class MeshBuffers
{
    /// <summary>The texture unit of the instances, past those of the surfaces' pictures and the shadow map.</summary>
    public const int InstanceUnit = 2;

    private const int FramesKeptUnused = 600;

    private readonly GL _gl;
    private readonly Dictionary<Mesh, Buffers> _kept = [];
    private readonly Buffers _streamed;
    private readonly uint _instances;
    private readonly uint _instanceTexture;
    private int _frame;
    private int _instanceBytes;

    public MeshBuffers(GL gl)
    {
        _gl = gl;
        _streamed = Create(gl);
        _instances = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.TextureBuffer, _instances);
        _instanceTexture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + InstanceUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, _instanceTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _instances);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Lets go of the meshes that have not been drawn for a while.</summary>
    public void NextFrame()
    {
        if (++_frame % FramesKeptUnused != 0)
            return;
        foreach (var (mesh, buffers) in _kept)
        {
            if (_frame - buffers.LastUsed < FramesKeptUnused)
                continue;
            _gl.DeleteVertexArray(buffers.Layout);
            _gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
            _kept.Remove(mesh);
        }
    }

    /// <summary>Takes the instances that the items drawn from now on refer to.</summary>
    /// <remarks>
    /// The buffer keeps one size, which grows but never shrinks, and only what it holds changes: Mesa's software renderer builds the
    /// vertex shaders that read it around its size in bytes, and compiles them again when bits 8 to 15 of that size turn to zero or back,
    /// which a camera with only a few instances, such as a popup's, brought about on its first frame.
    /// </remarks>
    public void SetInstances(ReadOnlySpan<Instance> instances)
    {
        _gl.BindBuffer(BufferTargetARB.TextureBuffer, _instances);
        var bytes = instances.Length * sizeof(Instance);
        if (bytes > _instanceBytes)
            _instanceBytes = InstanceBufferSize(bytes);

        // Given anew, the storage need not wait for draws that still read the old.
        _gl.BufferData(BufferTargetARB.TextureBuffer, (nuint)_instanceBytes, null, BufferUsageARB.StreamDraw);
        _gl.BufferSubData(BufferTargetARB.TextureBuffer, 0, instances);
    }

    /// <param name="program">In use, and reading its instances as the surface and shadow shaders do.</param>
    /// <param name="bodyOnly">Leaves out the drawn edges, as a shadow may.</param>
    public void Draw(in DrawItem item, ShaderProgram program, bool bodyOnly = false)
    {
        Bind(item.Mesh);
        program.Set("firstInstance", item.FirstInstance);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)(bodyOnly ? item.Mesh.BodyIndices : item.Mesh.Indices).Length, DrawElementsType.UnsignedInt, null, (uint)item.InstanceCount);
    }

    /// <summary>Room for that many bytes of instances, in whole blocks of 64 KB and 4 KB more, so that bits 8 to 15 are never all zero.</summary>
    internal static int InstanceBufferSize(int bytes) => (bytes + 0xFFFF) / 0x10000 * 0x10000 + 0x1000;

    private static Buffers Create(GL gl)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);

        var (attribute, offset) = (0u, 0);
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 2, 4])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }

        return buffers;
    }

    private void Bind(Mesh mesh)
    {
        if (mesh is DynamicMesh)
        {
            Upload(mesh, _streamed, BufferUsageARB.StreamDraw);
            return;
        }

        if (!_kept.TryGetValue(mesh, out var buffers))
            Upload(mesh, _kept[mesh] = buffers = Create(_gl), BufferUsageARB.StaticDraw);
        buffers.LastUsed = _frame;
        _gl.BindVertexArray(buffers.Layout);
    }

    private void Upload(Mesh mesh, Buffers buffers, BufferUsageARB usage)
    {
        _gl.BindVertexArray(buffers.Layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    private sealed record Buffers(uint Layout, uint Vertices, uint Indices)
    {
        public int LastUsed { get; set; }
    }
}

using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>Keeps meshes on the graphics card for as long as they are in use, and draws them.</summary>
internal sealed unsafe class MeshBuffers(GL gl)
{
    private const int FramesKeptUnused = 600;
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly Dictionary<Mesh, Buffers> _kept = [];
    private readonly Buffers _streamed = Create(gl);
    private readonly uint _instances = gl.GenBuffer();
    private int _frame;

    /// <summary>Lets go of the meshes that have not been drawn for a while.</summary>
    public void NextFrame()
    {
        if (++_frame % FramesKeptUnused != 0)
            return;
        foreach (var (mesh, buffers) in _kept)
        {
            if (_frame - buffers.LastUsed < FramesKeptUnused)
                continue;
            gl.DeleteVertexArray(buffers.Layout);
            gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
            _kept.Remove(mesh);
        }
    }

    /// <summary>Takes the instances that the items drawn from now on refer to.</summary>
    public void SetInstances(ReadOnlySpan<Instance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <param name="bodyOnly">Leaves out the drawn edges, as a shadow may.</param>
    public void Draw(in DrawItem item, bool bodyOnly = false)
    {
        Bind(item.Mesh);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = item.FirstInstance * sizeof(Instance) + i * sizeof(Vector4);
            gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
        }

        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)(bodyOnly ? item.Mesh.BodyIndices : item.Mesh.Indices).Length, DrawElementsType.UnsignedInt, null, (uint)item.InstanceCount);
    }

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

        for (; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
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
            Upload(mesh, _kept[mesh] = buffers = Create(gl), BufferUsageARB.StaticDraw);
        buffers.LastUsed = _frame;
        gl.BindVertexArray(buffers.Layout);
    }

    private void Upload(Mesh mesh, Buffers buffers, BufferUsageARB usage)
    {
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    private sealed record Buffers(uint Layout, uint Vertices, uint Indices)
    {
        public int LastUsed { get; set; }
    }
}

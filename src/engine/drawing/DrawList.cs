using System.Runtime.InteropServices;

namespace Rimshot.Engine.Drawing;

/// <summary>Everything that one camera sees, as plain data. Whoever draws keeps one list and fills it again for each camera.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private readonly List<Instance> _instances = [];
    private SceneCamera? _camera;
    private bool _castsShadow;
    private bool _receivesShadow;

    /// <summary>The camera that is looking, for things that turn to face it.</summary>
    public SceneCamera Camera => _camera ?? throw new InvalidOperationException("The list has not been filled.");

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Replaces the contents with what stands on the layers that <paramref name="camera"/> sees.</summary>
    public void Fill(SceneCamera camera)
    {
        _camera = camera;
        _items.Clear();
        _instances.Clear();
        foreach (var component in Launch.Current.Components.OfType<Drawable>())
        {
            if (component is not Drawable { IsActiveAndEnabled: true } drawable || !camera.Sees(drawable.SceneObject.Layer))
                continue;
            (_castsShadow, _receivesShadow) = (drawable.CastsShadow, drawable.ReceivesShadow);
            drawable.Draw(this);
        }
    }

    /// <summary>Adds a mesh whose vertices are in world space already.</summary>
    public void Add(Mesh mesh, Material material) => Add(mesh, material, Matrix4x4.Identity);

    public void Add(Mesh mesh, Material material, in Matrix4x4 localToWorld) =>
        Add(mesh, material, [new Instance(localToWorld, Color.White)]);

    /// <summary>Adds many copies of a mesh, which are drawn in one go and in this order.</summary>
    public void Add(Mesh mesh, Material material, ReadOnlySpan<Instance> instances)
    {
        if (instances.IsEmpty || mesh.Indices.IsEmpty)
            return;
        var local = mesh.Bounds;
        var bounds = local.Transformed(instances[0].LocalToWorld);
        foreach (ref readonly var instance in instances[1..])
            bounds = bounds.Including(local.Transformed(instance.LocalToWorld));

        var castsShadow = _castsShadow && material.Blend == Blend.Opaque;
        _items.Add(new DrawItem(mesh, material, _instances.Count, instances.Length, bounds, castsShadow, _receivesShadow));
        _instances.AddRange(instances);
    }
}

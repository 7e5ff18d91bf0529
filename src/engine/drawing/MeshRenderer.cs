namespace Rimshot.Engine.Drawing;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Drawable
{
    public MeshRenderer(Mesh mesh, Material material, bool castsShadow = true, bool receivesShadow = false)
    {
        (Mesh, Material) = (mesh, material);
        (CastsShadow, ReceivesShadow) = (castsShadow, receivesShadow);
    }

    public Mesh Mesh { get; set; }

    public Material Material { get; set; }

    /// <summary>Swaps the material for a copy that can be changed without touching other renderers, and returns the copy.</summary>
    public Material TakeOwnMaterial() => Material = Material.Copy();

    public override void Draw(DrawList list) => list.Add(Mesh, Material, Transform.LocalToWorld);
}

namespace Rimshot.Engine.Drawing;

/// <summary>Shows a jointed figure: each piece of its mesh follows the bone at the same index, and is left out if it has none.</summary>
public sealed class SkinnedMeshRenderer(IReadOnlyList<Mesh> pieces, IReadOnlyList<Transform?> bones, Material material) : Drawable
{
    public IReadOnlyList<Mesh> Pieces { get; set; } = pieces;

    public IReadOnlyList<Transform?> Bones { get; set; } = bones;

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < Math.Min(Pieces.Count, Bones.Count); i++)
        {
            if (Bones[i] is { IsDestroyed: false } bone)
                list.Add(Pieces[i], material, bone.LocalToWorld);
        }
    }
}

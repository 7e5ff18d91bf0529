namespace Rimshot.Engine.Drawing;

/// <summary>A mesh and a material, drawn once for each of a run of its <see cref="DrawList"/>'s instances.</summary>
/// <param name="Bounds">The box around all the copies, in the world.</param>
public readonly record struct DrawItem(
    Mesh Mesh, Material Material, int FirstInstance, int InstanceCount, Bounds Bounds, bool CastsShadow, bool ReceivesShadow);

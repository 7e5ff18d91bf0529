namespace Rimshot.Engine.Drawing;

/// <summary>One copy of a mesh: where it stands, and a colour that multiplies the material's.</summary>
public readonly record struct Instance(Matrix4x4 LocalToWorld, Color Tint);

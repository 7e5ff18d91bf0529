/*
 * Collects shapes as instances of two unit meshes, a cube and a sphere, until Flush hands them to
 * the draw list and empties both lists. Lines are thin stretched cubes, and the wire shapes are
 * built from lines. Color and Frame are read as each shape is added, so set them first; a later
 * change leaves earlier shapes alone.
 */
using System.Runtime.InteropServices;

namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>Lines and see-through solids that show through everything else.</summary>
public sealed class GizmoPen
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Magenta = new(1, 0, 1);

    private const float LineWidth = 0.05f;
    private const float SolidAlpha = 0.5f;
    private const int CircleSides = 32;

    private static readonly Mesh UnitCube = Shape.Box(1, 1, 1).ToMesh();
    private static readonly Mesh UnitSphere = Shape.Sphere(1).ToMesh();

    private readonly Material _material = new(Color.White) { IsLit = false, Blend = Blend.Alpha, IsAlwaysVisible = true };
    private readonly List<Instance> _cubes = [];
    private readonly List<Instance> _spheres = [];

    /// <summary>White as each gizmo begins.</summary>
    public Color Color { get; set; }

    /// <summary>The space that points are given in: the world's as each gizmo begins.</summary>
    public Matrix4x4 Frame { get; set; }

    /// <summary>
    /// The ends go through Frame here and the rod is built in world space, so a scaled frame
    /// changes a line's length but not its thickness. The extra LineWidth carries each end half a
    /// width further, which closes the corners where lines meet: a distance of 1 gives a rod of
    /// 1.05.
    /// </summary>
    public void Line(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Transform(from, Frame), Vector3.Transform(to, Frame));
        var rod = Matrix4x4.CreateScale(LineWidth, LineWidth, Vector3.Distance(from, to) + LineWidth)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Look(to - from));
        _cubes.Add(new Instance(rod with { Translation = (from + to) / 2 }, Color));
    }

    public void Cube(Vector3 center, Vector3 size) => _cubes.Add(Solid(center, size));

    public void Sphere(Vector3 center, float radius) => _spheres.Add(Solid(center, new Vector3(radius)));

    public void WireCube(Vector3 center, Vector3 size)
    {
        // A corner's three bits say on which side of each axis it lies, and an edge joins two corners that differ in one.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis));
            }
        }

        // Corner 5 has bits 101, so it lies at half the size towards positive x and z and negative
        // y.
        Vector3 Corner(int bits) => center + size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f));
    }

    public void WireSphere(Vector3 center, float radius)
    {
        Circle(center, Vector3.Right * radius, Vector3.Up);
        Circle(center, Vector3.Up * radius, Vector3.Forward);
        Circle(center, Vector3.Forward * radius, Vector3.Right);
    }

    /// <summary>
    /// The spans look straight into the lists' storage, so the lists are cleared only after both
    /// have been added.
    /// </summary>
    internal void Flush(DrawList list)
    {
        list.Add(UnitSphere, _material, CollectionsMarshal.AsSpan(_spheres));
        list.Add(UnitCube, _material, CollectionsMarshal.AsSpan(_cubes));
        _spheres.Clear();
        _cubes.Clear();
    }

    /// <summary>
    /// The spoke must be at right angles to the axis for a flat circle about the centre. With 32
    /// sides each step turns it by 11.25 degrees.
    /// </summary>
    private void Circle(Vector3 center, Vector3 spoke, Vector3 axis)
    {
        var step = Quaternion.AngleAxis(360f / CircleSides, axis);
        for (var side = 0; side < CircleSides; side++, spoke = step.Rotate(spoke))
            Line(center + spoke, center + step.Rotate(spoke));
    }

    private Instance Solid(Vector3 center, Vector3 scale) =>
        new((Matrix4x4.CreateScale(scale) with { Translation = center }) * Frame, Color.WithAlpha(Color.A * SolidAlpha));
}

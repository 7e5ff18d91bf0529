using System.Collections.Concurrent;
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models;

/// <summary>
/// The workbench for models: turns shapes into scene objects of shiny plastic. A shape is baked on first use and then shared by every
/// launch, so the function that makes it must be static and depend on nothing but its argument.
/// </summary>
public static class Toy
{
    private static readonly ConcurrentDictionary<object, Mesh> Baked = new();

    public static Mesh Bake(Func<Shape> shape) => Baked.GetOrAdd(shape, static (_, make) => make().ToMesh(), shape);

    public static Mesh Bake<T>(T variant, Func<T, Shape> shape) =>
        Baked.GetOrAdd((variant, shape), static (_, job) => job.shape(job.variant).ToMesh(), (variant, shape));

    public static Material Plastic(string? texture = null) => new(Color.White, texture) { Gloss = 0.55f, Emission = Color.Hex(0x0e0c0c) };

    /// <summary>A lit part that throws a shadow.</summary>
    public static SceneObject Solid(string name, Mesh mesh, Vector3 position = default) =>
        new SceneObject(name, position).With(new MeshRenderer(mesh, Plastic()));

    public static SceneObject Solid(string name, Func<Shape> shape, Vector3 position = default) => Solid(name, Bake(shape), position);

    /// <summary>A part that shows its own colours whatever the light, and throws no shadow.</summary>
    public static SceneObject Unlit(string name, Mesh mesh, Vector3 position = default, Blend blend = Blend.Opaque) =>
        new SceneObject(name, position).With(new MeshRenderer(mesh, Material.Unlit(Color.White, blend: blend), castsShadow: false));

    /// <summary>An unlit part that lies behind all the play, modelled from back to front; see <see cref="Material.IsBackdrop"/>.</summary>
    public static SceneObject Behind(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, new Material(Color.White) { IsLit = false, IsBackdrop = true }, castsShadow: false));

    /// <summary>Gives a smooth shape the dark edge that sets whatever is in play apart from the backdrop.</summary>
    public static Shape Inked(this Shape shape, float width = 0.045f) => shape.Edged(width, Theme.Ink);

    /// <summary>Keeps a part moving: <paramref name="pose"/> is given the progress through each round, from 0 to 1.</summary>
    public static SceneObject Looping(this SceneObject part, float seconds, Action<Transform, float> pose) =>
        part.With(new Animator().State("Loop", Clip.Loop(seconds, t => pose(part.Transform, t))));

    /// <summary>Keeps a part turning about an axis of its parent, once in that many seconds.</summary>
    public static SceneObject Spinning(this SceneObject part, Vector3 axis, float seconds) =>
        part.Looping(seconds, (transform, t) => transform.LocalRotation = Quaternion.AngleAxis(360 * t, axis));

    /// <summary>A sine that makes one full swing for each whole number.</summary>
    public static float Wave(float rounds) => float.SinPi(2 * rounds);

    /// <summary>A number from 0 to 1 that looks random but is always the same for its arguments: for scattering scenery.</summary>
    public static float Scatter(int index, int salt = 0)
    {
        var bits = (uint)(index * 374761393 + salt * 668265263 + 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 65536f;
    }

    public static float Scatter(int index, int salt, float min, float max) => float.Lerp(min, max, Scatter(index, salt));
}

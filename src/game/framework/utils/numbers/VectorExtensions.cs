/*
 * Set and Add take an optional value per axis, and null leaves that axis as it was. The shorter
 * Set overloads widen to Vector4 and share its Set. Add fills a zero vector through Set and sums,
 * so an omitted axis gains 0.
 */
namespace Rimshot.Game.Framework.Utils.Numbers;

/// <summary>Copies of vectors with some components changed.</summary>
public static class VectorExtensions
{
    public static Vector3 xz(this Vector3 v) => v with { Y = 0 };

    /// <summary>
    /// Z lands in Y: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 xzVector2(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 ComponentMult(this Vector3 a, Vector3 b) => a * b;

    public static Vector2 Set(this Vector2 vector, float? x = null, float? y = null) => vector.AsVector4().Set(x, y).AsVector2();

    public static Vector3 Set(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        vector.AsVector4().Set(x, y, z).AsVector3();

    /// <summary>
    /// Only null keeps a component, so Set(y: 0) does write 0.
    /// </summary>
    public static Vector4 Set(this Vector4 vector, float? x = null, float? y = null, float? z = null, float? w = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z, w ?? vector.W);

    public static Vector2 Add(this Vector2 vector, float? x = null, float? y = null) => vector + Vector2.Zero.Set(x, y);

    public static Vector3 Add(this Vector3 vector, float? x = null, float? y = null, float? z = null) => vector + Vector3.Zero.Set(x, y, z);

    public static Vector4 Add(this Vector4 vector, float? x = null, float? y = null, float? z = null, float? w = null) =>
        vector + Vector4.Zero.Set(x, y, z, w);
}

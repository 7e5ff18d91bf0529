/*
 * The axis methods read the whole position, change the given axes through Set or Add and write it
 * back, so an axis left null keeps its value. The child queries return arrays filled at the time
 * of the call, which later changes to the hierarchy do not alter. The distance overloads all end
 * in the one that takes a point.
 */
namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Moves along single axes, child queries, distances, and a switch that is safe on what is gone.</summary>
public static class TransformExtension
{
    public static void SetLocalPosition(this Transform transform, float? x = null, float? y = null, float? z = null) =>
        transform.LocalPosition = transform.LocalPosition.Set(x, y, z);

    public static void SetPosition(this Transform transform, float? x = null, float? y = null, float? z = null) =>
        transform.Position = transform.Position.Set(x, y, z);

    public static void AddLocalPosition(this Transform transform, float? x = null, float? y = null, float? z = null) =>
        transform.LocalPosition = transform.LocalPosition.Add(x, y, z);

    /// <summary>
    /// Offsets by axis: AddPosition(y: 2) moves (1, 5, 3) to (1, 7, 3).
    /// </summary>
    public static void AddPosition(this Transform transform, float? x = null, float? y = null, float? z = null) =>
        transform.Position = transform.Position.Add(x, y, z);

    /// <summary>
    /// Direct children only, without the transform itself, unlike the search by tag.
    /// </summary>
    public static Transform[] GetChildren(this Transform transform) => [.. transform.SceneObject.Children.Select(child => child.Transform)];

    /// <summary>Searches the transform itself and all below it, depth first.</summary>
    public static Transform[] GetChildrenByTag(this Transform transform, string tag, bool includeInactive = false) =>
        Array.ConvertAll(transform.SceneObject.GetChildrenByTag(tag, includeInactive), each => each.Transform);

    /// <summary>
    /// The tag must match exactly, case included; no match gives an empty array.
    /// </summary>
    public static SceneObject[] GetChildrenByTag(this SceneObject sceneObject, string tag, bool includeInactive = false) =>
        [.. sceneObject.SelfAndDescendants(includeInactive).Where(each => each.Tag == tag)];

    public static float Distance(this SceneObject from, SceneObject to) => from.Transform.Distance(to.Transform);

    public static float Distance(this Transform from, Transform to) => from.Distance(to.Position);

    public static float Distance(this Transform from, Vector3 point) => Vector3.Distance(from.Position, point);

    /// <summary>Switches the transform's object, unless it is missing or destroyed.</summary>
    public static void SetActive(this Transform? transform, bool isActive) => transform?.SceneObject.SetActive(isActive);

    /// <summary>
    /// Entries may be null, because each goes through the single-transform overload, which skips
    /// them.
    /// </summary>
    public static void SetActive(this IReadOnlyList<Transform?> transforms, bool isActive) =>
        transforms.Iterate(transform => transform.SetActive(isActive));
}

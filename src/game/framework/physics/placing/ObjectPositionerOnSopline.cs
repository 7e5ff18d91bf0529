/*
 * Turns a path and its planting settings into fractions of the path, and places one template copy
 * at each. Create gathers the copies under a single named child, which lets the next call find and
 * remove them together. The gizmo walks the same fractions, so its spheres mark the places before
 * any offset.
 */
namespace Rimshot.Game.Framework.Physics.Placing;

/// <summary>Scatters copies of templates along a path, and always one at its very end.</summary>
public sealed class ObjectPositionerOnSopline(Spline spline, PlantingSettings settings, bool createOnAwake = true, bool showGizmos = false)
    : Component, IGizmo
{
    private const string ContainerName = "Container";

    /// <summary>
    /// By distance, a path of length 10 with a part distance of 3 gives 4; a distance of zero is
    /// caught before the division.
    /// </summary>
    private int Count => !settings.UseDistance ? settings.ObjectCount
        : settings.PartDistance == 0 ? 0
        : (int)MathF.Ceiling(spline.Length / settings.PartDistance);

    /// <summary>
    /// A count of 4 over a range from 0 to 1 gives 0, 0.25, 0.5, 0.75 and then 1. The last comes
    /// whatever the range, so even a count of zero plants one object.
    /// </summary>
    private IEnumerable<float> Fractions =>
        Enumerable.Range(0, Math.Max(0, Count)).Select(i => settings.PlantingRange.Lerp((float)i / Count)).Append(1);

    /// <summary>Plants afresh, in place of what it planted before.</summary>
    public void Create()
    {
        SceneObject.Children.FirstOrDefault(child => child.Name == ContainerName)?.Destroy();
        var container = SceneObject.AddChild(ContainerName);
        foreach (var fraction in Fractions)
            AddPoint(fraction, container);
    }

    public void AddPoint(float percent, SceneObject container)
    {
        var isWide = Rng.Value < settings.WideProbability;
        var copy = (isWide ? settings.WideObjects : settings.Objects).GetRandomValue()();
        var offset = isWide ? Vector3.Zero : Vector3.Lerp(settings.MinOffset, settings.MaxOffset, Rng.Value);
        copy.Transform.Position = spline.PositionAt(percent) + offset;
        if (settings.ShouldRotate)
            copy.Transform.Rotation = spline.RotationAt(percent);
        copy.SetParent(container);
    }

    public void DrawGizmo(GizmoPen pen)
    {
        if (!showGizmos)
            return;
        foreach (var fraction in Fractions)
            pen.WireSphere(spline.PositionAt(fraction), settings.PartDistance);
    }

    protected override void OnCreate()
    {
        if (createOnAwake)
            Create();
    }
}

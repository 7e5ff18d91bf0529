/*
 * Makes its dots once, hidden, and reuses them for each preview. SetInfo stores the speed, hides
 * every dot and lets Draw place and show as many as the speed earns. Draw follows a ballistic arc
 * in equal time steps, and a hit of the sphere probe starts a new arc from there.
 */
namespace Rimshot.Game.Match.Effects.Aiming;

/// <summary>A dotted preview of a throw, with rough bounces. A weaker throw has fewer dots, and they shrink towards the far end.</summary>
/// <param name="maxSpeed">The speed that shows all <paramref name="pointCount"/> dots.</param>
/// <param name="objectMaterial">Its bounciness scales each bounce; without it a bounce keeps its speed.</param>
public sealed class AimTrajectory(
    Func<AimItemController> aimItemTemplate,
    int pointCount,
    float deltaTimeBetweenPoints,
    int layerMask,
    float maxSpeed = 1,
    float radius = 0.44f,
    Surface? objectMaterial = null) : Component
{
    private readonly List<AimItemController> _aimItems = [];
    private int _layerMask = layerMask;
    private float _speed;

    /// <summary>
    /// This is the offset from the launch point, not a world position. With 10 upwards, gravity at
    /// -10 and t = 1, it is 10 - 5 = 5 up.
    /// </summary>
    public static Vector3 CalculateLinePoint(Vector3 velocity, float t) =>
        velocity * t + Vector3.Up * (0.5f * Simulation.Gravity.Y * t * t);

    public void SetLayerMask(int mask) => _layerMask = mask;

    /// <summary>
    /// The fraction is dropped and the cap keeps Draw within _aimItems: with 10 points, half of
    /// maxSpeed gives 5 dots and double gives 10.
    /// </summary>
    public int CurrentPointCount() => (int)MathF.Min(_speed / maxSpeed * pointCount, pointCount);

    public void SetInfo(Vector3 position, Vector3 direction, float speed)
    {
        // Draw reads this through CurrentPointCount, so it must be set first.
        _speed = speed;
        DisablePoints();
        Draw(position, direction * speed);
    }

    public void DisablePoints()
    {
        foreach (var item in _aimItems)
            item.SetSpriteEnabled(false);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < pointCount; i++)
        {
            var item = aimItemTemplate();
            item.SetSpriteEnabled(false);
            SceneObject.AddChild(item.SceneObject);
            _aimItems.Add(item);
        }
    }

    private void Draw(Vector3 start, Vector3 velocity)
    {
        var count = CurrentPointCount();
        var (launchPoint, time) = (start, 0f);
        for (var i = 0; i < count; i++)
        {
            var point = launchPoint + CalculateLinePoint(velocity, time);
            var chord = point - start;
            time += deltaTimeBetweenPoints;
            if (Probe.Sphere(start, radius, chord.Normalized, out var hit, chord.Length(), _layerMask))
            {
                var speed = (velocity + Vector3.Up * (Simulation.Gravity.Y * time)).Length();
                velocity = Vector3.Reflect(chord.Normalized, hit.Normal) * speed * (objectMaterial?.Bounciness ?? 1);
                (launchPoint, time) = (hit.Point + hit.Normal * radius, deltaTimeBetweenPoints);
                // The new arc begins one radius off the surface, where the sphere's centre is on
                // contact, and this dot goes one step along it.
                point = launchPoint + CalculateLinePoint(velocity, time);
            }

            var item = _aimItems[i];
            item.Transform.Position = point;
            item.SetSpriteEnabled(true);
            // With 10 dots the first three keep full size, and the last has 1.2 - 0.9 = 0.3 of it.
            item.SetScale(Scalar.Clamp01(1.2f - (float)i / count));
        }
    }
}

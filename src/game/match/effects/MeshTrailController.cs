using System.Runtime.InteropServices;

namespace TarvGames.SpecialEffects;

/// <summary>Leaves drifting, fading copies of a mesh behind its object, in real time, and draws them all in one go.</summary>
public sealed class MeshTrailController(
    Mesh mesh,
    Material material,
    Color startColor,
    Color endColor,
    float endScaleFactor = 1.2f,
    float lifeTime = 1,
    float distanceToSpawnParticle = 0.001f,
    float velocityFactor = 0.2f) : Drawable
{
    private const float FarthestPull = 10;

    // The two lists run in step. Their first entry is the copy on the object itself, which never ages.
    private readonly List<Instance> _instances = new(100);
    private readonly List<TrailParticleData> _particleDatas = new(100);
    private Vector3 _previousPosition;

    /// <summary>Drops every copy and starts again from where the object is.</summary>
    public void ResetTrail()
    {
        _previousPosition = Transform.Position;
        _instances.Clear();
        _particleDatas.Clear();
        AddParticle(Vector3.Zero);
    }

    /// <summary>A trail with the same settings, for another object.</summary>
    public MeshTrailController Copy() => new(
        mesh, material, startColor, endColor, endScaleFactor, lifeTime, distanceToSpawnParticle, velocityFactor)
    {
        CastsShadow = CastsShadow,
        ReceivesShadow = ReceivesShadow,
    };

    public override void Draw(DrawList list) => list.Add(mesh, material, CollectionsMarshal.AsSpan(_instances));

    protected override void OnFirstFrame() => ResetTrail();

    protected override void OnFrame()
    {
        _instances[0] = new Instance(Transform.LocalToWorld, startColor);
        for (var i = _particleDatas.Count - 1; i > 0; i--)
        {
            if (_particleDatas[i].LifeTime > 0)
            {
                _instances[i] = Age(ref CollectionsMarshal.AsSpan(_particleDatas)[i]);
                continue;
            }

            _particleDatas.RemoveAt(i);
            _instances.RemoveAt(i);
        }

        var displacement = Transform.Position - _previousPosition;
        if (displacement.Length() <= distanceToSpawnParticle)
            return;
        AddParticle(displacement);
        _previousPosition = Transform.Position;
    }

    private void AddParticle(Vector3 displacement)
    {
        _instances.Add(new Instance(Transform.LocalToWorld, startColor));
        _particleDatas.Add(new TrailParticleData(lifeTime, displacement, Transform.Position));
    }

    private Instance Age(ref TrailParticleData copy)
    {
        var age = 1 - copy.LifeTime / lifeTime;
        var scale = Transform.LocalScale;
        var pull = MathF.Min(Vector3.Distance(Transform.Position, copy.PreviousPosition), FarthestPull);
        copy.PreviousPosition += copy.Velocity * pull * Time.UnscaledDelta * velocityFactor;
        copy.LifeTime -= Time.UnscaledDelta;

        var pose = Matrix4x4.CreateScale(scale * Scalar.Lerp(scale.X, endScaleFactor, age))
            * Matrix4x4.CreateTranslation(copy.PreviousPosition);
        return new Instance(pose, Color.Lerp(startColor, endColor, age));
    }
}

/*
 * Lends out effects that are made once and reused. The pools are filled at construction and put on
 * the stage in OnCreate; Play then picks an idle effect. Chest flights have a second list,
 * _chestSpawnParticlesMoving, which StartChestParticle fills, OnPhysicsStep advances and
 * LandAllChests empties. A single light follows the position given to DragLight until StopLight.
 */
namespace ZorbinMetaGame;

/// <summary>Keeps small pools of the effects that board objects borrow, and flies the cup's chests.</summary>
public sealed class ParticlesManager(
    Transform parentTransform,
    Func<ParticleSystem> puffParticles,
    Func<ParticleSystem> dustParticles,
    Func<ParticleSystem> starPuffParticles,
    Func<SingleChestSpawnParticle> chestSpawnParticle,
    Func<ParticleSystem> light) : Singleton<ParticlesManager>
{
    private static readonly Vector3 PoolPosition = new(0, -10, -20);

    // Effects are made for an upright plane, and the board lies flat.
    private static readonly Quaternion PoolRotation = Quaternion.Euler(-90, 0, 0);

    private readonly List<ParticleSystem> _puffParticles = Pool(puffParticles, 3);
    private readonly List<ParticleSystem> _dustParticles = Pool(dustParticles, 16);
    private readonly List<ParticleSystem> _starPuffParticles = Pool(starPuffParticles, 3);
    private readonly List<SingleChestSpawnParticle> _chestSpawnParticles = Pool(chestSpawnParticle, 5);
    private readonly List<SingleChestSpawnParticle> _chestSpawnParticlesMoving = [];
    private readonly ParticleSystem _light = light();

    public static ParticlesManager Current => Required;

    public void MakePuffParticles(Vector3 position) => Play(_puffParticles, position);

    public void MakeStarPuffParticles(Vector3 position) => Play(_starPuffParticles, position);

    public void MakeDustParticles(Vector3 position) => Play(_dustParticles, position);

    public void DragLight(Vector3 position)
    {
        _light.Transform.Position = position;
        // Further calls while the light is on move it without restarting the effect.
        if (_light.SceneObject.IsActiveInHierarchy)
            return;
        _light.SceneObject.SetActive(true);
        _light.Play();
    }

    public void StopLight()
    {
        _light.Transform.Position = PoolPosition;
        _light.SceneObject.SetActive(false);
    }

    /// <summary>Sends chests to the first free places. Those for which there is none are lost.</summary>
    public void StartChestParticle(SingleCup cup, int amount)
    {
        foreach (var place in Require<SpawnController>().GetFreePlacesList(amount))
        {
            var flight = _chestSpawnParticles.Find(each => !each.IsPlaying) ?? _chestSpawnParticles[^1];
            // With no idle flight left, the last one puts its chest down early and is sent out
            // again; it is in the moving list already. For seven places and five idle flights, the
            // fifth and sixth chests appear at once.
            if (flight.IsPlaying)
                flight.Land();
            else
                _chestSpawnParticlesMoving.Add(flight);
            flight.StartMoveToSinglePlace(place, cup);
        }
    }

    public void LandAllChests()
    {
        foreach (var flight in _chestSpawnParticlesMoving)
        {
            // Land puts the real chest on its place, so ending a flight early does not lose it.
            flight.Land();
            flight.Hide(PoolPosition);
        }

        _chestSpawnParticlesMoving.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var effect in (Component[])[.. _puffParticles, .. _dustParticles, .. _starPuffParticles, .. _chestSpawnParticles])
            Stage.Spawn(effect, PoolPosition, PoolRotation, parentTransform.SceneObject);
        Stage.Spawn(_light, PoolPosition, parent: parentTransform.SceneObject);
        // DragLight starts the effect only if the light is inactive, so it has to begin that way.
        StopLight();
    }

    protected override void OnPhysicsStep()
    {
        // Backwards, because RemoveAt shifts the later entries down and a forward loop would skip
        // one.
        for (var i = _chestSpawnParticlesMoving.Count - 1; i >= 0; i--)
        {
            var flight = _chestSpawnParticlesMoving[i];
            flight.Move();
            if (!flight.IsFinished)
                continue;
            flight.Hide(PoolPosition);
            _chestSpawnParticlesMoving.RemoveAt(i);
        }
    }

    private static List<T> Pool<T>(Func<T> template, int size) => [.. Enumerable.Range(0, size).Select(_ => template())];

    private static void Play(List<ParticleSystem> pool, Vector3 position)
    {
        // If none is idle, the last one is taken from where it is playing. The pools have fixed
        // sizes above zero, so there is a last one.
        var effect = pool.Find(static each => !each.IsPlaying) ?? pool[^1];
        effect.Transform.Position = position;
        effect.Play();
    }
}

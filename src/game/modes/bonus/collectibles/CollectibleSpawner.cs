/*
 * Keeps a list of live collectibles, filled by a repeating timer from the first frame and topped
 * up whenever one explodes. Both routes go through Create, which picks an empty position and hands
 * it to CreateBalloon to spawn, list, subscribe and announce. OnExploded undoes the listing and
 * the subscription before it orders one replacement.
 */
namespace Rimshot.Game.Modes.Bonus.Collectibles;

/// <summary>Fills a field with collectibles one by one, and replaces each that is hit.</summary>
/// <param name="respawnDelay">In real seconds. The other two delays are in game time.</param>
public class CollectibleSpawner(
    BallEmptyPositionProvider positionProvider,
    Func<AbstractCollectible> template,
    int maxCount = 4,
    float startDelay = 0,
    float delayBetweenEachBalloon = 0.2f,
    float respawnDelay = 1) : Component
{
    private const float ShortestDelay = 0.001f;

    private readonly List<AbstractCollectible> _collectibles = [];
    private TarvTimer? _firstWave;

    public event Action<AbstractCollectible>? BalloonSpawnedEvent;

    /// <summary>Those that have not been hit yet.</summary>
    public IReadOnlyList<AbstractCollectible> Collectibles => _collectibles;

    public void Create()
    {
        // A delayed respawn can fall due after the spawner is destroyed, and must then spawn
        // nothing.
        if (!IsDestroyed)
            CreateBalloon(GetRandomEmptyPosition());
    }

    public Vector3 GetRandomEmptyPosition() => positionProvider.GetRandomEmptyPosition();

    public void CreateBalloon(Vector3 position)
    {
        var collectible = Stage.Spawn(template(), position, parent: SceneObject);
        _collectibles.Add(collectible);
        collectible.ExplodedEvent += OnExploded;
        // Raised last, so handlers already find the newcomer in Collectibles.
        BalloonSpawnedEvent?.Invoke(collectible);
    }

    /// <summary>
    /// Completion creates one too, hence one repeat fewer: a maxCount of 4 gives three repeats and
    /// the completion.
    /// </summary>
    protected override void OnFirstFrame() => _firstWave = TarvTimer
        .Create(delayBetweenEachBalloon, startDelay, repeatCount: maxCount - 1, autoStart: true, updateEventInterval: 1)
        .OnRepeatStepComplete(Create)
        .OnComplete(Create);

    protected override void OnDestroy() => _firstWave?.Reset();

    private void OnExploded(AbstractCollectible collectible, bool isHitByMainPlayer)
    {
        collectible.ExplodedEvent -= OnExploded;
        _collectibles.Remove(collectible);
        // A delay of 0 replaces the collectible within this same call, without a tween.
        if (respawnDelay <= ShortestDelay)
            Create();
        else
            Tween.After(this, respawnDelay, Create).Unscaled();
    }
}

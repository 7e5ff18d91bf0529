using Rimshot.Game.Match.Bots.Handlers;

namespace Rimshot.Game.Modes.Bonus.Collectibles;

/// <summary>Aims a bot at one of a spawner's collectibles, drawing again a few times while it dislikes what is on the line.</summary>
public abstract class CollectibleDirectionProvider(CollectibleSpawner botCollectibleSpawner) : IBotThrowingVectorProvider
{
    private const int MostTries = 10;

    private readonly Hit[] _results = new Hit[10];

    public override Vector3 GetVector()
    {
        var targets = botCollectibleSpawner.Collectibles;
        if (targets.Count == 0)
            return Rng.InsideUnitCircle.Normalized.WithZ();

        var direction = Vector3.Zero;
        for (var tries = 0; tries < MostTries; tries++)
        {
            var line = targets[Rng.Range(0, targets.Count)].Transform.Position - Transform.Position;
            direction = line.Normalized;
            var count = Probe.SphereAll(Transform.Position + direction, radius: 0, direction, _results, line.Length());
            if (Accepts(_results.AsSpan(0, count)))
                break;
        }

        return direction;
    }

    protected abstract bool Accepts(ReadOnlySpan<Hit> onTheLine);
}

using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>Aims a bot at a balloon of its own, preferring one with nothing but more of its own on the way.</summary>
public sealed class BotBalloonDirectionProvider(CollectibleSpawner botCollectibleSpawner)
    : CollectibleDirectionProvider(botCollectibleSpawner)
{
    protected override bool Accepts(ReadOnlySpan<Hit> onTheLine)
    {
        foreach (var hit in onTheLine)
        {
            if (hit.Collider.SceneObject.Layer != Layers.Balloon || hit.Collider.Get<BalloonTag>() is not { Balloon.IsMainPlayer: false })
                return false;
        }

        return true;
    }
}

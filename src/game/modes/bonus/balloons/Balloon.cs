using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>A balloon that belongs to one side. It swells into view, breathes, and bursts when a ball touches it.</summary>
public sealed class Balloon(bool isMainPlayer, Collider collider, ParticleSystem particle, MeshRenderer renderer, int score = 1)
    : AbstractCollectible(renderer, score)
{
    public bool IsMainPlayer => isMainPlayer;

    public void ExplodeBalloon(bool isHitByMainPlayer)
    {
        collider.Enabled = false;
        particle.Play();
        Fade(isVisible: false);
        SceneObject.Destroy(LingerSeconds);
        DispatchExplodedEvent(isHitByMainPlayer);
    }

    protected override void OnCreate() =>
        GrowFromNothing().OnComplete(() => Renderer.SceneObject.Add(new Blinking(scaleFactor: 0.9f, duration: 1)).StartAnimation());
}

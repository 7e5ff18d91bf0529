using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>A floating coin, worth its score.</summary>
/// <param name="shouldRespawn">Whether it comes back after a bot took it, so that the player still has a chance of it.</param>
/// <param name="respawnDelay">In real seconds.</param>
public sealed class CoinCollectible(
    int score, Collider collider, ParticleSystem particle, MeshRenderer renderer, bool shouldRespawn = false, float respawnDelay = 1)
    : AbstractCollectible(renderer, score)
{
    public void Show()
    {
        Transform.KillTweens();
        GrowFromNothing();
    }

    public void ExplodeBalloon(bool isHitByMainPlayer)
    {
        collider.Enabled = false;
        particle.Play();
        Fade(isVisible: false);
        Transform.KillTweens();
        Transform.ScaleTo(0, FadeSeconds);
        if (shouldRespawn && !isHitByMainPlayer)
            Tween.After(this, respawnDelay, Respawn).Unscaled();
        else
            SceneObject.Destroy(LingerSeconds);
        DispatchExplodedEvent(isHitByMainPlayer);
    }

    public void Respawn()
    {
        collider.Enabled = true;
        Show();
        Fade(isVisible: true);
    }

    protected override void OnCreate() => Show();
}

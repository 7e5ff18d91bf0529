namespace Rimshot.Game.Modes.Bonus.Collectibles;

/// <summary>Something that floats in a bonus game until a ball hits it.</summary>
public abstract class AbstractCollectible(MeshRenderer renderer, int score) : Component
{
    /// <summary>How long the remains of a hit one stay, for its burst to play out.</summary>
    protected const float LingerSeconds = 1;

    protected const float FadeSeconds = 0.3f;

    private const float GrowSeconds = 0.8f;

    /// <summary>Carries whether it was the player who hit it.</summary>
    public event Action<AbstractCollectible, bool>? ExplodedEvent;

    public int Score => score;

    protected MeshRenderer Renderer => renderer;

    protected void DispatchExplodedEvent(bool isHitByMainPlayer) => ExplodedEvent?.Invoke(this, isHitByMainPlayer);

    protected Tween GrowFromNothing()
    {
        Transform.LocalScale = Vector3.Zero;
        return Transform.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }

    protected void Fade(bool isVisible)
    {
        var material = renderer.Material;
        Tween.KillAll(renderer);
        (renderer.Enabled, material.Blend) = (true, Blend.Alpha);
        Tween.To(renderer, () => material.Color, color => material.Color = color, material.Color.WithAlpha(isVisible ? 1 : 0), FadeSeconds)
            .OnComplete(() => (renderer.Enabled, material.Blend) = (isVisible, Blend.Opaque));
    }
}

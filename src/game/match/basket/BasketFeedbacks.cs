/*
 * Answers the basket's pass event with particles, an outline pulse and, outside the shop AB
 * variant, a flying text that is positive unless the ball is an enemy's. The pulse restarts from
 * fixed values each time, so a second basket during a running pulse looks the same as the first.
 */
namespace Rimshot.Game.Match.Basket;

/// <summary>
/// Celebrates each pass through a basket: sparks, confetti and a pulse of the rim's outline, which keeps its pace in slow motion.
/// </summary>
public sealed class BasketFeedbacks(
    BasketController basketController,
    MeshRenderer basketOutlineRenderer,
    ParticleSystem? ballPassedParticle = null,
    ParticleSystem? confettiParticle = null,
    float halfDuration = 0.5f,
    float outlineScaleFactor = 1.15f) : Component
{
    private const float FaintAlpha = 0.2f;
    private const float BrightAlpha = 0.9f;
    private const float OutlineRise = 0.05f;

    /// <summary>
    /// Taken before any pulse runs, so growth is measured from the resting scale and does not
    /// compound.
    /// </summary>
    private readonly Vector3 _initialOutlineScale = basketOutlineRenderer.Transform.LocalScale;

    protected override void OnCreate() => basketController.BallPassedEvent += OnBallPassed;

    private void OnBallPassed(BallController ball)
    {
        ballPassedParticle?.Play();
        confettiParticle?.Play();
        PulseOutline();
        if (!ShopManager.IsShopAB())
            TextFlyer.Instance?.SpawnFlyer(Transform.Position, 1, isPositive: !ball.IsEnemyBall);
    }

    private void PulseOutline()
    {
        var outline = basketOutlineRenderer.Transform;
        outline.KillTweens();
        SetOutlineAlpha(FaintAlpha);
        // The rise below is relative and is not undone at the end, so without this each basket
        // would lift the outline another 0.05.
        outline.LocalPosition = outline.LocalPosition with { Y = 0 };
        outline.LocalScale = _initialOutlineScale;
        outline.SceneObject.SetActive(true);

        // Two yoyo loops take alpha from 0.2 to 0.9 and back, one second at the default half
        // duration; the scaling lasts as long, and the outline is then hidden.
        Tween.Value(outline, FaintAlpha, BrightAlpha, halfDuration, SetOutlineAlpha).Loops(2, LoopKind.Yoyo).Unscaled()
            .OnComplete(() => outline.SceneObject.SetActive(false));
        outline.MoveLocalYTo(OutlineRise, halfDuration).Relative().Unscaled();
        outline.ScaleTo(_initialOutlineScale * outlineScaleFactor, 2 * halfDuration).Unscaled();
    }

    private void SetOutlineAlpha(float alpha) =>
        basketOutlineRenderer.Material.Color = basketOutlineRenderer.Material.Color.WithAlpha(alpha);
}

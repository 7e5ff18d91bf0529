namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>A character's reaction to a ball: it flashes, sees stars, rolls its eyes and loses its balance for a moment.</summary>
/// <param name="duration">The seconds that the flash takes one way.</param>
public sealed class PlayerHitFeedback(
    MeshRenderer renderer,
    StabilizeBodyRotation stabilizeBodyRotation,
    EyesController eyesController,
    ParticleSystem? headRotation = null,
    float duration = 0.2f) : Component
{
    private const float FlashBrightness = 2.5f;
    private const int BallHitLoops = 4;

    // Kept, since a game mode may give the renderer another material while a flash is running.
    private readonly Material _material = renderer.Material;
    private Color _initialColor;
    private Tween? _flash;

    private PlayerController PlayerController => field ??= Require<PlayerController>();

    /// <summary>Switched on, it listens to hits again even after a <see cref="Reset"/>.</summary>
    public void SetIsEnabled(bool isEnabled)
    {
        Enabled = isEnabled;
        if (!isEnabled)
            return;
        PlayerController.OpponentBallHitEvent -= OnOpponentBallHit;
        PlayerController.OpponentBallHitEvent += OnOpponentBallHit;
    }

    /// <param name="loopCount">Each loop runs one way, so an even count ends on the body's own colour.</param>
    public void OnHit(int loopCount, bool isTimeScaleIndependent, Action? finishCallback)
    {
        if (!Enabled)
            return;
        headRotation?.Play();
        eyesController.OnBallHit();
        stabilizeBodyRotation.SetEnabled(false);
        _material.Color = _initialColor;
        _flash?.Kill(complete: true);
        _flash = Tween.To(this, () => _material.Color, color => _material.Color = color, _initialColor * FlashBrightness, duration)
            .Loops(loopCount, LoopKind.Yoyo)
            .Unscaled(isTimeScaleIndependent)
            .OnComplete(() => stabilizeBodyRotation.SetEnabled(true))
            .OnComplete(finishCallback);
    }

    /// <summary>Restores the body's colour and stops listening to hits.</summary>
    public void Reset()
    {
        _material.Color = _initialColor;
        PlayerController.OpponentBallHitEvent -= OnOpponentBallHit;
    }

    protected override void OnCreate()
    {
        _initialColor = _material.Color;
        PlayerController.OpponentBallHitEvent += OnOpponentBallHit;
    }

    protected override void OnDestroy()
    {
        if (Enabled)
            Reset();
    }

    private void OnOpponentBallHit(float speed) => OnHit(BallHitLoops, isTimeScaleIndependent: false, finishCallback: null);
}

namespace Rimshot.Game.Match.Hud;

/// <summary>A HUD counter: an icon, and a number that pulses when it changes.</summary>
public sealed class ScoreUIController(ScoreType type, Transform imageTransform, Label scoreText) : Component
{
    public const float InitialScale = 1;
    public const float TargetScale = 1.25f;

    private Tween? _scaleTween;

    public ScoreType Type { get; } = type;

    /// <summary>The icon, to which collected things fly.</summary>
    public Transform ImageTransform { get; } = imageTransform;

    public void SetText(string text)
    {
        scoreText.Text = text;
        Animate();
    }

    public void SetNumberWithAnimation(int start, int end)
    {
        scoreText.DONumberTextAnimate(start, end, 0.6f);
        Animate();
    }

    public void Animate()
    {
        _scaleTween ??= Tween.Value(this, InitialScale, TargetScale, 0.2f, scale => scoreText.Transform.LocalScale = new Vector3(scale))
            .Loops(2, LoopKind.Yoyo)
            .KeptWhenComplete();
        _scaleTween.Restart();
    }
}

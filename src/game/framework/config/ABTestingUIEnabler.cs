namespace Rimshot.Game.Framework.Config;

/// <summary>A tester's hidden gesture: two presses in the top left corner, however far apart, reveal <paramref name="abUI"/>.</summary>
public sealed class ABTestingUIEnabler(SceneObject abUI) : Component
{
    private const int HitsToReveal = 2;

    private Vector2 _mousePosition;
    private int _hitCount;

    public bool IsProperPositionHit() => _mousePosition.X < Screen.Width / 3f && _mousePosition.Y > Screen.Height * 4 / 5f;

    protected override void OnFrame()
    {
        _mousePosition = Pointer.Position;
        if (!Pointer.WentDown || !IsProperPositionHit() || ++_hitCount != HitsToReveal)
            return;
        abUI.SetActive(true);
        Enabled = false;
    }
}

namespace Rimshot.Game.Framework.Widgets;

/// <summary>Drifts its object to and fro for ever, along +z unless given a direction.</summary>
public sealed class FloatingAnimation(
    Vector3? direction = null, Ease easeType = Ease.InCubic, float moveAmount = 1, float stepDuration = 0.6f,
    bool isTimescaleIndependent = false)
    : Component
{
    protected override void OnFirstFrame() => Transform
        .MoveLocallyTo((direction ?? Vector3.Forward) * moveAmount, stepDuration)
        .Relative()
        .Eased(easeType)
        .Loops(Tween.Forever, LoopKind.Yoyo)
        .Unscaled(isTimescaleIndependent);
}

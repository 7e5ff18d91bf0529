namespace Rimshot.Game.Match.Score;

/// <summary>One ball of a <see cref="BallScorePanel"/>, which pops in when its basket is scored.</summary>
public sealed class UIBallVisibilityHandler(Transform ballTransform) : Component
{
    public void Enable(bool isEnabled)
    {
        ballTransform.KillTweens();
        ballTransform.SceneObject.SetActive(isEnabled);
        ballTransform.LocalScale = Vector3.Zero;
        if (isEnabled)
            ballTransform.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled();
    }
}

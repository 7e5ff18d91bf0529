namespace Rimshot.Game.Framework.Utils.Tweening;

/// <summary>Moves the manual tweens whenever more than <paramref name="interval"/> of scaled time has gathered.</summary>
public sealed class TweenManualUpdater(float interval = 0.016f) : Component
{
    private float _deltaTime;

    protected override void OnFrame()
    {
        if (_deltaTime > interval)
        {
            Tween.AdvanceManual(_deltaTime, Time.UnscaledDelta);
            _deltaTime = 0;
        }

        _deltaTime += Time.Delta;
    }
}

namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>Beeps and buzzes through the countdown's last seconds, and cheers its end.</summary>
public sealed class BonusTimerFeedback(IReadOnlyList<int> secondsToWarn) : Component
{
    private TimerPanel Timer => field ??= BonusGameHudProvider.Required.TimerPanel;

    private VibrationManager Vibration => field ??= Stage.Require<VibrationManager>();

    // An untimed game runs the countdown too, out of sight.
    private bool IsTimed => Timer.SceneObject.IsActive;

    protected override void OnCreate()
    {
        Timer.TimerUpdatedEvent += OnSecond;
        Timer.TimerCompletedEvent += OnCompleted;
    }

    private void OnSecond(int secondsLeft)
    {
        if (!IsTimed || !secondsToWarn.Contains(secondsLeft))
            return;
        Vibration.ShortTimer();
        SoundManager.Required.BeepShor();
    }

    private void OnCompleted()
    {
        if (!IsTimed)
            return;
        Vibration.LongTimer();
        SoundManager.Required.BeepShor();
        SoundManager.Required.PlayHappy();
    }
}

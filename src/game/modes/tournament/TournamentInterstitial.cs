namespace Rimshot.Game.Modes.Tournament;

/// <summary>Asks for an advert at the tournament's breaks. A variant also marks the breaks that follow the player's baskets.</summary>
/// <param name="coolDownDuration">The real seconds that must lie between two breaks within a stage.</param>
public sealed class TournamentInterstitial(
    TournamentManager tournamentManager,
    BallController playerGoal,
    LevelCompleteDetector levelCompleteDetector,
    float coolDownDuration = 10) : Component
{
    private double _startTime;
    private bool _isMidLevelAB;
    private bool _levelCompleted;

    /// <summary>A break within a stage that is still undecided. No advert is tied to it.</summary>
    public event Action? MidLevelBreakEvent;

    protected override void OnCreate()
    {
        tournamentManager.LevelEndInterstitialEvent += () => AdsManager.Required.TryShowLevelEndInterstitial(0);
        _isMidLevelAB = FeatureSwitches.TournamentMidLevelBreaks.IsOn;
        if (!_isMidLevelAB)
            return;
        tournamentManager.TournamentStageStartedEvent += () => (_levelCompleted, _startTime) = (false, Time.RealNow);
        playerGoal.PassedThroughBasketEvent += OnPlayerGoal;
        levelCompleteDetector.LevelCompletedEvent += () => _levelCompleted = true;
    }

    protected override void OnDestroy()
    {
        if (_isMidLevelAB)
            AdsManager.Instance?.SetIsMidLevelTimerDisabled(false);
    }

    private void OnPlayerGoal()
    {
        if (Time.RealNow - _startTime <= coolDownDuration)
            return;
        _startTime = Time.RealNow;
        Tween.After(this, 0.8f, () =>
        {
            if (!_levelCompleted)
                MidLevelBreakEvent?.Invoke();
        }).Unscaled();
    }
}

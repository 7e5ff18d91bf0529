namespace Rimshot.Game.Monetization.Boosts.Offers;

/// <summary>Every few won levels, hangs the target somewhere free on the court. The target is a child of this object.</summary>
/// <param name="levelRange">How many wins lie between two targets.</param>
public sealed class InGameLTOTriggerController(LTOTrigger ltoTrigger, FloatRange levelRange) : Component
{
    private const float FieldSize = 12;
    private const float Clearance = 3;
    private const int MostCandidates = 40;

    private int _offerAfterLevel;
    private int _passedLevels;

    public event Action? LTOTriggeredEvent;

    private static bool IsProperLevel => GameManager.Required is { IsClassicLevel: true } or { IsInTournamentMiniGame: true };

    public void UpdateOfferAfterLevel() => _offerAfterLevel = (int)levelRange.RandomValueInRange;

    protected override void OnCreate()
    {
        if (!InGameLimitedTimeOfferManager.IsInAB())
            return;
        UpdateOfferAfterLevel();
        ltoTrigger.TriggeredEvent += () => LTOTriggeredEvent?.Invoke();
        GameManager.Required.LevelCompletedEvent += OnLevelCompleted;
        GameManager.Required.LevelStartEvent += OnLevelStarted;
        Stage.SceneLoaded += OnScenesChanged;
        Stage.SceneUnloaded += OnScenesChanged;
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnScenesChanged;
        Stage.SceneUnloaded -= OnScenesChanged;
    }

    private static Vector3 Candidate() => new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, 0) * FieldSize;

    // A target that is left over from a level waits out of sight until the mini game is over.
    private void OnScenesChanged(Scene scene) =>
        SceneObject.SetActive(GameManager.Required.CurrentMiniGameType is MiniGameType.Classic or MiniGameType.Tournament);

    private void OnLevelCompleted(int levelIndex)
    {
        if (!IsProperLevel)
            return;
        _passedLevels++;
        if (ltoTrigger.IsShown)
            ltoTrigger.Reset();
    }

    private void OnLevelStarted(int levelIndex)
    {
        if (_passedLevels < _offerAfterLevel || !IsProperLevel)
            return;

        // This level's own win brings the count back to nothing.
        _passedLevels = -1;
        UpdateOfferAfterLevel();
        TarvTimer.DelayedCallback(Rng.Range(4f, 7f), ShowTrigger, isTimeScaleIndependent: true);
    }

    private void ShowTrigger()
    {
        var place = Candidate();
        for (var tried = 1; tried < MostCandidates && Probe.IsOccupied(place, Clearance); tried++)
            place = Candidate();
        ltoTrigger.Transform.Position = place;
        ltoTrigger.Show();
    }
}

using Rimshot.Game.Match.Basket;

namespace Rimshot.Game.Monetization.Boosts.Offers;

/// <summary>Every few won levels, hangs the target somewhere free on the court. The target is a child of this object.</summary>
/// <param name="levelRange">How many wins lie between two targets.</param>
public sealed class InGameLTOTriggerController(LTOTrigger ltoTrigger, FloatRange levelRange) : Component
{
    private const float FieldSize = 12;
    private const float Clearance = 3;
    private const int MostCandidates = 40;

    // A moving basket is only somewhere on its way when a place is tried, and a target on its track would hide the rim and burst at a
    // plain shot. The track runs through the basket's middle, where the probe measures from surfaces, so it keeps a little more room.
    private const float BasketReach = 1;

    private int _offerAfterLevel;
    private int _passedLevels;
    private int _startedLevel;
    private int _placedOnLevel;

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
        // A target outlives a lost level, but a skipped one brings another court, where its place may lie on the basket: it floats in
        // again somewhere free.
        _startedLevel = levelIndex;
        if (ltoTrigger.IsShown && _placedOnLevel != levelIndex)
            ShowTrigger();

        if (_passedLevels < _offerAfterLevel || !IsProperLevel)
            return;

        // This level's own win brings the count back to nothing.
        _passedLevels = -1;
        UpdateOfferAfterLevel();
        TarvTimer.DelayedCallback(Rng.Range(4f, 7f), ShowTrigger, isTimeScaleIndependent: true);
    }

    private void ShowTrigger()
    {
        var movers = Stage.FindAll<BasketMover>();
        var place = Candidate();
        for (var tried = 1; tried < MostCandidates && IsTaken(place); tried++)
            place = Candidate();
        ltoTrigger.Transform.Position = place;
        _placedOnLevel = _startedLevel;
        ltoTrigger.Show();

        bool IsTaken(Vector3 place) =>
            Probe.IsOccupied(place, Clearance) || movers.Exists(mover => mover.Passes(place, Clearance + BasketReach));
    }
}

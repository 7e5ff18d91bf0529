/*
 * Drives a cycle kept in two saved fields. Level-ups are counted while no countdown is started,
 * and enough of them make ShouldShowNarrative true. Closing the story popup starts the timer, and
 * either answer to the offer resets timer and count and ends the first-attack stage. The later
 * stages use the shorter wait and the other set of messages.
 */
namespace Rimshot.Game.Progression.Narrative;

/// <summary>
/// The story that leads into the invaders fight: counts wins until it is told, then runs a countdown until the player defends or
/// skips, and begins again. Its object also carries the countdown and the texts.
/// </summary>
public sealed class NarrativeManager(
    InvadersDefendOffer invadersDefendOfferPopup,
    AbstractPopup narrativePopup,
    AbstractLevelManager levelManager,
    bool shouldTestInvadersTimer = false,
    int testInvadersTimer = 60,
    int repeatNarrativeAfterNLevel = 3) : SerializableSingleBehaviour<NarrativeManager>(
    new(PreferenceKey.NarrativeManagerKey, nameof(_levelPassedAfterInvadersCame), nameof(_isFirstInvadersAttack)))
{
    private int _levelPassedAfterInvadersCame;
    private bool _isFirstInvadersAttack = true;

    public event Action? DefendEvent;

    public bool ShouldShowNarrative => IsEnoughLevelPassedToShowNarrative() && !IsTimerStarted;

    public bool IsTimerStarted => Timer.IsTimerStarted;

    public bool IsTimerCompleted => Timer.IsTimerCompleted;

    private NarrativeTimerManager Timer => field ??= Require<NarrativeTimerManager>();

    private NarrativeMessageProvider Messages => field ??= Require<NarrativeMessageProvider>();

    public static bool IsInAB() => ABTesting.IsAnyInvader();

    public static int GetStartingLevelFromAB() => 300000;

    public int GetInvadersTimer() => shouldTestInvadersTimer ? testInvadersTimer : 0;

    /// <summary>
    /// The first story waits for GetStartingLevelFromAB wins, later ones for
    /// repeatNarrativeAfterNLevel. With its default of 3, the count goes 0, 1, 2, 3 after an answer
    /// and the third win makes this true.
    /// </summary>
    public bool IsEnoughLevelPassedToShowNarrative() =>
        IsInAB() && _levelPassedAfterInvadersCame >= (_isFirstInvadersAttack ? GetStartingLevelFromAB() : repeatNarrativeAfterNLevel);

    public IReadOnlyList<string> GetCurrentNarrativeMessages() =>
        _isFirstInvadersAttack ? Messages.FirstIntroduction : Messages.MoreAttacksIntroduction;

    protected override void OnCreate()
    {
        if (!IsInAB())
            return;
        base.OnCreate();
        invadersDefendOfferPopup.DefendEvent += OnDefend;
        invadersDefendOfferPopup.SkipEvent += OnOfferHandled;
        levelManager.LevelUpEvent += OnLevelUp;
        narrativePopup.PopupHiddenEvent += Timer.StartTimer;

        Timer.SetMaxSeconds(GetInvadersTimer());
        Messages.SetTimerMinutes(GetInvadersTimer() / 60);
    }

    private void OnLevelUp(int nextIndex)
    {
        // A countdown stays started until the offer is answered, so wins in the meantime do not
        // bring the next story nearer.
        if (IsTimerStarted)
            return;
        // 1L makes the sum a long, so a count at int.MaxValue stays there instead of wrapping to a
        // negative number.
        _levelPassedAfterInvadersCame = int.CreateSaturating(_levelPassedAfterInvadersCame + 1L);
        Save();
    }

    private void OnDefend()
    {
        // Timer and count are reset and saved before the listeners run, so they already see the
        // new cycle.
        OnOfferHandled();
        DefendEvent?.Invoke();
    }

    private void OnOfferHandled()
    {
        Timer.Reset();
        (_isFirstInvadersAttack, _levelPassedAfterInvadersCame) = (false, 0);
        Save();
    }
}

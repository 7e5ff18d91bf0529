/*
 * Teaches the ticket skip by pausing the game over whichever of two countdowns appears first. Each
 * countdown has its own hand; when its group shows, that hand becomes the current one and Open is
 * scheduled 1.5 s later. Open checks that the moment still fits, then pauses and shows hand and
 * popup. A used ticket or the later button ends the tutorial for good and saves that, while a
 * completed level only hides it, so it can return.
 */
using Rimshot.Game.Monetization.Adverts.Breaks;

namespace Rimshot.Game.Monetization.Adverts.Tutorial;

/// <summary>Once, at the first countdown to an advert, stops the game and shows that a ticket skips it.</summary>
public sealed class MidLevelAdSkipTutorialManager(
    MidLevelAdSkipTutorialPopup midLevelAdSkipTutorialPopup,
    NaturalBreakPopup naturalBreakPopup,
    SkipAdTutorialHandController naturalBreakSkipAdTutorialHandController,
    SkipAdTutorialHandController midLevelSkipAdTutorialHandController)
    : SerializableBehaviour(new(PreferenceKey.SkipMidLevelAdTutorialKey, nameof(_isTutorialShown)))
{
    private bool _isTutorialShown;
    /// <summary>
    /// True while a delayed Open is pending, so a second countdown within those 1.5 s doesn't
    /// schedule another.
    /// </summary>
    private bool _isDue;

    /// <summary>The hand of the countdown that showed last.</summary>
    private SkipAdTutorialHandController? _currentTutorialHand;

    private bool IsOverNaturalBreak => _currentTutorialHand == naturalBreakSkipAdTutorialHandController;

    public static bool IsInAB() => FeatureSwitches.SkipAdTutorial.IsOn;

    public void OnProgressGroupShown()
    {
        if (!_isTutorialShown && !_isDue)
            ShowTutorial();
    }

    /// <summary>
    /// Also counts when the popup isn't up: a player who spends a ticket unprompted has the
    /// tutorial marked as shown.
    /// </summary>
    public void OnAdSkip() => ContinueGame();

    public void OnLaterClicked() => ContinueGame();

    public void OnLevelUp(int levelIndex) => Hide();

    public void ShowTutorial()
    {
        _isDue = true;
        TarvTimer.DelayedCallback(1.5f, Open, isTimeScaleIndependent: true);
    }

    public void Hide()
    {
        // Keeps Resume paired with the Pause in Open, since a level can be completed with no
        // tutorial on screen.
        if (!midLevelAdSkipTutorialPopup.IsShown)
            return;
        GamePauseController.Required.Resume();
        midLevelAdSkipTutorialPopup.Hide();
        _currentTutorialHand?.Hide();
    }

    public void ContinueGame()
    {
        // The hands stay subscribed after the tutorial is over, so later tickets still arrive here
        // and must change nothing.
        if (_isTutorialShown)
            return;
        Hide();
        // The delay outlasts the break's default 4 s countdown and 0.4 s hide, so the board
        // doesn't jump back while still visible.
        TarvTimer.DelayedCallback(6, naturalBreakPopup.ResetToDefaultPosition, isTimeScaleIndependent: true);
        SetIsTutorialShown();
        GameManager.Required.LevelCompletedEvent -= OnLevelUp;
    }

    public void SetIsTutorialShown()
    {
        _isTutorialShown = true;
        Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInAB() || _isTutorialShown)
            return;
        Follow(naturalBreakSkipAdTutorialHandController);
        Follow(midLevelSkipAdTutorialHandController);
        midLevelAdSkipTutorialPopup.LaterClickEvent += OnLaterClicked;
        GameManager.Required.LevelCompletedEvent += OnLevelUp;
    }

    private void Follow(SkipAdTutorialHandController hand)
    {
        hand.Init();
        hand.TicketUsedEvent += OnAdSkip;
        hand.ProgressGroupShownEvent += () =>
        {
            _currentTutorialHand = hand;
            OnProgressGroupShown();
        };
    }

    private void Open()
    {
        // If the countdown has gone meanwhile, or another popup holds play, the tutorial waits for the next one.
        _isDue = false;
        // A natural break slows play through the same TimeScaleController, so IsPaused is expected
        // there and only blocks the tutorial over the other countdown.
        if (_currentTutorialHand is not { HasButtonToPointAt: true } hand || (TimeScaleController.Required.IsPaused && !IsOverNaturalBreak))
            return;
        if (IsOverNaturalBreak)
            naturalBreakPopup.SetWithSkipAdPosition();
        hand.Show();
        GamePauseController.Required.Pause();
        midLevelAdSkipTutorialPopup.SetPosition(IsOverNaturalBreak);
        midLevelAdSkipTutorialPopup.Show();
    }
}

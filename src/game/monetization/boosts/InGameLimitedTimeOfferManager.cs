/*
 * Wires the trigger, the popup, the timers and the effects together through events. A trigger
 * picks a random offer, shows it and holds up play, a purchase adds its timer, and hiding the
 * popup lets play go on. Timers run only during a level with no popup open, and their start and
 * finish events switch the effects.
 */
using Rimshot.Game.Monetization.Boosts.Mechanics;
using Rimshot.Game.Monetization.Boosts.Offers;
using Rimshot.Game.Monetization.Boosts.Timers;

namespace Rimshot.Game.Monetization.Boosts;

/// <summary>Joins the boosts up: a burst target opens an offer, a paid offer starts a timer, and a timer switches its effect.</summary>
public sealed class InGameLimitedTimeOfferManager(
    InGameLTOTriggerController inGameLtoTriggerController,
    InGameLimitedTimeOfferPopup inGameLimitedTimeOfferPopup,
    InGameLTOInfoProvider inGameLtoInfoProvider,
    InGameLTOTimersManager inGameLTOTimersManager,
    LTOMechanicsActivator ltoMechanicsActivator) : Component
{
    private readonly SlowPlay _slowPlay = new(timeScale: 0.01f);
    /// <summary>
    /// The offer last shown, kept because the purchase event does not say which one was bought.
    /// </summary>
    private InGameLTOInfo? _inGameLtoInfo;

    public static bool IsInAB() => ABTesting.IsLimitedTimeOffer();

    /// <summary>Gives the player that much more of a boost.</summary>
    public void StartLTO(InGameLTOType type, int durationInSeconds) =>
        inGameLTOTimersManager.AddTimer(type, durationInSeconds, isAutoStart: GameManager.Required.IsGameStarted);

    protected override void OnCreate()
    {
        // Outside the test group nothing is subscribed, so no offer opens and no timer event
        // reaches an effect.
        if (!IsInAB())
            return;
        inGameLtoTriggerController.LTOTriggeredEvent += OnLTOTriggered;
        inGameLimitedTimeOfferPopup.PurchasedByRVEvent += OnLimitedTimeOfferActivated;
        inGameLimitedTimeOfferPopup.PopupHiddenEvent += OnPopupHidden;
        inGameLTOTimersManager.TimerStartedEvent += ltoMechanicsActivator.StartLTOMechanics;
        inGameLTOTimersManager.TimerFinishedEvent += ltoMechanicsActivator.StopLTOMechanics;

        var gameManager = GameManager.Required;
        gameManager.LevelStartEvent += _ => ResumeTimersInPlay();
        gameManager.LevelCompletedEvent += _ => inGameLTOTimersManager.Pause();
        gameManager.LevelFailEvent += _ => inGameLTOTimersManager.Pause();
        gameManager.MiniGameFinishedEvent += (_, _) => inGameLTOTimersManager.Pause();
    }

    private void OnLTOTriggered()
    {
        var info = _inGameLtoInfo = inGameLtoInfoProvider.GetRandom();
        // The popup gets whole minutes: 300 seconds show as 5, and 90 as 1. The timer later gets
        // the full seconds.
        inGameLimitedTimeOfferPopup.SetInfo(info.PopupHeader, info.PopupMessage, info.PopupIcon, info.DurationInSeconds / 60);
        inGameLimitedTimeOfferPopup.SetLtoType(info.Type);
        inGameLimitedTimeOfferPopup.Show();
        _slowPlay.Hold();
        inGameLTOTimersManager.Pause();
        NoTouchAdManager.Required.Pause();
    }

    /// <summary>
    /// Undoes the three holds set when the offer opened, whether or not it was bought.
    /// </summary>
    private void OnPopupHidden()
    {
        _slowPlay.Release();
        ResumeTimersInPlay();
        NoTouchAdManager.Required.Resume();
    }

    private void OnLimitedTimeOfferActivated()
    {
        if (_inGameLtoInfo is { } info)
            StartLTO(info.Type, info.DurationInSeconds);
    }

    private void ResumeTimersInPlay()
    {
        // Both checks are needed: the popup may close after the level has ended, and a level may
        // start while it is open. The popup must report itself as not shown by the time it raises
        // PopupHiddenEvent, or the timers stay paused.
        if (GameManager.Required.IsGameStarted && !inGameLimitedTimeOfferPopup.IsShown)
            inGameLTOTimersManager.Resume();
    }
}

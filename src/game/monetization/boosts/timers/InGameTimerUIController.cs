/*
 * Turns the timer manager's events into badges: a start builds one from the container's template,
 * an update sets its text, and a finish hides and destroys it. The dictionary holds one badge for
 * each type, so a type must start before it is updated and finish before it starts again.
 */
using Rimshot.Game.Monetization.Boosts.Offers;

namespace Rimshot.Game.Monetization.Boosts.Timers;

/// <summary>Shows a badge for each running boost at the side of the screen.</summary>
public sealed class InGameTimerUIController(InGameLTOTimersManager inGameLtoTimersManager, InGameLTOInfoProvider inGameLTOInfoProvider)
    : Component
{
    private const float BadgeDelay = 0.5f;

    private readonly Dictionary<InGameLTOType, LTOTimerUI> _ltoTypeToTimerUIPairs = [];

    /// <summary>
    /// Looked up at first use and then kept. Inactive containers are searched too, since an empty
    /// one is switched off; First throws if none is on the wanted side.
    /// </summary>
    private InGameLTOTimerUIContainerTag Container => field ??=
        Stage.FindAll<InGameLTOTimerUIContainerTag>(includeInactive: true).First(tag => tag.IsFromLeft == PlayerTicketManager.IsInAB());

    /// <summary>Minutes and seconds, as in 2:05.</summary>
    public static string GetTextFromSeconds(int seconds) => seconds < 0 ? "0:00" : $"{seconds / 60}:{seconds % 60:00}";

    protected override void OnCreate()
    {
        if (!InGameLimitedTimeOfferManager.IsInAB())
            return;
        Container.SceneObject.SetActive(true);
        inGameLtoTimersManager.TimerStartedEvent += OnTimerStarted;
        inGameLtoTimersManager.TimerUpdatedEvent += OnTimerUpdated;
        inGameLtoTimersManager.TimerFinishedEvent += OnTimerFinished;
    }

    private void OnTimerStarted(InGameLTOType type)
    {
        Container.SceneObject.SetActive(true);
        var badge = Container.Template();
        Container.SceneObject.AddChild(badge.SceneObject).Name += $" {type}";
        badge.Init();
        badge.SetIcon(inGameLTOInfoProvider.GetInfo(type)?.TimerIcon);
        badge.Show(BadgeDelay);
        // Must come before OnTimerUpdated, which looks the badge up here. That call is needed
        // because a timer that is not yet counting sends no tick.
        _ltoTypeToTimerUIPairs.Add(type, badge);
        OnTimerUpdated(type, inGameLtoTimersManager.GetSeconds(type));
    }

    private void OnTimerUpdated(InGameLTOType type, int seconds) => _ltoTypeToTimerUIPairs[type].SetTimerText(GetTextFromSeconds(seconds));

    private void OnTimerFinished(InGameLTOType type)
    {
        // The entry goes before the badge has shrunk away, so the same boost can start again
        // meanwhile.
        if (!_ltoTypeToTimerUIPairs.Remove(type, out var badge))
            return;
        badge.Hide(() =>
        {
            badge.SceneObject.Destroy();
            // Asked only after the animation, so a badge added in the meantime keeps the container
            // on.
            if (_ltoTypeToTimerUIPairs.Count == 0)
                Container.SceneObject.SetActive(false);
        });
    }
}

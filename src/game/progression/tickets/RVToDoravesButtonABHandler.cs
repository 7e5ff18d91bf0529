/*
 * Picks a strategy from the player's cohort and lets it decide, together with the base class,
 * whether the button is visible. The strategy is told of clicks and of level starts, from which it
 * can judge the next time visibility is applied.
 */
namespace Rimshot.Game.Progression.Tickets;

/// <summary>Shows the tickets-for-a-video button by the rule of the player's cohort, judged anew each time its parent appears.</summary>
public sealed class RVToDoravesButtonABHandler(PurchaseByRVButton button, bool showEvenNoGiftGiven = false)
    : TicketUIVisibilityHandler(showEvenNoGiftGiven)
{
    private IRvToDoravesButtonABHandler? _strategy;

    /// <summary>
    /// A cohort without a strategy leaves the decision to the base class alone.
    /// </summary>
    public override bool IsVisible() => base.IsVisible() && (_strategy?.ShouldBeVisible() ?? true);

    protected override void OnCreate()
    {
        base.OnCreate();
        _strategy = ABTesting.Cohorts switch
        {
            ABCohort.NoRVToDoraveButton => new NoRVToDoravesABHandler(),
            ABCohort.RvToDoraveOnEachLevel => new RvToDoraveButtonShowPerLevelABHandler(),
            ABCohort.DisableRVToDoravesIfNotUsed => new DisableRVToDoravesIfNotUsed(),
            _ => null,
        };
        if (_strategy is null)
            return;

        ParentEnableEventProvider?.EnabledEvent += ApplyVisibility;
        GameManager.Required.LevelStartEvent += OnLevelStart;
        button.ClickedEvent += OnClicked;
        _strategy.MakeButtonVisibleOnLevelStart();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ParentEnableEventProvider?.EnabledEvent -= ApplyVisibility;
        // Instance with a null check is used here, because the game manager may already be gone at
        // teardown. Removing a handler that was never added, as in a cohort without a strategy,
        // does nothing.
        GameManager.Instance?.LevelStartEvent -= OnLevelStart;
        button.ClickedEvent -= OnClicked;
    }

    private void OnClicked()
    {
        SceneObject.SetActive(false);
        _strategy?.OnButtonClick();
    }

    private void OnLevelStart(int levelIndex)
    {
        // Level starts before the gift is given are not passed to the strategy.
        if (IsGiftGiven())
            _strategy?.OnLevelStart();
    }
}

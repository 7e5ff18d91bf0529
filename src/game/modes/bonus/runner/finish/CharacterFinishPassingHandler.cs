namespace Rimshot.Game.Modes.Bonus.Runner.Finish;

/// <summary>
/// Sees its racer over the finish, which is when the ball leaves a tall trigger through the top. That ends its race, unless there is a
/// basket still to score in.
/// </summary>
/// <param name="finishCollisionCollider">The finish's solid top: open from below, and a floor to those who have passed it.</param>
public sealed class CharacterFinishPassingHandler(
    PlayerController playerController,
    Collider characterCollider,
    TriggerEventHandler ballTriggerEventHandler,
    Collider finishCollisionCollider) : Component
{
    /// <summary>No trigger of the course but the finish may reach further than this above its own position.</summary>
    public const float TallestOtherTrigger = 1;

    public event Action? CharacterPassedFinishEvent;

    public event Action? CharacterThrowBasketAfterFinishEvent;

    public bool HasPassedFinish { get; private set; }

    public bool IsRacingCompleted { get; private set; }

    public float FinishHeight => finishCollisionCollider.Transform.Position.Y;

    private BallController Ball => field ??= ballTriggerEventHandler.Require<BallController>();

    private Collider BallCollider => field ??= Ball.Require<Collider>();

    /// <summary>Joins whichever of the two events ends the race.</summary>
    public void WhenRacingCompleted(Action listener)
    {
        if (RunnerBasketEnabler.ShouldBasketBeEnabled())
            CharacterThrowBasketAfterFinishEvent += listener;
        else
            CharacterPassedFinishEvent += listener;
    }

    public void OnBallPassedThroughBasket()
    {
        if (IsRacingCompleted)
            return;
        CompleteRace();
        CharacterThrowBasketAfterFinishEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        ballTriggerEventHandler.TriggerExitEvent += OnBallLeft;
        Ball.PassedThroughBasketEvent += OnBallPassedThroughBasket;
        SetFinishOpen(true);
    }

    private void OnBallLeft(Collider trigger)
    {
        if (HasPassedFinish || trigger.ClosestPoint(Ball.Transform.Position).Y - trigger.Transform.Position.Y <= TallestOtherTrigger)
            return;
        HasPassedFinish = true;
        if (!RunnerBasketEnabler.ShouldBasketBeEnabled())
            CompleteRace();
        SetFinishOpen(false);
        CharacterPassedFinishEvent?.Invoke();
    }

    private void CompleteRace()
    {
        IsRacingCompleted = true;
        playerController.SetActive(false);
        playerController.OnRunnerGameFinished();
    }

    private void SetFinishOpen(bool isOpen)
    {
        finishCollisionCollider.Ignore(characterCollider, isOpen);
        finishCollisionCollider.Ignore(BallCollider, isOpen);
    }
}

/*
 * Runs a bot's turn as a loop between two collaborators. ThrowBall draws a handler from the
 * provider and passes its plan to the ball thrower, whose FinishedEvent then leads either to
 * another plan from the same handler or to the report that the throw is over. The handler stays in
 * a field between plans, so a cycle of several throws keeps one intention.
 */
using Rimshot.Game.Match.Bots.Handlers;
using Rimshot.Game.Match.Bots.Planning;
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots;

/// <summary>The planning brain: picks a handler for each intention, and plays its plans until it says that it is done.</summary>
public sealed class BotNewAI(ThrowingHandlerProvider throwingHandlerProvider, BallThrower ballThrower) : AbstractBotAI
{
    private AbstractThrowingHandler? _currentThrowingHandler;

    public override void ThrowBall()
    {
        _currentThrowingHandler = throwingHandlerProvider.GetNextThrowingHandler();
        ballThrower.StartThrowing(_currentThrowingHandler.GetThrowingInfo());
    }

    public override void Stop() => ballThrower.Stop();

    public override void Reset() => ballThrower.Reset();

    public override void SetDifficulty(float difficulty)
    {
        ballThrower.SetDifficulty(difficulty);
        throwingHandlerProvider.SetDifficulty(difficulty);
    }

    protected override void OnCreate() => ballThrower.FinishedEvent += OnPlanFinished;

    private void OnPlanFinished()
    {
        // A missing handler gives null, which is not equal to false, so that case ends the turn as
        // well.
        if (_currentThrowingHandler?.IsCycleFinished() == false)
            ballThrower.StartThrowing(_currentThrowingHandler.GetThrowingInfo());
        else
            DispatchThrowingFinishedEvent();
    }
}

namespace Rimshot.Game.Modes.Bonus.Runner.Finish;

/// <summary>Stops the bot on its object for good once its race is over.</summary>
public sealed class BotAIDisablerAfterFinish : Component
{
    public void OnPassedBasket() => Stop();

    protected override void OnCreate()
    {
        if (RunnerBasketEnabler.ShouldBasketBeEnabled())
            Require<BallControllerProvider>().BallController.PassedThroughBasketEvent += OnPassedBasket;
        else
            Require<CharacterFinishPassingHandler>().CharacterPassedFinishEvent += Stop;
    }

    private void Stop()
    {
        var bot = Require<BotController>();
        bot.StopAI();

        // Or the next ball that hit it would set it going again.
        bot.IsThrowBallAllowed = false;
    }
}

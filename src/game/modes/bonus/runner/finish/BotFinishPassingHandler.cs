using Rimshot.Game.Match.Bots.Handlers;
using Rimshot.Game.Match.Bots.Planning;

namespace Rimshot.Game.Modes.Bonus.Runner.Finish;

/// <summary>In the race that ends with a shot, turns its bot to the basket once it is over the finish.</summary>
public sealed class BotFinishPassingHandler(Transform basketPlaceholder) : Component
{
    public void OnCharacterPassedFinish()
    {
        Require<BasketThrowingHandler>().SetBasket(basketPlaceholder);
        Require<ThrowingHandlerProvider>().SetBasket(basketPlaceholder);
        Require<BasketThrowingViaWallBouncingHandler>().SetBasket(basketPlaceholder);

        var weights = Require<BotAIProbability>();
        weights.SetProbability(new ProbabilityPair(AIDirectionType.Basket, 50));
        weights.SetProbability(new ProbabilityPair(AIDirectionType.AlmostBasket, 30));
    }

    protected override void OnCreate()
    {
        if (RunnerBasketEnabler.ShouldBasketBeEnabled())
            Require<CharacterFinishPassingHandler>().CharacterPassedFinishEvent += OnCharacterPassedFinish;
    }
}

using Rimshot.Game.Match.Bots.Planning;

namespace Rimshot.Game.Match.Bots.Older;

/// <summary>The simpler brain: draws a kind of throw and plays it on a fixed rhythm, in two stages when it is for the basket.</summary>
public sealed class BotOldAI(BotJoystickController joystick, BotThrowingVectorProvider vectorProvider) : AbstractBotAI
{
    private readonly RandomThrowingController _randomThrowing = new(joystick, vectorProvider);

    private BasketPerfectThrowingController PerfectThrowing => field ??= Require<BasketPerfectThrowingController>();

    public override void ThrowBall()
    {
        var vector = vectorProvider.GetThrowingVector(out var type);
        if (type == AIDirectionType.Basket)
            PerfectThrowing.Throw(DispatchThrowingFinishedEvent);
        else
            _randomThrowing.Throw(vector, type, DispatchThrowingFinishedEvent);
    }

    public override void Stop()
    {
        _randomThrowing.Stop();
        PerfectThrowing.Stop();
    }

    public override void Reset() => Stop();

    public override void SetDifficulty(float difficulty) => vectorProvider.SetDifficulty(difficulty);
}

/*
 * Plans a single throw whose direction comes from the game's own provider when there is one, and
 * otherwise from a random draw. The vector is fetched twice, once for the aim while planning and
 * once at release, so the ball need not leave in the direction that was shown.
 */
using Rimshot.Game.Match.Bots.Planning;
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots.Handlers;

/// <summary>Throws anywhere; or, when a game supplies <paramref name="botNewThrowingVectorProvider"/>, wherever that says.</summary>
public sealed class RandomThrowingHandler(
    BotThrowingVectorProvider botThrowingVectorProvider,
    IBotThrowingVectorProvider? botNewThrowingVectorProvider = null,
    FloatRange? delayAfterRelease = null) : AbstractThrowingHandler
{
    /// <summary>
    /// Seconds of rest after the throw; a value is drawn from the range for each plan.
    /// </summary>
    private readonly FloatRange _delayAfterRelease = delayAfterRelease ?? new FloatRange(0.3f, 0.6f);

    public Vector3 GetThrowingVector(bool drawDebugLines = true)
    {
        if (botNewThrowingVectorProvider is null)
            return botThrowingVectorProvider.GetThrowingVectorByDirectionType(AIDirectionType.Randrom);
        // Set before GetVector, so that the provider knows during the call whether this is the aim
        // or the throw.
        botNewThrowingVectorProvider.DrawDebugLines = drawDebugLines;
        return botNewThrowingVectorProvider.GetVector();
    }

    public override ThrowingInfo GetThrowingInfo() => new()
    {
        DelayBeforeTap = Reaction.Seconds,
        DelayBeforeMove = Reaction.Seconds,
        DelayBeforeRelease = Reaction.Seconds,
        ThrowingVector = GetThrowingVector(drawDebugLines: false),
        ReleaseVectorProvider = () => GetThrowingVector(),
        DelayAfterRelease = _delayAfterRelease.RandomValueInRange,
    };
}

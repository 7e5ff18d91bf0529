using Rimshot.Game.Match.Bots.Planning;

namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>How hard the planning brain throws: anywhere in a range that follows the difficulty, and flat out when angry.</summary>
public sealed class BotAIThrowForce(
    FloatRange easyForceRange, FloatRange hardForceRange, BotAIRubberBanding? rubberBanding = null, float difficulty = 0) : Component
{
    private float _difficulty = difficulty;

    /// <summary>Drawn afresh at each read.</summary>
    public float Force => rubberBanding?.IsAngry() == true
        ? hardForceRange.Max
        : FloatRange.Lerp(easyForceRange, hardForceRange, _difficulty).RandomValueInRange;

    public void SetDifficulty(float difficulty) => _difficulty = Scalar.Clamp01(difficulty);
}

/*
 * Sets the shared XPCalculator's multiplier to the given factor on start and to 1 on stop,
 * whatever it was before.
 */
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>More experience for a basket.</summary>
public sealed class XPMultiplierMechanics(float multiplier) : AbstractLTOMechanics
{
    public override void StartMechanics() => XPCalculator.Required.Multiplier = multiplier;

    public override void StopMechanics() => XPCalculator.Required.Multiplier = 1;
}

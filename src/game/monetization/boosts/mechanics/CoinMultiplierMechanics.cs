/*
 * Sets the multiplier of CoinPerLevelUp when the boost starts, and puts it back to 1, which leaves
 * the coins unchanged, when it stops.
 */
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>More coins for a won level.</summary>
public sealed class CoinMultiplierMechanics(CoinPerLevelUp coinPerLevelUp, float multiplier = 2) : AbstractLTOMechanics
{
    public override void StartMechanics() => coinPerLevelUp.SetMultiplier(multiplier);

    public override void StopMechanics() => coinPerLevelUp.SetMultiplier(1);
}

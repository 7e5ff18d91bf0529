namespace Rimshot.Game.Progression.Experience;

/// <summary>What a basket is worth. It grows faster than the length of the ball's path, so trick shots pay.</summary>
public sealed class XPCalculator(
    float distanceToScoreFactor = 1,
    float exponentBase = 1.03f,
    float distanceToScoreFactorNew = 1,
    float exponentBaseNew = 1.01f) : Singleton<XPCalculator>
{
    // A ball left bouncing between trampolines travels far enough to overflow every sum that its experience goes into.
    private const int MostXp = 1_000_000;

    /// <summary>Baskets earn experience while the shop is on, or while experience wins levels.</summary>
    public static bool IsExperienceInUse => ShopManager.IsShopAB() || ABTesting.IsNewLeveUpCondition;

    /// <summary>The experience boost's factor; 1 without the boost.</summary>
    public float Multiplier { get; set; } = 1;

    public int CalculateXp(float ballTravelDistance) =>
        ABTesting.IsNewLeveUpCondition ? CalculateXpNew(ballTravelDistance) : CalculateXpOld(ballTravelDistance);

    public int CalculateXpMultiplied(float distance) => (int)(Multiplier * CalculateXp(distance));

    public int CalculateXpOld(float distance) => Calculate(distanceToScoreFactor * distance, exponentBase);

    public int CalculateXpNew(float distance) => Calculate(distanceToScoreFactorNew * distance, exponentBaseNew);

    private static int Calculate(float length, float growth)
    {
        var power = (int)length;
        return Math.Clamp((int)(power * MathF.Pow(growth, power)), 1, MostXp);
    }
}

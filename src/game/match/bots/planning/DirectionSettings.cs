namespace Rimshot.Game.Match.Bots.Planning;

/// <summary>Weights for drawing a kind of throw. Sets are combined by position, so they must list the kinds in one order.</summary>
public sealed class DirectionSettings(params IEnumerable<ProbabilityPair> probabilityPairs)
{
    private readonly List<ProbabilityPair> _probabilityPairs = [.. probabilityPairs];

    /// <summary>Drawn on for every throw of a bot.</summary>
    public float Sum
    {
        get
        {
            var sum = 0f;
            foreach (var pair in _probabilityPairs)
                sum += pair.Probability;
            return sum;
        }
    }

    /// <summary>The sums of the weights, none below 0.</summary>
    public static DirectionSettings operator +(DirectionSettings a, DirectionSettings b) => Combine(a, b, (x, y) => MathF.Max(x + y, 0));

    /// <summary>A set that lists all four kinds.</summary>
    public static DirectionSettings Of(float random = 0, float basket = 0, float almostBasket = 0, float mainPlayer = 0) => new(
        new ProbabilityPair(AIDirectionType.Randrom, random),
        new ProbabilityPair(AIDirectionType.Basket, basket),
        new ProbabilityPair(AIDirectionType.AlmostBasket, almostBasket),
        new ProbabilityPair(AIDirectionType.MainPlayer, mainPlayer));

    public static DirectionSettings Lerp(DirectionSettings a, DirectionSettings b, float t) =>
        Combine(a, b, (x, y) => Scalar.Lerp(x, y, t));

    public static bool IsProbabilityMatching(float probability, float value) => value < probability;

    public DirectionSettings Copy() => new(_probabilityPairs);

    public AIDirectionType GetRandomType() => GetSelectionType(Rng.Range(0, Sum));

    /// <summary>The kind at <paramref name="value"/> when the weights are laid end to end; past the end, a random throw.</summary>
    public AIDirectionType GetSelectionType(float value)
    {
        foreach (var (type, probability) in _probabilityPairs)
        {
            if (IsProbabilityMatching(probability, value))
                return type;
            value -= probability;
        }

        return AIDirectionType.Randrom;
    }

    public float GetProbability(AIDirectionType type) => _probabilityPairs.Find(pair => pair.Type == type).Probability;

    public void SetProbability(AIDirectionType type, float probability) => SetProbability(new ProbabilityPair(type, probability));

    public void SetProbability(ProbabilityPair pair)
    {
        if (_probabilityPairs.FindIndex(each => each.Type == pair.Type) is var index and >= 0)
            _probabilityPairs[index] = pair;
    }

    private static DirectionSettings Combine(DirectionSettings a, DirectionSettings b, Func<float, float, float> combine) =>
        new(a._probabilityPairs.Zip(b._probabilityPairs, (x, y) => x with { Probability = combine(x.Probability, y.Probability) }));
}

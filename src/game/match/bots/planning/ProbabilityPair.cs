namespace Rimshot.Game.Match.Bots.Planning;

/// <summary>The weight of one kind of throw.</summary>
public readonly record struct ProbabilityPair(AIDirectionType Type, float Probability);

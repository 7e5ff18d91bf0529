namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>What makes a bot look as if it had to think.</summary>
internal static class Reaction
{
    /// <summary>The usual pause between tapping, aiming and releasing, drawn afresh at each read.</summary>
    public static float Seconds => Rng.Range(0.2f, 0.5f);
}

namespace Rimshot.Game.Match.Levels;

/// <summary>Sits on the root of a level: where its basket hangs, whether the bot plays, and the experience that wins it.</summary>
public sealed class Level(Transform basketPlaceholder, bool shouldEnableBot = true, int completeScore = 50) : Component
{
    public Transform BasketPlaceholder { get; } = basketPlaceholder;

    public bool ShouldEnableBot { get; } = shouldEnableBot;

    public int CompleteScore { get; } = completeScore;

    public Vector3 GetBasketPosition() => BasketPlaceholder.Position;
}

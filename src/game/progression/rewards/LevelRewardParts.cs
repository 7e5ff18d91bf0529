namespace Rimshot.Game.Progression.Rewards;

/// <summary>The widgets of the <see cref="NewLevelUpPopup"/>.</summary>
public sealed record LevelRewardParts
{
    public required SceneObject Header { get; init; }

    public required LevelNumberChain LevelNumberChain { get; init; }

    public required LevelUpRankingPanel RankingPanel { get; init; }

    public required Gauge Gauge { get; init; }

    public required PurchaseByRVButton MultiplyByRvButton { get; init; }

    public required SceneObject MultiplierButtonCoin { get; init; }

    /// <summary>Takes the place of the amount on the video button once merge balls are won as well.</summary>
    public required Label ClaimText { get; init; }

    public required Button NotThanksButton { get; init; }

    /// <summary>What declining pays, since the big figure follows the gauge.</summary>
    public required Label PlainRewardText { get; init; }

    public required Label CurrentRewardText { get; init; }

    /// <summary>The coin boost's badge.</summary>
    public required Label CurrentRewardMultiplierText { get; init; }

    public required SceneObject MergeBallRewardPanel { get; init; }

    public required Label MergeBallRewardText { get; init; }

    public required SceneObject ScoreTextPanel { get; init; }

    public required Label BestScoreText { get; init; }

    public required Label CurrentScoreText { get; init; }

    public required UiCoinAnimation CoinAnimation { get; init; }
}

/*
 * Answers, from two flags and the level number, whether a bonus game is due, and holds the offer
 * that describes it. Callers set the offer and the flags, and read the offer's type, name and
 * picture back from here. Reset clears the flags but keeps the offer.
 */
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Modes.Bonus;

/// <summary>Decides when a bonus game is offered and which, and remembers until the next level whether the offer was taken.</summary>
public sealed class BonusGameInfoProvider(
    BonusGameOfferInfoProvider bonusGameOfferInfoProvider,
    LevelManager levelManager,
    InGameLeaderboardController inGameLeaderboardController) : Singleton<BonusGameInfoProvider>
{
    /// <summary>
    /// With 4, an offer can come after levels 4, 8 and 12, but not after 5.
    /// </summary>
    public const int LevelsPerBonus = 4;

    /// <summary>
    /// Until an offer is set this is the default struct, so its name and preview are null.
    /// </summary>
    private BonusGameOfferInfo _currentBonusGameOfferInfo;
    private bool _shouldBeBonus;

    public event Action? BonusGameStartedEvent;

    public MiniGameType BonusType => _currentBonusGameOfferInfo.Type;

    public bool WasPreviousBonusGame { get; set; }

    public IReadOnlyList<BonusGameOfferInfo> BonusGameOfferInfos => bonusGameOfferInfoProvider.BonusGameOfferInfos;

    public static bool ShouldShowBonusCards() => ABTesting.IsAnyBonusCardsVariant();

    public static bool IsBonusGameActive() => ABTesting.IsBonus;

    public static MiniGameType GetDefaultBonusGame() => MiniGameType.BallToCoinBonusGame;

    public static MiniGameType GetBonusMiniGameType() => GetDefaultBonusGame();

    public bool ShouldPurchaseByRV() => true;

    /// <summary>Asked after a win, while the current level is still the one just won.</summary>
    public bool ShouldShowBonusLevelOffer() =>
        IsBonusGameActive() && !WasPreviousBonusGame && levelManager.CurrentLevel % LevelsPerBonus == 0;

    /// <summary>
    /// WasPreviousBonusGame wins over the flag: with both true the answer is false.
    /// </summary>
    public bool ShouldBeBonusLevel() => _shouldBeBonus && !WasPreviousBonusGame;

    public void SetShouldBeBonus(bool shouldBeBonus) => _shouldBeBonus = shouldBeBonus;

    public void SetBonusGameInfo(BonusGameOfferInfo offer) => _currentBonusGameOfferInfo = offer;

    public string GetCurrentBonusGameName() => _currentBonusGameOfferInfo.Name;

    public string GetCurrentBonusGamePreviewImage() => _currentBonusGameOfferInfo.Preview;

    /// <summary>The standings of the bonus game played last.</summary>
    public List<RankingInfo> GetRankInfos() => inGameLeaderboardController.GetRankInfos();

    public void OnBonusGameStarted() => BonusGameStartedEvent?.Invoke();

    public void Reset() => _shouldBeBonus = WasPreviousBonusGame = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        // With the cards variant nothing is chosen here, and the offer stays empty until
        // SetBonusGameInfo is called.
        if (IsBonusGameActive() && !ShouldShowBonusCards())
            SetBonusGameInfo(bonusGameOfferInfoProvider.GetBonusGameOfferInfo(GetBonusMiniGameType()));
    }
}

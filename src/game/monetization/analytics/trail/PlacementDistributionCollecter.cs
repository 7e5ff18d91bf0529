/*
 * Subscribes to game, advert and ticket events on the first frame and passes a place for each to
 * EventDistribution, which keeps the trail. Level events go through AddForMode, which picks the
 * place by the mode being played when the event arrives.
 */
using static TarvGames.Analytics.EventDistribution.DistributionPlacements;

namespace TarvGames.Analytics.EventDistribution;

/// <summary>Adds the places that are not screens to the trail: level starts and ends, adverts, and tickets spent.</summary>
public sealed class PlacementDistributionCollecter : Component
{
    protected override void OnFirstFrame()
    {
        var game = GameManager.Required;
        game.LevelStartEvent += _ => AddForMode(game, classic: LvlSrt, bonus: BnsSrt, tournament: TrnSrt);
        game.LevelCompletedEvent += _ => AddForMode(game, classic: LvlCpl, bonus: BnsCpl, tournament: TrnCpl);
        // A lost bonus game has no place of its own, yet its None still takes a slot in the trail.
        game.LevelFailEvent += _ => AddForMode(game, classic: LvlFl, bonus: None, tournament: TrnFl);
        AdsManager.Required.InterstitialStartEvent += _ => Add(Fs);
        AdsManager.Required.BeforeRVShownEvent += _ => Add(Rv);
        RvPurchasingManager.Required.PurchasedByTicketEvent += () => Add(TktUsg);
    }

    /// <summary>
    /// The first matching arm wins, so the order matters. The merge board gives MrgMta whether a
    /// level starts, is won or is lost.
    /// </summary>
    private static void AddForMode(
        GameManager game, DistributionPlacements classic, DistributionPlacements bonus, DistributionPlacements tournament) =>
        Add(game switch
        {
            { IsClassicLevel: true } => classic,
            { IsBonusGame: true } => bonus,
            { IsInTournamentMiniGame: true } => tournament,
            { CurrentMiniGameType: MiniGameType.MergeBallMeta } => MrgMta,
            _ => None,
        });

    private static void Add(DistributionPlacements placement) => EventDistribution.Required.AddPlacement(placement);
}

/*
 * Builds the reward card for a won level and gathers its pieces in a LevelRewardParts for
 * NewLevelUpPopup, which also gets the coin, experience and merge rules. Header, Chain, Ranking
 * and BoostBadge each build one piece and return what the popup needs to hold. Several pieces
 * share a place on the card and start hidden, so the popup has to choose which are seen. Confetti
 * is tied to the popup's shown event.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Modes.Bonus;
using Rimshot.Game.Progression.Experience;
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>The card that follows a won level.</summary>
public static class LevelRewardScreen
{
    /// <summary>
    /// Also fixes the header and the ranking's ribbon, which sit at half of it, on the card's upper
    /// edge.
    /// </summary>
    private const float Height = 1340;
    /// <summary>
    /// The strip under the header, shared by the scores, the chain and the ranking; they would
    /// overlap if shown together.
    /// </summary>
    private const float StripY = 462;
    private const float FigureY = -112;

    public static NewLevelUpPopup Create(CoinPerLevelUp coins, PlayerXpManager experience, MergeMetaButtonShouldShowDetector mergeRule)
    {
        var frame = new PopupFrame("NewLevelUpPopup");
        var card = frame.Card(null, Height, y: -70).Springing();
        var stage = card.PrizeStage(y: 128, height: 420, Theme.Violet);
        var mergeBalls = stage.Group("MergeBalls").Hidden();
        var scores = card.Group("Scores", 0, StripY);
        var gauge = card.Gauge(0, -176, width: 828);
        var multiply = card.MultiplyButton(-400).Hidden();
        var decline = card.Link("No Thanks", 0, -560, width: 520);
        card.ClosingWords("Nice shooting!", -360, gauge, multiply, decline);
        // Moves the caption left to make room for the coin at 104 and the plain reward's number,
        // which starts at 138.
        decline.Caption.Rect.AnchoredPosition = new Vector2(-76, 0);
        decline.Rect.Icon("coin", 104, 0, 52);

        // The parts are built inside this expression, in the order written, so moving an entry
        // also changes the order in which its objects join the card. The coin is looked up by name
        // on the multiply button, and a missing one throws here and not later in play.
        var popup = frame.Add(new NewLevelUpPopup(
            new LevelRewardParts
            {
                Header = Header(card),
                LevelNumberChain = Chain(card),
                RankingPanel = Ranking(card),
                Gauge = gauge,
                MultiplyByRvButton = multiply,
                MultiplierButtonCoin = multiply.SceneObject.Find("Coin") ?? throw new InvalidOperationException("The button has no coin."),
                ClaimText = multiply.Require<Button>().Face.Title("CLAIM", 44, 2, 76, width: 420).Hidden(),
                NotThanksButton = decline,
                PlainRewardText = decline.Rect.Text("", 138, 0, 48, Theme.Muted, width: 130).FromLeft(),
                CurrentRewardText = stage.Prize("coin-pile", 0, FigureY, iconSize: 186),
                CurrentRewardMultiplierText = BoostBadge(stage),
                MergeBallRewardPanel = mergeBalls.SceneObject,
                MergeBallRewardText = mergeBalls.Prize("ball", 190, FigureY, iconSize: 170),
                ScoreTextPanel = scores.SceneObject,
                BestScoreText = scores.Text("", 0, -30, color: Theme.Muted),
                CurrentScoreText = scores.Text("", 0, 40, Theme.HeadingSize),
                CoinAnimation = Wallet.CoinReward(frame.Content.Group("CoinSource", 0, 200)).Require<UiCoinAnimation>(),
            },
            coins,
            experience,
            mergeRule));

        // Starts 40 above the top of the screen, so the pieces fall into view. It plays again each
        // time the popup is shown.
        var confetti = RewardEffects.ConfettiRain(seconds: 0.8f).At(new Vector3(0, Theme.Top + 40, 0)).OverInterface(CanvasOrder.Effects);
        frame.Content.SceneObject.AddChild(confetti.SceneObject);
        popup.PopupShownEvent += () => confetti.Play();
        return popup;
    }

    private static SceneObject Header(Rect card)
    {
        var header = card.Group("Header", 0, Height / 2, height: 0);
        // The middle star comes last so that it is added over its neighbours. The delay still runs
        // from left to right: 0.23 seconds for side -1, 0.35 for 0 and 0.47 for 1.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1, 0])
        {
            var (isMiddle, delay) = (side == 0, 0.35f + side * 0.12f);
            header.Icon("star", side * 142, isMiddle ? 142 : 112, isMiddle ? 200 : 150).Tilted(side * -18).Rect.Springing(delay);
        }

        header.Ribbon("LEVEL COMPLETE", 0, 0, width: Theme.CardWidth - 100);
        return header.SceneObject;
    }

    private static LevelUpRankingPanel Ranking(Rect card)
    {
        var panel = card.Group("Ranking").Hidden();
        panel.Ribbon("BONUS RESULTS", 0, Height / 2, Theme.Purple, Theme.CardWidth - 100);
        var row = panel.Row(0, StripY - 6, spacing: 16);
        // The length of this array sets the number of places: one tile is made for each colour.
        Color[] medals = [Theme.Coin, Theme.Lilac, Theme.Accent, Theme.Muted, Theme.Muted];
        return panel.Add(new LevelUpRankingPanel([.. medals.Select(Place)]));

        // Select supplies the index, which counts from 0, so the badge adds 1. The first place
        // alone gets the Go colour.
        LevelUpRankingItem Place(Color medal, int index)
        {
            var tile = row.Tile(0, 0, 152, 168, index == 0 ? Theme.Go : Theme.Player);
            tile.Badge($"{index + 1}", 0, 84, Theme.Deep(medal), size: 68);
            return tile.Add(new LevelUpRankingItem(tile.Title("", 0, 22, 34).Literal(), tile.Title("", 0, -32, 46, Theme.Gold)));
        }
    }

    private static Label BoostBadge(Rect stage)
    {
        var badge = stage.Title("", -140, 160, 56, Theme.Go.Lighter(0.4f), width: 90).Tilted(12).Hidden();
        badge.Rect.Icon("bolt", -62, 0, 66);
        return badge;
    }

    /// <summary>
    /// Shows the levels up to a bonus, with the bonus itself as one slot more. The slots are
    /// centred on the card: with four levels they would stand at -344, -172, 0, 172 and 344. The
    /// box behind them is as long as four steps, so it ends under the middle of the outer slots.
    /// Dividing by 2f keeps the half step when the number of levels is odd.
    /// </summary>
    private static LevelNumberChain Chain(Rect card)
    {
        const int Levels = BonusGameInfoProvider.LevelsPerBonus;
        const float Pitch = 172;

        var chain = card.Group("Chain", 0, StripY + 14, height: 160);
        chain.Box(0, 0, Pitch * Levels, 22, Theme.Lilac, Theme.Round);
        LevelNumberChainPart[] parts =
            [.. Enumerable.Range(0, Levels + 1).Select(i => ChainPart(chain, (i - Levels / 2f) * Pitch, isBonus: i == Levels))];
        return chain.Add(new LevelNumberChain(parts));
    }

    /// <summary>
    /// Builds one slot with its passed, current and future looks on top of each other, to be
    /// switched by LevelNumberChainPart. The crown and the number are added after the looks, so
    /// they serve whichever is on.
    /// </summary>
    private static LevelNumberChainPart ChainPart(Rect chain, float x, bool isBonus)
    {
        var size = isBonus ? 132 : 112;
        var slot = chain.Group("Slot", x, 0, size, size);
        var body = slot.Group("Body");
        var passed = Look(Theme.Go);
        var current = Look(isBonus ? Theme.Coin : Theme.Player);
        var future = Look(isBonus ? Theme.Coin : Theme.Lilac);
        passed.Icon("check-green", 42, -42, 50);
        if (isBonus)
            body.Icon("crown", 0, 8, 88);

        // Hangs on the slot and not on the body, so a change to the body's transform leaves it
        // alone.
        var marker = slot.Text(isBonus ? "BONUS" : "NEXT", 0, -98, 30, isBonus ? Theme.Accent : Theme.Player, width: 150);
        // A bonus slot has a crown and no number, so the part must accept null here.
        var number = isBonus ? null : body.Title("", 0, 6, 52, width: 82);
        return slot.Add(new LevelNumberChainPart(
            body.Transform, passed.SceneObject, current.SceneObject, future.SceneObject, marker.SceneObject, number));

        Rect Look(Color color) => body.Tile(0, 0, size, size + 8, color, Theme.Round);
    }
}

using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The coin and ticket counters. They lie over the popups and the mini games, so that every reward has somewhere to fly.</summary>
public sealed class Wallet
{
    private const int FlyingTickets = 6;

    public Wallet(SceneObject parent)
    {
        Root = Canvas.OnScreen("Wallet", CanvasOrder.Counters);
        parent.AddChild(Root.SceneObject);

        Coins = Counter(Root, ScoreType.Coin, "coin", x: -375, y: 888, width: 270);
        Coins.SceneObject.Add(new CoinUIUpdater(Coins));

        TicketsHolder = Root.Group("Tickets");
        Tickets = Counter(TicketsHolder, ScoreType.Gem, "ticket", x: -410, y: 786, width: 200);
        Tickets.SceneObject.With(new TicketUIUpdater(Tickets.ImageTransform, Tickets), new TicketUIVisibilityHandler());
        Root.Add(new ScoreGroupUIController([Coins, Tickets]));
        Root.Add(new TicketScorePositionProvider(Tickets.ImageTransform));

        var flight = Root.Layer("TicketFlight", CanvasOrder.Effects);
        var pool = Enumerable.Range(0, FlyingTickets).Select(_ => flight.Icon("ticket", 0, 0, 190).Hidden()).ToList();
        flight.Add(new TicketCollectAnimation(pool, destinationScale: new Vector3(0.5f)));
    }

    public Rect Root { get; }

    public ScoreUIController Coins { get; }

    public ScoreUIController Tickets { get; }

    /// <summary>Once the ticket gift is given, the ticket counter appears the next time that this is switched on.</summary>
    public Rect TicketsHolder { get; }

    public SceneObject CoinsPanel => Coins.SceneObject;

    /// <summary>
    /// Pays coins that fly from <paramref name="parent"/>, which must stay on meanwhile, into the coin counter. For any scene.
    /// </summary>
    public static CoinRewardHandler CoinReward(Rect parent)
    {
        var spray = AimAtCounter(parent.CoinSpray(0, 0));
        return spray.SceneObject.Add(new CoinRewardHandler(spray));
    }

    /// <summary>Has a dormant spray fly into the coin counter.</summary>
    public static UiCoinAnimation AimAtCounter(UiCoinAnimation spray)
    {
        spray.SceneObject.Add(new AimAtCoinCounter(spray));
        return spray;
    }

    /// <summary>Lets a tester ask for coins and tickets by tapping their counters.</summary>
    public void AddDebugTaps()
    {
        Coins.Require<Rect>().TapArea("DebugCoins").Clicked += Coins.Require<CoinUIUpdater>().AddDebugMoney;
        Tickets.Require<Rect>().TapArea("DebugTickets").Clicked += Tickets.Require<TicketUIUpdater>().AddDebugTickets;
    }

    /// <summary>Has the ticket counter look again whether the ticket gift has been given.</summary>
    public void RevealTickets()
    {
        TicketsHolder.SceneObject.SetActive(false);
        TicketsHolder.SceneObject.SetActive(true);
    }

    private static ScoreUIController Counter(Rect parent, ScoreType type, string icon, float x, float y, float width)
    {
        var figure = parent.Counter(icon, x, y, width: width);
        return figure.Whole.Add(new ScoreUIController(type, figure.Whole.SceneObject.Children[0].Transform, figure));
    }

    private sealed class AimAtCoinCounter(UiCoinAnimation spray) : Component
    {
        protected override void OnCreate() =>
            spray.FlightDestination = ScoreGroupUIController.Required.GetScoreTransform(ScoreType.Coin)?.SceneObject.Get<Rect>();
    }
}

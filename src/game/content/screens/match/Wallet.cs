using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The coin and ticket counters. They lie over the popups and the mini games, so that every reward has somewhere to fly.</summary>
public sealed class Wallet
{
    public Wallet(SceneObject parent)
    {
        Root = Canvas.OnScreen("Wallet", CanvasOrder.Counters);
        parent.AddChild(Root.SceneObject);
        Coins = Counter(ScoreType.Coin, "coin", x: -375, y: 888, width: 270);
        Root.Add(new ScoreGroupUIController([Coins]));
    }

    public Rect Root { get; }

    public ScoreUIController Coins { get; }

    public SceneObject CoinsPanel => Coins.SceneObject;

    private ScoreUIController Counter(ScoreType type, string icon, float x, float y, float width)
    {
        var figure = Root.Counter(icon, x, y, width: width);
        return figure.Whole.Add(new ScoreUIController(type, figure.Whole.SceneObject.Children[0].Transform, figure));
    }
}

namespace Rimshot.Game.Content.Kit;

/// <summary>What every popup starts from: a dormant canvas, switched off, with a dimmer and some content that can be scaled.</summary>
public sealed class PopupFrame
{
    /// <param name="isDimmed">False for a screen that lies over the game and lets presses through between its controls.</param>
    public PopupFrame(string name, int order = CanvasOrder.Popup, bool isDimmed = true)
    {
        Root = Canvas.OnScreen(name, order).Hidden();
        Group = Root.Add(new CanvasGroup());
        Dimmer = isDimmed ? Root.Dimmer() : null;
        Content = Root.Group("Content");
        Root.Add(new PopupManners(Group, Content.Transform, Dimmer));
    }

    public Rect Root { get; }

    public CanvasGroup Group { get; }

    public Image? Dimmer { get; }

    /// <summary>As large as the screen. This is what a popup scales to come and go; the dimmer fades along with it.</summary>
    public Rect Content { get; }

    /// <summary>
    /// Adds a cream card to the content, with a ribbon over its top edge if it has a title. The ribbon hides its top 90 units.
    /// </summary>
    public Rect Card(string? title, float height, Color? color = null, float y = 20)
    {
        var card = Content.Panel(0, y, Theme.CardWidth, height);
        if (title is not null)
            card.Ribbon(title, 0, height / 2, color, Theme.CardWidth - 100);
        return card;
    }

    /// <summary>Puts the popup's behaviour on the root, and returns it.</summary>
    public T Add<T>(T component)
        where T : Component => Root.Add(component);
}

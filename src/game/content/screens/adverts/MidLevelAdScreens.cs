/*
 * Builds the three layers around an advert in mid-level: a countdown shown during play, a break
 * popup with its own countdown, and the tutorial about skipping. The constructor only creates them
 * and puts them under the given parent; showing and hiding is left to the components they carry.
 * The tutorial comes from a property initializer, so it already exists when the constructor's body
 * runs.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Monetization.Adverts.Breaks;
using Rimshot.Game.Monetization.Adverts.Tutorial;
using Rimshot.Game.Progression.Names;

namespace Rimshot.Game.Content.Screens.Adverts;

/// <summary>What leads up to an advert in the middle of a level: the countdown, the break, and the tutorial on skipping it.</summary>
public sealed class MidLevelAdScreens
{
    // Over the tutorial's dimmer, so that a skip button stays bright and can be pressed.
    private const int Order = CanvasOrder.Page + 1;

    public MidLevelAdScreens(SceneObject parent)
    {
        var screen = Canvas.OnScreen("MidLevelAdCountdown", Order);
        screen.Require<Canvas>().KeepsItsPresses = true;
        Countdown = new AdCountdownPanel(screen, y: 600, numbersFrom: 3);
        (Break, BreakCountdown) = CreateBreak();
        parent.WithChildren(screen.SceneObject, Break.SceneObject, Tutorial.SceneObject);
    }

    public AdCountdownPanel Countdown { get; }

    public NaturalBreakPopup Break { get; }

    /// <summary>
    /// A separate panel from Countdown, because this one belongs to the break's board and moves
    /// with it.
    /// </summary>
    public AdCountdownPanel BreakCountdown { get; }

    public MidLevelAdSkipTutorialPopup Tutorial { get; } = CreateTutorial();

    private static (NaturalBreakPopup, AdCountdownPanel) CreateBreak()
    {
        // The frame's own dimmer is off, because a box in the content does that job below.
        var frame = new PopupFrame("NaturalBreakPopup", Order, isDimmed: false);
        frame.Root.Require<Canvas>().KeepsItsPresses = true;

        // Wider than the screen, since it is scaled along with the rest.
        frame.Content.Box(0, 0, 2 * Screen.Width, 2 * Screen.Height, Theme.Dimmer.WithAlpha(0.5f), radius: 0).BlocksPointer = true;
        // Holds the card and the countdown together, so the popup can raise both by moving one
        // transform.
        var board = frame.Content.Group("Board");
        var card = board.Panel(0, 120, Theme.CardWidth, 640);
        card.Ribbon("TIME OUT", 0, 320, Theme.Violet, Theme.CardWidth - 100);
        card.Title("VS", 0, 20, Theme.HeadingSize, Theme.Gold, width: 140);
        var message = card.Text("", 0, -215, color: Theme.Muted);
        message.Rect.Add(new NaturalBreakRandomMessages(
            message, "Nice shot! Catch your breath.", "Nothing but net!", "The crowd is on its feet!", "Keep that streak going!"));

        // The default name is a starting value, which the updater on the next line is there to
        // replace.
        var player = Side(card, -235, PlayerNameChangerToken.DefaultName, Theme.Player);
        card.Add(new PlayerNameTextUpdater(PlayerNameChangerToken.Shared, player.Name));

        // The card's lower edge is at -200 and this panel's upper edge at -235, so they stay 35
        // apart.
        var countdown = new AdCountdownPanel(board, y: -320, numbersFrom: 2);
        var popup = frame.Add(new NaturalBreakPopup(
            frame.Content.Add(new CanvasGroup()),
            board.Transform,
            withSkipAdTutorialPosition: frame.Content.Group("RaisedBoard", 0, 220).Transform,
            player,
            opponent: Side(card, 235, "", Theme.Rival),
            countdown.Group,
            startScale: 1.3f));
        return (popup, countdown);
    }

    /// <summary>
    /// The large title starts empty and is handed over with the name, so the popup can fill in both
    /// for each side.
    /// </summary>
    private static NaturalBreakSide Side(Rect card, float x, string name, Color color) =>
        new(card.Text(name, x, 170, width: 320).Literal(), card.Tile(x, -5, 300, 260, color).Title("", 0, 10, 170));

    private static MidLevelAdSkipTutorialPopup CreateTutorial()
    {
        // One step below the countdown and the break, which keeps their skip buttons above this
        // popup's dimmer.
        var frame = new PopupFrame("MidLevelAdSkipTutorialPopup", Order - 1);
        frame.Root.Require<Canvas>().KeepsItsPresses = true;

        var note = frame.Content.Layer("Note", CanvasOrder.Popup).Panel(0, 0, 900, 380);
        note.Icon("ticket", -315, 50, 190).Tilted(10);
        note.Paragraph("Spend a ticket to skip the advert and play on!", 100, 50, height: 200, size: 48, width: 590);
        // The placeholders keep the note clear of the pointing hand. Under the countdown at 600
        // the hand ends at 390 and the note starts at 350; under the raised break they are at -310
        // and -340.
        return frame.Add(new MidLevelAdSkipTutorialPopup(
            frame.Content.Transform,
            withNaturalBreakPositionPlaceholder: frame.Root.Group("UnderBreak", 0, -530).Transform,
            withMidLevelAdProgressPositionPlaceholder: frame.Root.Group("UnderCountdown", 0, 160).Transform,
            laterButton: note.Link("Later", 0, -110)));
    }
}

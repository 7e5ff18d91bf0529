/*
 * Builds the main menu on a canvas that starts hidden and ties its buttons to the popup that
 * handles them. The constructor makes the tap area and the feature buttons, gathers them into
 * MainMenuParts, creates the popup from those, and subscribes the popup's handlers to the buttons
 * last, since they don't exist before. Rows are handed out by a running count, so the order of the
 * Feature calls is the order on the screen.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Extras;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Modes.Tournament;
using Rimshot.Game.Progression.Chest;
using Rimshot.Game.Progression.Upgrades;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The main menu: a column of feature buttons beside the court, and the card that introduces each of them.</summary>
public sealed class MainMenuScreen
{
    public const float ButtonSize = 144;

    /// <summary>The two columns of buttons stand this far from the middle, on the court's walls.</summary>
    public const float ColumnX = Theme.Right - 92;

    /// <summary>
    /// Counts the rows given out so far. Feature raises it after use, so Shop gets row 0 and
    /// Tournament row 3; the chest's row 4 is written out by hand and must move if a feature is
    /// added.
    /// </summary>
    private int _buttonCount;

    public MainMenuScreen(
        SceneObject parent, LevelManager levelManager, SceneObject coinsPanel, ShopPopup shopPopup, TournamentTimeManager tournamentClock)
    {
        Root = Canvas.OnScreen("MainMenu", CanvasOrder.Menu).Hidden();
        parent.AddChild(Root.SceneObject);

        var start = Root.TapArea("TapToStart");
        start.Rect.Add(new PointerDownHandler());
        start.Rect.Title("TAP TO START", 0, StartY, 84).Pulsing();

        Shop = Feature("Shop", "SHOP", "shop", Theme.Accent, new SkinShopButtonShouldShowDetector(),
            "The shop is open! Spend your coins on new balls, looks and hats.");
        Merge = Feature("Merge", "MERGE", "merge", Theme.Purple, new MergeMetaButtonShouldShowDetector(),
            "Merge your balls into grander ones and spin the wheel for prizes!");
        Missions = Feature("Missions", "MISSIONS", "missions", Theme.Go, new MissionButtonShouldShowDetector(),
            "Three new missions every day. Finish them for coins!");
        Tournament = Feature("Tournament", "CUP", "cup", Theme.Coin, new TournamentButtonShouldShowDetector(),
            "Beat five rivals within a day and take home the cup!");
        // The extra 30 makes room for the cup's time text. The cup's button ends at 72 - 72 = 0
        // and the chest's begins at -134 + 72 = -62, with the text centred between them at about
        // -32.
        Chest = TreasureChestScreens.Button(Root, -ColumnX, RowY(4) - 30, ButtonSize);

        MainMenuButton[] buttons = [Shop, Merge, Missions, Tournament];
        var parts = new MainMenuParts(
            start,
            TimeText: Tournament.RectTransform.Title("", 0, -ButtonSize * 0.72f, 32, width: 180),
            Notify: Shop.RectTransform.Badge().Whole.SceneObject,
            SkinShopNotifyNew: NewTag(Shop.RectTransform),
            coinsPanel,
            Chest,
            ButtonInfo: buttons,
            ButtonInfoTicketSystem: buttons);
        Popup = Root.Add(new MainMenuPopup(parts, Introduction(), levelManager, shopPopup, tournamentClock));

        // Shop has two handlers for each event. They run in the order of subscription, so
        // OnShopButtonClicked comes before OnOpenSkinShopClicked.
        Opens(Shop, Popup.OnShopButtonClicked);
        Opens(Shop, Popup.OnOpenSkinShopClicked);
        Opens(Merge, Popup.OnMergeMetaButtonClicked);
        Opens(Missions, Popup.OnMissionButtonClicked);
        Opens(Tournament, Popup.OnTournamentButtonClicked);
    }

    /// <summary>The height of the invitation to play, which makes way for the upgrades.</summary>
    public static float StartY => Theme.Bottom + (PlayerUpgradePanel.IsAbActive ? 330 : 168);

    /// <summary>Shown and hidden with the menu.</summary>
    public Rect Root { get; }

    public MainMenuPopup Popup { get; }

    public MainMenuButton Shop { get; }

    public MainMenuButton Merge { get; }

    public MainMenuButton Missions { get; }

    public MainMenuButton Tournament { get; }

    public TreasureChestButton Chest { get; }

    /// <summary>
    /// Rows count downwards from 0 at 600. The step of 176 leaves 32 between buttons of 144; row 2,
    /// for example, lies at 600 - 352 = 248.
    /// </summary>
    public static float RowY(int row) => 600 - 176 * row;

    /// <summary>
    /// Subscribes the feature to both events, so that it opens in the same way from a press and
    /// after its introduction.
    /// </summary>
    private static void Opens(MainMenuButton button, Action feature)
    {
        button.ButtonClickedEvent += feature;
        button.OpenAfterIntroductionEvent += feature;
    }

    private static SceneObject NewTag(Rect button)
    {
        var tag = button.Tile(-26, ButtonSize / 2 + 4, 104, 52, Theme.Rival, Theme.Round).Named("New").Tilted(10);
        tag.Text("NEW", 0, 3, 26, Color.White);
        return tag.SceneObject;
    }

    /// <summary>
    /// Only the button inside the slot is hidden. The slot stays on and carries the rule and the
    /// MainMenuButton, so both remain active while there is nothing to see. The name also forms the
    /// string "ShopButtonShown" and its like, so it must differ between features.
    /// </summary>
    private MainMenuButton Feature(
        string name, string caption, string icon, Color color, AbstractButtonShouldShowDetector rule, string message)
    {
        var slot = Root.Group(name + "Slot", -ColumnX, RowY(_buttonCount++), ButtonSize, ButtonSize);
        var button = slot.IconButton(name, icon, 0, 0, color, ButtonSize, caption).Hidden();
        slot.Add(rule);
        return slot.Add(new MainMenuButton(
            button, button.Picture.Transform, name + "ButtonShown", message, shouldShowWithIntroduction: true, iconScaleFactor: 3));
    }

    /// <summary>
    /// The card hangs under the menu's root and so disappears with it. Its icon place and message
    /// start empty, because one card serves all the features.
    /// </summary>
    private UnlockedNewItemPopup Introduction()
    {
        var frame = new PopupFrame("UnlockedNewItemPopup");
        Root.SceneObject.AddChild(frame.Root.SceneObject).Transform.LocalPosition = Vector3.Zero;

        var card = frame.Card("UNLOCKED!", 1080);
        card.PrizeStage(y: 200, height: 440, Theme.Player);
        return frame.Add(new UnlockedNewItemPopup(
            frame.Content.Transform,
            iconPlaceholder: card.Group("IconPlaceholder", 0, 200).SceneObject,
            message: card.Paragraph("", 0, -120, height: 150, width: 780),
            openFeatureButton: card.Button("OPEN", 0, -295),
            closeButton: card.Link("Later", 0, -440).Named("Close")));
    }
}

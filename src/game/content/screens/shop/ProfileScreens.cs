/*
 * Builds the two popups where a player's name is edited, and the avatar that shows a chosen flag
 * and frame. Both popups get their input from NameField, which ties it to the one shared
 * PlayerNameChangerToken, and they differ in whether it saves by itself. The customization page
 * gives its avatar the token that it was called with, and fills its lower part with the same
 * shelves as the skin shop.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Progression.Customization;
using Rimshot.Game.Progression.Names;

namespace Rimshot.Game.Content.Screens.Shop;

/// <summary>Where players say who they are: the welcome that asks for a name, and the page with name, flag and frame.</summary>
public static class ProfileScreens
{
    private const int LongestName = 12;

    /// <summary>A flag in its frame, 200 by 160 at a scale of 1.</summary>
    public static FlagAndFrameUpdater Avatar(this Rect parent, FlagAndFrameChangerToken token, float x, float y, float scale)
    {
        var avatar = parent.Group("Avatar", x, y, 200, 160).Scaled(scale);
        // Both pictures start without an image, and the updater receives them together with the
        // token. The smaller one, 128 by 88, is the flag inside the frame.
        return avatar.Add(new FlagAndFrameUpdater(token, avatar.Icon(null, 0, 0, 128, 88), avatar.Icon(null, 0, 0, 200, 160)));
    }

    public static PlayerNameChangerPopup NamePopup()
    {
        var frame = new PopupFrame("PlayerNameChangerPopup", CanvasOrder.Pausing);
        var card = frame.Card("WELCOME!", 1040, Theme.Player);
        var stage = card.PrizeStage(y: 215, height: 370, Theme.Violet);
        stage.Icon(Mascot.Smiling, -40, -4, 300);
        stage.Icon("ball-classic", 135, -60, 140).Bobbing();
        card.Text("What should the crowd call you?", 0, -36);
        var field = NameField(card, -160, isAutoSave: false);

        // One click takes a newcomer to the court, with or without a name.
        var play = card.Button("LET'S PLAY!", 0, -360).Named("OK");
        var popup = frame.Add(new PlayerNameChangerPopup(frame.Content.Transform, field, play));
        play.Clicked += popup.Hide;
        return popup;
    }

    public static PlayerCustomizationPopup Customization(
        ShopGroupInfoAsset flags, ShopGroupInfoAsset frames, FlagAndFrameChangerToken token)
    {
        var frame = new PopupFrame("PlayerCustomizationPopup", CanvasOrder.Page, isDimmed: false);
        var page = frame.Content;
        page.Wallpaper(Theme.Purple);
        page.Sunburst(0, 665, 640, Color.White.WithAlpha(0.4f));
        page.Title("PROFILE", 0, Theme.Top - 72, width: 380);
        page.Avatar(token, 0, 665, scale: 2.05f);
        // Saves by itself because this page has only a close button, whereas the welcome popup has
        // a button to confirm with.
        var field = NameField(page, 420, isAutoSave: true);
        var close = page.CloseButton(Theme.Right - 92, Theme.Top - 92);

        // Flags get cells 200 high, less than the cell width of 232, and so the low cell layout.
        // Frames keep the default of 300 and get the tall one.
        var shelves = new ShopShelves(
            page, new Shelf("FLAGS", "pennant", flags, CellHeight: 200), new Shelf("FRAMES", "crown", frames));
        var popup = frame.Add(new PlayerCustomizationPopup(
            shelves.Tabs, shelves.Groups, field, rvItemPlacement: "Shop_Frame", resourcePlacement: "ShopFrame"));
        close.Clicked += popup.Hide;
        return popup;
    }

    private static NameChangerInputField NameField(Rect parent, float y, bool isAutoSave)
    {
        var input = parent.TextField("Name", -72, y, maxLength: LongestName);
        var placeholder = input.Rect.Text("Your name", 0, -2, Theme.HeadingSize, Theme.Lilac);
        input.Changed += _ => ShowPlaceholder();
        input.EditingStarted += ShowPlaceholder;
        input.EditingEnded += _ => ShowPlaceholder();

        var pen = parent.IconButton("EditName", "pen", 312, y);
        // The spinning sign lies on the pen button's face, hidden at first. The field component
        // receives it along with the pen's picture, so it can show one in place of the other.
        var saving = pen.Face.Icon("replay", 0, 0, 76).Hidden();
        saving.Rect.Add(new Spinner(degreesPerSecond: 720));
        return input.Rect.Add(
            new NameChangerInputField(input, PlayerNameChangerToken.Shared, pen, pen.Picture.Transform, saving.Transform, isAutoSave));

        // Both conditions are needed: an empty field shows the hint until editing starts, and
        // again if editing ends with nothing typed. The three events above cover every change of
        // text and of editing, so a new way to alter either must call this too.
        void ShowPlaceholder() => placeholder.Enabled = input is { Text: "", IsEditing: false };
    }
}

/*
 * Lays out a shop page's tabs and item boards from a list of shelves. The constructor makes one
 * tab and one scrolling list per shelf, in the same order, and fills each list with a cell per
 * item. The order of work matters: a group collects its items once its cells exist, and the
 * handler collects the groups once all the lists do. The popup that owns the page then takes Tabs
 * and Groups.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Progression.Shop.Grid;

namespace Rimshot.Game.Content.Screens.Shop;

/// <summary>One tab of a shop, and the items under it.</summary>
public sealed record Shelf(string Title, string Icon, ShopGroupInfoAsset Items, float CellHeight = 300);

/// <summary>The lower part of a shop's page: a row of tabs over a board of cells.</summary>
public sealed class ShopShelves
{
    private const float Width = 1040;
    private const float BoardHeight = 1020;
    private const float BoardY = Theme.Bottom + 16 + BoardHeight / 2;
    private const float CellWidth = 232;
    private const float Gap = 16;

    private static readonly Color LockedTint = Color.Hex(0xd6d1ea);

    public ShopShelves(Rect page, params IReadOnlyList<Shelf> shelves)
    {
        // The tabs are 116 high and centred 68 above the board's top edge, which leaves a gap of
        // 10.
        var row = page.Row(0, BoardY + BoardHeight / 2 + 68, Gap);
        // One gap is added first because there is one gap fewer than tabs. Three shelves give 1056
        // / 3 - 16 = 336, and 3 * 336 + 2 * 16 is the full 1040.
        var tabWidth = (Width + Gap) / shelves.Count - Gap;
        // This query builds the tabs as it is read, so it must be read just once, as the next line
        // does.
        var tabs = shelves.Select(shelf => TabOf(shelf, row.Group("Tab", width: tabWidth, height: 116)));
        Tabs = row.Add(new TabController([.. tabs]));

        var board = page.Panel(0, BoardY, Width, BoardHeight, radius: 48);
        foreach (var shelf in shelves)
        {
            var list = board.Scroll(0, 10, Width - 24, BoardHeight - 40, columns: 4, new Vector2(CellWidth, shelf.CellHeight), Gap);
            Fill(list.Content, shelf);
        }

        Groups = board.Add(new ShopItemGroupsHandler());
        Groups.Collect();
    }

    public TabController Tabs { get; }

    public ShopItemGroupsHandler Groups { get; }

    private static Tab TabOf(Shelf shelf, Rect slot)
    {
        var closed = slot.Button(shelf.Title, 0, 0, Theme.Player, shelf.Icon, slot.Width, slot.Height);
        // Both looks of the tab fill the same slot, and Tab is handed the two to switch between.
        var open = slot.Button(shelf.Title, 0, 0, Theme.Accent, shelf.Icon, slot.Width, slot.Height);
        return slot.Add(new Tab(open.SceneObject, closed.SceneObject, closed.Caption));
    }

    private static void Fill(Rect grid, Shelf shelf)
    {
        foreach (var item in shelf.Items.ShopItemInPopupInfos)
            Cell(grid.Group("Cell", width: CellWidth, height: shelf.CellHeight), item.Name);
        grid.Add(new ShopItemGroup()).Collect();
    }

    // The price covers the name until the item is bought.
    private static void Cell(Rect cell, string name)
    {
        var (width, height) = (cell.Width, cell.Height);
        var button = cell.TapArea(name);
        var face = button.Rect.Well(0, 0, width, height);

        var isTall = height > width;
        // A cell 300 high gets a picture of 196 by 180 that ends 2 above the top of the price
        // button. Change these sizes together with priceY.
        var picture = face.Icon(null, 0, isTall ? 42 : 24, isTall ? 196 : 168, isTall ? 180 : 116);
        face.Text(name, 0, (isTall ? 52 : 40) - height / 2, Theme.CaptionSize, width: width - 44);

        var mark = face.Rim(0, 0, width, height, Theme.Go, line: 10).Named("Selected").Rect;
        mark.Icon("check-green", width / 2 - 32, height / 2 - 32, 72);

        var priceY = 54 - height / 2;
        // The coin button and the video button share one place, so only one of them can be seen at
        // a time.
        cell.Add(new ShopItem(
            button,
            picture,
            mark.SceneObject,
            cell.CoinButton($"Buy {name}", 0, priceY, width: width - 16, height: 92),
            cell.VideoButton("GET", 0, priceY, width: width - 16, height: 92).Named($"Get {name}"),
            LockedTint));
    }
}

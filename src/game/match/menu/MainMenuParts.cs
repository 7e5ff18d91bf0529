using Rimshot.Game.Progression.Chest;

namespace Rimshot.Game.Match.Menu;

/// <summary>The widgets of the <see cref="MainMenuPopup"/>.</summary>
/// <param name="TapToStart">The start area, which also carries a <see cref="PointerDownHandler"/>.</param>
/// <param name="TimeText">The tournament's remaining time.</param>
/// <param name="Notify">The badge that says that something in the shop can be afforded.</param>
/// <param name="ButtonInfo">The feature buttons without the ticket system.</param>
public sealed record MainMenuParts(
    Button TapToStart,
    Label TimeText,
    SceneObject Notify,
    SceneObject SkinShopNotifyNew,
    SceneObject CoinsPanel,
    TreasureChestButton TreasureChestButton,
    IReadOnlyList<MainMenuButton> ButtonInfo,
    IReadOnlyList<MainMenuButton> ButtonInfoTicketSystem);

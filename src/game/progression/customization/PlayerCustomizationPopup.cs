/*
 * Adds the name field to the shop popup and pauses NoTouchAdManager while the page is shown. Each
 * pause in OnShow relies on OnHide to resume it.
 */
using Rimshot.Game.Progression.Shop.Grid;

namespace Rimshot.Game.Progression.Customization;

/// <summary>The page on which the player picks a name, a flag and a frame.</summary>
public sealed class PlayerCustomizationPopup(
    TabController tabController,
    ShopItemGroupsHandler shopItemGroupsHandler,
    NameChangerInputField inputField,
    string rvItemPlacement = "",
    string resourcePlacement = "") : AbstractShopPopup(tabController, shopItemGroupsHandler, rvItemPlacement, resourcePlacement)
{
    /// <summary>
    /// The tab changes 0.35 seconds after the call, so code that follows cannot count on it yet.
    /// </summary>
    public void SelectTab(int tabIndex) => TarvTimer.DelayedCallback(0.35f, () => TabController.Select(tabIndex));

    protected override void OnShow()
    {
        base.OnShow();
        inputField.Init();
        NoTouchAdManager.Instance?.Pause();
    }

    protected override void OnHide()
    {
        base.OnHide();
        NoTouchAdManager.Instance?.Resume();
    }
}

namespace Rimshot.Game.Progression.Skins;

/// <summary>Picks locked bodies and balls to give away. Ask <see cref="HasSkinGift"/>, then define the gift anew each time.</summary>
public sealed class SkinGiftHandler(ShopPopup shopPopup) : Singleton<SkinGiftHandler>
{
    public static readonly IReadOnlyList<SkinType> SkinTypes = [SkinType.Character, SkinType.Ball];

    private List<(int GroupIndex, int ItemIndex)> _availableItems = [];

    public bool HasSkinGift() => shopPopup.HasAvailableItemsForGift(SkinTypes);

    public void DefineCurrentSkin()
    {
        if (!HasSkinGift())
            return;
        _availableItems = shopPopup.GetAvailableItemsForGift(SkinTypes);
        _availableItems.Shuffle();
    }

    public string? GetCurrentSkinIcon() => shopPopup.GetSkinSprite(_availableItems[0].GroupIndex, _availableItems[0].ItemIndex);

    public void UnlockSkin() => Unlock(_availableItems[0]);

    /// <summary>The second gift, which a video adds, if there is one left.</summary>
    public void UnlockRewardedSkin()
    {
        if (_availableItems is [_, var second, ..])
            Unlock(second);
    }

    private void Unlock((int GroupIndex, int ItemIndex) gift) =>
        shopPopup.UnlockGiftItem(gift.GroupIndex, gift.ItemIndex, mayItemBeUnlockedBefore: false);
}

namespace Rimshot.Game.Progression.Shop;

/// <summary>Something that happened to one item of a shop.</summary>
public delegate void ShopItemHandler(int groupIndex, int itemIndex);

/// <summary>Announces each selection.</summary>
public interface IShopItemSelectedEventProvider
{
    event ShopItemHandler? ShopItemSelectedEvent;
}

/// <summary>Announces each selection and each unlock.</summary>
public interface IShopItemEventProvider : IShopItemSelectedEventProvider
{
    event ShopItemHandler? ShopItemUnlockedEvent;
}

/// <summary>Knows what is selected now.</summary>
public interface ISelectedItemIndexProvider
{
    /// <returns>-1 when the group has no selection.</returns>
    int GetSelectedItemIndex(int groupIndex);
}

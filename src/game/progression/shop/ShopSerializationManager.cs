/*
 * Keeps each shop group's selected and unlocked item indices in Preferences, under two keys per
 * group. The first-run values come in through the constructor, Load lays the stored ones over
 * them, and the getters read the result. From OnCreate on, it listens to the event provider on its
 * own object and writes and flushes at every selection or unlock. The group index in the events,
 * in the getters and in itemCounts is a position in the one array.
 */
namespace Rimshot.Game.Progression.Shop;

/// <summary>Saves each selection and unlock of the shop on its own object, which must be an active one.</summary>
/// <param name="groups">One for each of the shop's groups, in the same order.</param>
public sealed class ShopSerializationManager(IEnumerable<ShopGroupSerializationInfo> groups) : Component
{
    private readonly ShopGroupSerializationInfo[] _shopGroupSerializationData = [.. groups];

    /// <summary>
    /// Stored progress is found by this exact text, so a changed suffix would make Load fall back
    /// to the first-run values.
    /// </summary>
    public static string GetSelectedKey(ShopGroupSerializationInfo group) => group.PreferenceKey + "_Selected";

    public static string GetUnlockedKey(ShopGroupSerializationInfo group) => group.PreferenceKey + "_Unlocked";

    public int GetSelectedIndex(int groupIndex) => _shopGroupSerializationData[groupIndex].SelectedItemIndex;

    public IReadOnlyList<int> GetUnlockedIndicesList(int groupIndex) => _shopGroupSerializationData[groupIndex].UnlockedItemIndices;

    /// <summary>Replaces the first-run values with the stored ones, except those that name an item which the group does not have.</summary>
    public void Load(IReadOnlyList<int> itemCounts)
    {
        for (var i = 0; i < _shopGroupSerializationData.Length; i++)
        {
            var (group, count) = (_shopGroupSerializationData[i], itemCounts[i]);
            var selected = Preferences.GetInt(GetSelectedKey(group), group.SelectedItemIndex);
            // Each stored index is checked by itself: with 5 items, a stored 0, 2, 9 becomes 0, 2.
            // If none is left, the first-run list stays.
            var unlocked = Array.FindAll(Preferences.GetInts(GetUnlockedKey(group)), IsItem);
            _shopGroupSerializationData[i] = group with
            {
                SelectedItemIndex = IsItem(selected) ? selected : group.SelectedItemIndex,
                UnlockedItemIndices = unlocked.Length > 0 ? unlocked : group.UnlockedItemIndices,
            };

            bool IsItem(int index) => index >= 0 && index < count;
        }
    }

    protected override void OnCreate()
    {
        var shop = Require<IShopItemEventProvider>();
        shop.ShopItemSelectedEvent += OnShopItemSelected;
        shop.ShopItemUnlockedEvent += OnShopItemUnlocked;
    }

    private static void SaveSelected(ShopGroupSerializationInfo group)
    {
        Preferences.SetInt(GetSelectedKey(group), group.SelectedItemIndex);
        Preferences.Flush();
    }

    private static void SaveUnlocked(ShopGroupSerializationInfo group)
    {
        Preferences.SetInts(GetUnlockedKey(group), group.UnlockedItemIndices);
        Preferences.Flush();
    }

    private void OnShopItemSelected(int groupIndex, int itemIndex) =>
        SaveSelected(_shopGroupSerializationData[groupIndex] with { SelectedItemIndex = itemIndex });

    private void OnShopItemUnlocked(int groupIndex, int itemIndex)
    {
        // The ref puts the longer list back into the array, so that the next unlock builds on it:
        // 0, 1 and then 4 is saved as 0, 1, 4, in order of unlocking.
        ref var group = ref _shopGroupSerializationData[groupIndex];
        group = group with { UnlockedItemIndices = [.. group.UnlockedItemIndices, itemIndex] };
        SaveUnlocked(group);
    }
}

namespace Rimshot.Game.Progression.Skins;

/// <summary>Stands in for a shop on the bot's side: it selects one item of each group by itself, and unlocks nothing.</summary>
public abstract class BotChooser(int groupCount) : Component, IShopItemEventProvider, ISelectedItemIndexProvider
{
    private readonly int[] _skinIndices = new int[groupCount];

    public event ShopItemHandler? ShopItemSelectedEvent;

    event ShopItemHandler? IShopItemEventProvider.ShopItemUnlockedEvent { add { } remove { } }

    public int GetSelectedItemIndex(int groupIndex) => _skinIndices[groupIndex];

    /// <summary>Draws an item of the group that suits the current level.</summary>
    public abstract int DefineSkin(int groupIndex);

    protected override void OnCreate() => DefineSkins();

    protected void ChooseAgain()
    {
        DefineSkins();
        for (var group = 0; group < _skinIndices.Length; group++)
            ShopItemSelectedEvent?.Invoke(group, _skinIndices[group]);
    }

    private void DefineSkins()
    {
        for (var group = 0; group < _skinIndices.Length; group++)
            _skinIndices[group] = DefineSkin(group);
    }
}

using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Progression.Skins;

/// <summary>Turns the selection of one shop group into its skin, and announces it.</summary>
/// <param name="shopManager">Carries the shop's manager, or whatever chooses in its place. Without it nothing is announced.</param>
public abstract class SkinProvider<TInfo, TAsset>(SceneObject? shopManager, int currentGroupIndex, TAsset skinInfos)
    : Component, ISkinSource<TInfo>
    where TInfo : class
    where TAsset : SkinInfoAsset<TInfo>
{
    /// <summary>The item announced last. A character that comes into play later must join the others in it.</summary>
    private int? _wornIndex;

    public event Action<TInfo?>? SkinSelectedEvent;

    private ISelectedItemIndexProvider? SelectedItemIndexProvider => field ??= shopManager?.Require<ISelectedItemIndexProvider>();

    public int GetSelectedIndex() => SelectedItemIndexProvider?.GetSelectedItemIndex(currentGroupIndex) ?? -1;

    public TInfo? GetSelectedSkinInfo() => GetSelectedSkinInfo(GetSelectedIndex());

    public TInfo? GetSelectedSkinInfo(int itemIndex) => itemIndex < 0 ? null : skinInfos.GetSkinInfo(itemIndex);

    public TInfo? GetWornSkinInfo() => GetSelectedSkinInfo(_wornIndex ?? GetSelectedIndex());

    /// <summary>Announces the first skin, leaving the selection as it is.</summary>
    public void SetDefault() => Broadcast(0);

    public void SetSelected() => Broadcast(GetSelectedIndex());

    protected override void OnCreate() => shopManager?.Require<IShopItemSelectedEventProvider>().ShopItemSelectedEvent += OnItemSelected;

    protected override void OnFirstFrame() => SetSelected();

    private void OnItemSelected(int groupIndex, int itemIndex)
    {
        if (groupIndex == currentGroupIndex)
            Broadcast(itemIndex);
    }

    private void Broadcast(int itemIndex)
    {
        if (shopManager is null)
            return;
        _wornIndex = itemIndex;
        SkinSelectedEvent?.Invoke(GetSelectedSkinInfo(itemIndex));
    }
}

/*
 * Collects new shop items and skins in public lists and appends them to the assets on request. The
 * AddUI methods extend the shop's groups, the others extend the skin lists, and AddAll does both.
 * An item and its skin are matched only by position, so the batches for one group must agree in
 * length and order. Adding leaves the batches filled: a second call appends the same entries again
 * unless ClearAll comes between.
 */
using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Progression.Skins;

/// <summary>An authoring aid: appends batches of new skins to the shop's groups and to the skin lists.</summary>
/// <param name="shopGroupInfoAssets">Balls, bodies and add-ons, in this order.</param>
public sealed class NewSkinAdder(
    IReadOnlyList<ShopGroupInfoAsset> shopGroupInfoAssets,
    BallSkinInfoAsset playerBallSkinInfoAsset,
    BallSkinInfoAsset botBallSkinInfoAsset,
    BodySkinInfoAsset playerBodySkinInfoAsset,
    BodySkinInfoAsset botBodySkinInfoAsset,
    AddOnSkinInfoAsset addOnSkinInfoAsset) : Component
{
    public List<ShopItemInPopupInfo> BallInfos { get; } = [];

    public List<ShopItemInPopupInfo> BodyInfos { get; } = [];

    public List<ShopItemInPopupInfo> AddonInfos { get; } = [];

    public List<BallSkinInfo> PlayerBallSkinInfos { get; } = [];

    public List<BallSkinInfo> BotBallSkinInfos { get; } = [];

    public List<BodySkinInfo> PlayerBodySkinInfos { get; } = [];

    public List<BodySkinInfo> BotBodySkinInfos { get; } = [];

    public List<AddOnSkinInfo> AddOnSkinInfos { get; } = [];

    /// <summary>
    /// Existing entries keep their positions and new ones follow, so indices already saved for
    /// players still name the same items.
    /// </summary>
    public static T[] AddNewItem<T>(IEnumerable<T> existing, IEnumerable<T> added) => [.. existing, .. added];

    public void AddUIBalls() => Append(SkinType.Ball, BallInfos);

    public void AddUIBody() => Append(SkinType.Character, BodyInfos);

    public void AddUIAddon() => Append(SkinType.AdOns, AddonInfos);

    /// <summary>
    /// Player and bot have separate ball lists, each with its own batch. Add-ons have just one
    /// list.
    /// </summary>
    public void AddBallSkins()
    {
        Append(playerBallSkinInfoAsset, PlayerBallSkinInfos);
        Append(botBallSkinInfoAsset, BotBallSkinInfos);
    }

    public void AddBodySkins()
    {
        Append(playerBodySkinInfoAsset, PlayerBodySkinInfos);
        Append(botBodySkinInfoAsset, BotBodySkinInfos);
    }

    public void AddAddons() => Append(addOnSkinInfoAsset, AddOnSkinInfos);

    public void AddAll()
    {
        AddUIBalls();
        AddUIBody();
        AddUIAddon();
        AddBallSkins();
        AddBodySkins();
        AddAddons();
    }

    /// <summary>Empties the batches. The assets keep what they were given.</summary>
    public void ClearAll()
    {
        // The lists differ in element type, so the non-generic interface is what lets one loop
        // clear them all.
        System.Collections.IList[] batches =
        [
            BallInfos, BodyInfos, AddonInfos,
            PlayerBallSkinInfos, BotBallSkinInfos, PlayerBodySkinInfos, BotBodySkinInfos, AddOnSkinInfos,
        ];
        foreach (var batch in batches)
            batch.Clear();
    }

    private static void Append<T>(SkinInfoAsset<T> asset, List<T> added) => asset.SkinInfos = AddNewItem(asset.SkinInfos, added);

    private void Append(SkinType type, List<ShopItemInPopupInfo> added)
    {
        // The enum value serves as the position, so the order of the group assets must follow the
        // values of SkinType.
        var group = shopGroupInfoAssets[(int)type];
        group.Set(AddNewItem(group.ShopItemInPopupInfos, added));
    }
}

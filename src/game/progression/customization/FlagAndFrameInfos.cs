using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Progression.Customization;

/// <summary>A flag's picture.</summary>
public sealed record FlagSkinInfo(string Name, string? Sprite);

/// <summary>The flags, mirroring their group of the customization shop.</summary>
public sealed class FlagSkinInfoAsset(ShopGroupInfoAsset shopGroupInfo) : SkinInfoAsset<FlagSkinInfo>([])
{
    public void CopyFromShopGroupInfo() =>
        SkinInfos = [.. shopGroupInfo.ShopItemInPopupInfos.Select(item => new FlagSkinInfo(item.Name, item.Icon))];
}

/// <summary>A frame's picture.</summary>
public sealed record FrameSkinInfo(string Name, string? Sprite);

/// <summary>The frames, mirroring their group of the customization shop.</summary>
public sealed class FrameSkinInfoAsset(ShopGroupInfoAsset shopGroupInfo) : SkinInfoAsset<FrameSkinInfo>([])
{
    public void CopyFromShopGroupInfo() =>
        SkinInfos = [.. shopGroupInfo.ShopItemInPopupInfos.Select(item => new FrameSkinInfo(item.Name, item.Icon))];
}

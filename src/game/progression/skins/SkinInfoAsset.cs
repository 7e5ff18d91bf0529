namespace Rimshot.Game.Progression.Skins;

/// <summary>The skins of one shop group, in the order of its items.</summary>
public class SkinInfoAsset<TInfo>(IReadOnlyList<TInfo> skinInfos)
{
    public IReadOnlyList<TInfo> SkinInfos { get; set; } = skinInfos;

    public int Count => SkinInfos.Count;

    public TInfo GetSkinInfo(int skinIndex) => SkinInfos[skinIndex];
}

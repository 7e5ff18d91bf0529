/*
 * Binds the general SkinProvider to the flags and frames of the customization shop. Outside the
 * name change test the base class's first-frame work is skipped.
 */
using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Progression.Customization;

/// <summary>A provider that stays silent while players cannot customize themselves.</summary>
public abstract class CustomizationProvider<TInfo, TAsset>(SceneObject? shopManager, int groupIndex, TAsset skinInfos)
    : SkinProvider<TInfo, TAsset>(shopManager, groupIndex, skinInfos)
    where TInfo : class
    where TAsset : SkinInfoAsset<TInfo>
{
    protected override void OnFirstFrame()
    {
        if (ABTesting.IsInNameChangeAB())
            base.OnFirstFrame();
    }
}

/// <summary>
/// The group index must match the place of the flags in the shop's group list, where
/// PlayerCustomizationManager uses the same constant.
/// </summary>
public sealed class FlagProvider(SceneObject? shopManager, FlagSkinInfoAsset skinInfos)
    : CustomizationProvider<FlagSkinInfo, FlagSkinInfoAsset>(shopManager, PlayerCustomizationManager.FlagGroup, skinInfos);

public sealed class FrameProvider(SceneObject? shopManager, FrameSkinInfoAsset skinInfos)
    : CustomizationProvider<FrameSkinInfo, FrameSkinInfoAsset>(shopManager, PlayerCustomizationManager.FrameGroup, skinInfos);

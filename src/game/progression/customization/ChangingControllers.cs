/*
 * Carries the worn flag and frame from their providers into a FlagAndFrameChangerToken. The base
 * class does the subscribing and the two subclasses only choose the setter. Outside the name
 * change test nothing is written.
 */
using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Progression.Customization;

/// <summary>Writes what a provider announces into a side's token, from where every avatar of that side reads it.</summary>
public abstract class ChangingController<TInfo>(ISkinSource<TInfo> provider) : Component
    where TInfo : class
{
    /// <summary>
    /// Null means that no skin was found, and both subclasses pass it on as a null sprite.
    /// </summary>
    protected abstract void Apply(TInfo? skin);

    protected override void OnFirstFrame()
    {
        if (!ABTesting.IsInNameChangeAB())
            return;
        provider.SkinSelectedEvent += Apply;
        // The event reports only later selections, so the current skin is applied by hand.
        Apply(provider.GetWornSkinInfo());
    }

    protected override void OnDestroy() => provider.SkinSelectedEvent -= Apply;
}

public sealed class FlagChangingController(FlagProvider flagProvider, FlagAndFrameChangerToken changerToken)
    : ChangingController<FlagSkinInfo>(flagProvider)
{
    protected override void Apply(FlagSkinInfo? skin) => changerToken.SetFlag(skin?.Sprite);
}

public sealed class FrameChangingController(FrameProvider frameProvider, FlagAndFrameChangerToken changerToken)
    : ChangingController<FrameSkinInfo>(frameProvider)
{
    protected override void Apply(FrameSkinInfo? skin) => changerToken.SetFrame(skin?.Sprite);
}

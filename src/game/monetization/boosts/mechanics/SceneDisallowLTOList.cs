namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>The boosts that must not act while its scene is loaded. Their timers keep their course.</summary>
public sealed class SceneDisallowLTOList(params IReadOnlyList<InGameLTOType> disallowLTOList) : Component
{
    public bool ShouldUseLTO(InGameLTOType type) => !disallowLTOList.Contains(type);
}

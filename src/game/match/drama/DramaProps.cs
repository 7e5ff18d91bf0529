using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Match.Drama;

/// <summary>What the richer last shot is staged with.</summary>
/// <param name="TrailTemplate">Makes the dormant trail that stands in for that of the ball's skin.</param>
public sealed record DramaProps(
    Func<SceneObject> TrailTemplate,
    BallTrailSkinChanger BallTrailSkinChanger,
    WinTextController WinTextController,
    ShakeableTransform CameraShakeableTransform,
    SideConfettiParticles? SideConfettiParticles = null);

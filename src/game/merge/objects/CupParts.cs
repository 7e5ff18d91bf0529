namespace ZorbinMetaGame;

/// <summary>The cup's two looks, its effects and the countdown over it.</summary>
public sealed record CupParts(
    SceneObject UnchargedModel,
    SceneObject ChargedModel,
    ParticleSystem ChargedPopParticle,
    ParticleSystem ChargedIdleParticle,
    ParticleSystem ChargingParticle,
    Label TimerText,
    Slider TimerSlider,
    Animator TimerAnimator);

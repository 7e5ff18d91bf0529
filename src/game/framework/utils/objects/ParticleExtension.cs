namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Bursts that outlive what they came from.</summary>
public static class ParticleExtension
{
    /// <summary>Leaves its parent where it stands, plays, and is destroyed after <paramref name="destroyDuration"/> seconds.</summary>
    public static void PlayDetached(this ParticleSystem particle, float destroyDuration)
    {
        particle.SceneObject.SetParent(null);
        particle.Play();
        particle.SceneObject.Destroy(destroyDuration);
    }
}

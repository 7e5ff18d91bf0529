namespace ZorbinMetaGame;

/// <summary>The bin beside the board.</summary>
/// <param name="objectPlaceTransform">Where a thrown object is moved to.</param>
public sealed class SingleGarbageCan(
    Transform objectPlaceTransform, ParticleSystem disposeParticle, Animator animator, float disposeDelay = 0.6f)
    : Component
{
    public void Open() => animator.SetTrigger("Open");

    public void Close() => animator.SetTrigger("Close");

    public void Dispose()
    {
        animator.SetTrigger("Dispose");
        CallLater(disposeDelay, MakeDisposeParticle);
    }

    public void MakeDisposeParticle() => disposeParticle.Play();

    public Transform GetPlaceTransform() => objectPlaceTransform;
}

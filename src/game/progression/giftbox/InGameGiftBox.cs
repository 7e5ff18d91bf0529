/*
 * Kicks the box upwards when a ball hits it and reports the hit; bursting it is left to a caller
 * of Explode. The body marks a box that has not burst: once Explode removes it, hits are ignored,
 * the upright pull stops and Show no longer enables the collider.
 */
namespace Rimshot.Game.Progression.GiftBox;

/// <summary>A box on the court that every ball knocks into the air. It bursts once, and is of no use afterwards.</summary>
public sealed class InGameGiftBox(
    Collider collider, Body body, SceneObject view, ParticleSystem explodeParticles, bool disableWhenCreated = false)
    : Component, ICollisionListener
{
    private const double ShortestHitGap = 0.05;
    private const float HitImpulse = 5;

    /// <summary>
    /// Negative infinity lets the first hit pass the gap test at any time.
    /// </summary>
    private double _previousHitTime = double.NegativeInfinity;

    public event Action? BallHitEvent;

    public void Disable()
    {
        SceneObject.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
        collider.Enabled = false;
    }

    public void Show()
    {
        Disable();
        SceneObject.SetActive(true);
        // The collider returns only at full size, so balls pass through the box while it grows.
        Transform.ScaleTo(1, 0.3f).Unscaled().OnComplete(() => collider.Enabled = body.Exists());
    }

    public void Explode()
    {
        collider.Enabled = false;
        body.Remove();
        explodeParticles.Play();
        // The view stays for 0.1 seconds, so the particles are already playing when it vanishes.
        CallLater(0.1f, () => view.SetActive(false));
    }

    public void OnCollisionBegan(Collision collision)
    {
        // A hit at 10.00 seconds blocks others up to 10.05, so one bounce does not count twice.
        if (collision.Collider.SceneObject.Tag != Tags.Ball || !body.Exists() || Time.RealNow - _previousHitTime <= ShortestHitGap)
            return;
        _previousHitTime = Time.RealNow;

        var (kick, offCentre) = (Vector3.Up * HitImpulse, Vector3.Right * Rng.Range(-1f, 1f));
        body.AddForce(kick, Push.Impulse);
        // The spin is what the kick would cause if it landed up to one unit left or right of the
        // centre.
        body.AddTorque(Vector3.Cross(offCentre, kick), Push.Impulse);
        BallHitEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        if (disableWhenCreated)
            Disable();
    }

    // A weight under the box, which pulls it back upright.
    protected override void OnPhysicsStep()
    {
        // Upright, the pull runs along the box's axis and turns nothing; tilted, it acts off to
        // the side and swings the box back.
        if (body.Exists())
            body.AddForceAt(Vector3.Down, body.Position - Transform.Up);
    }
}

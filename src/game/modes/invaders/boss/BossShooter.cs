/*
 * Fires either all cannons or a random one, both by way of Fire and ThrowBall, which joins the
 * recoil and the ball in one sequence. It keeps no state and leaves the timing of volleys to its
 * caller.
 */
namespace Rimshot.Game.Modes.Invaders.Boss;

/// <summary>The boss's cannons. Each fires along its own down axis, and recoils.</summary>
public sealed class BossShooter(IReadOnlyList<Transform> canons, Func<BallController> bossBallTemplate) : Component
{
    private const float Recoil = 0.3f;
    private const float Bulge = 1.15f;
    private const float BallSpeed = 5;

    public void Shoot()
    {
        foreach (var cannon in canons)
            Fire(cannon);
    }

    public void ShootRandom() => Fire(canons[Rng.Range(0, canons.Count)]);

    public void ThrowBall(Transform cannon, Vector3 position, Vector3 direction)
    {
        // The resting scale is read at the call, so the 0.4 s recoil must be over before the same
        // cannon fires again.
        var (kick, scale) = (cannon.Up * Recoil, cannon.LocalScale.X);
        // The ball appears after the 0.1 s kick, and the two relative moves cancel out.
        Tween.Sequence(this)
            .Then(cannon.MoveLocallyTo(kick, 0.1f).Relative())
            .With(cannon.ScaleTo(scale * Bulge, 0.1f))
            .Call(() => Stage.Spawn(bossBallTemplate(), position, parent: SceneObject).ThrowBall(direction * BallSpeed))
            .Then(cannon.MoveLocallyTo(-kick, 0.3f).Relative().Eased(Ease.OutBack))
            .With(cannon.ScaleTo(scale, 0.3f))
            .Unscaled();
    }

    private void Fire(Transform cannon) => ThrowBall(cannon, cannon.Position, -cannon.Up);
}

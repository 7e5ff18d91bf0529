namespace Rimshot.Game.Match.Ball;

/// <summary>Makes the puff where a ball hits something.</summary>
public sealed class BallHitParticleCreator(Func<ParticleSystem> particleTemplate) : Singleton<BallHitParticleCreator>
{
    private const float PuffLifetime = 5;

    public void CreateParticleAtPosition(Vector3 position) =>
        Stage.Spawn(particleTemplate(), position, Quaternion.Identity).SceneObject.Destroy(PuffLifetime);
}

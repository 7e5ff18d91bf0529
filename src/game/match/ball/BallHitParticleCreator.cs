namespace Rimshot.Game.Match.Ball;

/// <summary>Makes the puff where a ball hits something. Balls bounce all the time, so a few copies of the template take turns.</summary>
public sealed class BallHitParticleCreator(Func<ParticleSystem> particleTemplate) : Singleton<BallHitParticleCreator>
{
    private const int Copies = 6;

    private readonly List<ParticleSystem> _puffs = [];
    private int _next;

    public void CreateParticleAtPosition(Vector3 position)
    {
        // What this copy still has in the air stays where it is.
        var puff = _puffs[_next];
        _next = (_next + 1) % Copies;
        puff.Transform.Position = position;
        puff.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        while (_puffs.Count < Copies)
            _puffs.Add(Stage.Spawn(particleTemplate(), Vector3.Zero, Quaternion.Identity, SceneObject));
    }
}

/*
 * Waits for the death of the character in its hierarchy, then scales character and ball to nothing
 * over 0.6 s and destroys them.
 */
namespace Rimshot.Game.Modes.Invaders.Health;

/// <summary>Shrinks a dead character away, and its ball too, wherever that is by then.</summary>
/// <param name="delay">In real seconds.</param>
public sealed class DestroyCharacterOnDeath(float delay) : Component
{
    private const float ShrinkSeconds = 0.6f;

    private BallController? _ball;

    public void DestroyCharacter()
    {
        ShrinkAway(SceneObject);
        if (_ball.Exists())
            ShrinkAway(_ball.SceneObject);
    }

    protected override void OnCreate()
    {
        // Looked up at creation, because a thrown ball may no longer be found among the children
        // at death.
        _ball = SceneObject.GetInChildren<BallController>(includeInactive: true);
        SceneObject.GetInChildren<CharacterHealthController>()?.DeadEvent += OnDead;
    }

    private static void ShrinkAway(SceneObject thing) => thing.Transform.ScaleTo(0, ShrinkSeconds).Unscaled().OnComplete(thing.Destroy);

    private void OnDead()
    {
        // A delay of zero or less starts the shrinking within the death event itself.
        if (delay > 0)
            Tween.After(this, delay, DestroyCharacter).Unscaled();
        else
            DestroyCharacter();
    }
}

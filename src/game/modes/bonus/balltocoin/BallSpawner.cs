using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>Makes balls that keep their template's look, whatever skin is chosen.</summary>
public sealed class BallSpawner(Func<BallController> template) : Component
{
    public BallController Create(Vector3 position)
    {
        var ball = template();
        ball.SceneObject.GetInChildren<BallSkinChanger>(includeInactive: true)?.Enable(false);
        ball.SceneObject.GetInChildren<BallTrailSkinChanger>(includeInactive: true)?.Enable(false);
        return Stage.Spawn(ball, position, Quaternion.Identity);
    }
}

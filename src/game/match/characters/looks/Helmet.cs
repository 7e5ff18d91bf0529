namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>
/// Headwear that a hard hit can knock off, once it is told of its wearer's hits. No add-on is, so that bought hats stay on.
/// </summary>
public sealed class Helmet(IReadOnlyList<Collider> colliders, PlayerController? playerController = null) : Component
{
    private const float KnockOffSpeed = 8;

    public void OnOpponentBallHit(float speed)
    {
        if (speed <= KnockOffSpeed)
            return;
        playerController?.OpponentBallHitEvent -= OnOpponentBallHit;
        ReleaseHelmet();
    }

    public void ReleaseHelmet()
    {
        SceneObject.SetParent(null);
        if (Get<Body>() is null)
            SceneObject.Add(new Body { Locks = Locks.Plane });
        foreach (var collider in colliders)
            collider.Enabled = true;
    }
}

namespace Rimshot.Game.Match.Ball;

/// <summary>Gives a ball the ghost look and, with <paramref name="changeLayer"/>, the layer that passes through a level's walls.</summary>
public sealed class GhostBallViewHandler(Transform? ghostBallView, Collider? collider = null, bool changeLayer = false) : Component
{
    public bool IsEnabled { get; private set; }

    public void EnableGhostBall() => SetGhost(true);

    public void DisableGhostBall() => SetGhost(false);

    private void SetGhost(bool isGhost)
    {
        if (changeLayer && collider.Exists())
            collider.SceneObject.Layer = isGhost ? Layers.GhostBall : Layers.Ball;
        ghostBallView?.SceneObject.SetActive(isGhost);
        IsEnabled = isGhost;
    }
}

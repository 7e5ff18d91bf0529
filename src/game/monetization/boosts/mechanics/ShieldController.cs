namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>Keeps a shield around the player that stops every ball but their own. A player without a ball gets none.</summary>
public sealed class ShieldController(Shield shield, Collider collider) : SceneBoundLTOMechanics
{
    private MainPlayerTag? _mainPlayerTag;

    public override void ResetCurrent() => shield.Hide();

    protected override void Prepare()
    {
        if (!IsAllowed(InGameLTOType.Shield))
            return;
        _mainPlayerTag = Stage.Find<MainPlayerTag>();
        var ball = _mainPlayerTag?.Get<BallControllerProvider>()?.BallController;
        if (!ball.Exists() || ball.SceneObject.GetInChildren<Collider>(includeInactive: true) is not { } ballCollider)
            return;
        collider.Ignore(ballCollider);
        shield.Show();
    }

    protected override void OnLateFrame()
    {
        if (_mainPlayerTag.Exists())
            Transform.Position = _mainPlayerTag.Transform.Position;
    }
}

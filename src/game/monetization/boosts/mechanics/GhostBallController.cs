namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>Turns the player's ball into a ghost, which flies through a level's walls.</summary>
public sealed class GhostBallController : SceneBoundLTOMechanics
{
    private readonly List<GhostBallViewHandler> _mainPlayerBallViewTags = [];

    /// <summary>False also while the boost runs in a scene that forbids it.</summary>
    public bool IsActing => _mainPlayerBallViewTags.Count > 0;

    public override void ResetCurrent()
    {
        foreach (var handler in _mainPlayerBallViewTags.Where(each => each.Exists()))
            handler.DisableGhostBall();
        _mainPlayerBallViewTags.Clear();
    }

    protected override void Prepare()
    {
        if (!IsAllowed(InGameLTOType.GhostBall))
            return;
        _mainPlayerBallViewTags.AddRange(Stage.FindAll<GhostBallViewHandler>(includeInactive: true));
        _mainPlayerBallViewTags.ForEach(handler => handler.EnableGhostBall());
    }
}

/*
 * Measures missions from hits on a character and from the flight of the ball. Each constructor
 * joins its events through Listen, and the base class keeps the value and leaves the events on
 * disposal. Where a single level or throw matters, a private field holds what has happened in it
 * so far and is cleared when the next one begins.
 */
namespace Rimshot.Game.Progression.Missions.Handlers;

// The missions that count what the balls hit.

public sealed class HitEnemyNTimesMissionHandler : MissionHandlerBase
{
    public HitEnemyNTimesMissionHandler(MissionProgress start, PlayerController enemy, GameManager game, bool isWithinOneLevel)
        : base(start)
    {
        Listen<Action<float>>(_ => Count(), on => enemy.OpponentBallHitEvent += on, on => enemy.OpponentBallHitEvent -= on);
        // The same count serves both hit missions, and only this one loses its progress when a
        // level starts.
        if (isWithinOneLevel)
            StartAgainAtEachLevel(game);
    }
}

/// <summary>Counts a level that is won without a ball hitting the character.</summary>
public sealed class DontHitCharacterMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// Hits taken in the current level. It is not saved and is separate from the mission's own
    /// value.
    /// </summary>
    private int _hitCount;

    public DontHitCharacterMissionHandler(MissionProgress start, PlayerController character, GameManager game)
        : base(start)
    {
        Listen<Action<float>>(_ => _hitCount++, on => character.OpponentBallHitEvent += on, on => character.OpponentBallHitEvent -= on);
        Listen<Action<int>>(_ => _hitCount = 0, on => game.LevelStartEvent += on, on => game.LevelStartEvent -= on);
        // Judged only when the level is completed, so a single hit earlier in the level is enough
        // to keep it from counting.
        Listen<Action<int>>(_ => CountIf(_hitCount == 0), on => game.LevelCompletedEvent += on, on => game.LevelCompletedEvent -= on);
        StartAgainAtEachLevel(game);
    }
}

public sealed class ThrowBasketFromWallNTimesMissionHandler : MissionHandlerBase
{
    private bool _hasHitWall;

    public ThrowBasketFromWallNTimesMissionHandler(MissionProgress start, BallController ball)
        : base(start)
    {
        // Taking the ball begins a new throw, so a wall hit from the throw before must not carry
        // over.
        Listen<Action>(() => _hasHitWall = false, on => ball.TakenEvent += on, on => ball.TakenEvent -= on);
        Listen<Action<Collision>>(OnHit, on => ball.HitWithCollisionDataEvent += on, on => ball.HitWithCollisionDataEvent -= on);
        Listen<Action>(OnBasket, on => ball.PassedThroughBasketEvent += on, on => ball.PassedThroughBasketEvent -= on);
    }

    /// <summary>
    /// Once set, the flag survives later hits on other things, such as wall, then floor, then
    /// basket.
    /// </summary>
    private void OnHit(Collision collision) => _hasHitWall |= collision.Collider.SceneObject.Layer is Layers.Wall or Layers.LevelWall;

    private void OnBasket()
    {
        CountIf(_hasHitWall);
        // Cleared so that a second pass through the basket needs a wall hit of its own.
        _hasHitWall = false;
    }
}

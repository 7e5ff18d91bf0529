/*
 * Picks a target when the plan is made and follows it by index until the release. GetThrowingInfo
 * prefers a character in the cone above the basket and otherwise draws one at random. The cone
 * test also serves the basket handler, which applies it to the ball, and rubber banding, which
 * asks whether anyone is up there.
 */
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots.Handlers;

/// <summary>Throws at another character, by preference one who is lining up a shot from above the basket.</summary>
/// <param name="parent">The bot's own character.</param>
public sealed class EnemyHitHandler(
    BallController ball, Transform parent, EnemyPositionProvider enemyPositionProvider, Transform basket, bool checkIsAboveBasket = true)
    : AbstractThrowingHandler
{
    // The cosine of about 45 degrees from straight above.
    private const float AboveCone = 0.7f;
    private const float SecondsAfterHit = 1;

    private readonly BallHitWatch _hits = new(ball);
    private EnemyPositionProvider _enemies = enemyPositionProvider;
    private int _currentEnemyIndex;

    public void SetEnemyPositionProvider(EnemyPositionProvider provider) => _enemies = provider;

    /// <summary>
    /// The Y of a unit vector is the cosine of its angle from straight up. An offset of (1, 3)
    /// gives about 0.95 and passes; (3, 1) gives about 0.32 and fails. With the check switched off
    /// nobody counts as above, so targets are drawn at random.
    /// </summary>
    public bool IsAboveBasket(Transform other) => checkIsAboveBasket && (other.Position - basket.Position).Normalized.Y > AboveCone;

    /// <summary>-1 when nobody is there.</summary>
    public int GetEnemyIndexAboveBasket()
    {
        _enemies.GetPosition(parent, out var index, IsAboveBasket);
        return index;
    }

    public bool HasEnemyAboveBasket() => GetEnemyIndexAboveBasket() != -1;

    /// <summary>
    /// Reads both positions on each call, so the release aims at where the target has moved to.
    /// </summary>
    public Vector3 GetCurrentEnemyDirection() => (_enemies.GetPosition(_currentEnemyIndex) - ball.Transform.Position).Normalized;

    public override ThrowingInfo GetThrowingInfo()
    {
        _currentEnemyIndex = GetEnemyIndexAboveBasket();
        // The -1 must be replaced before the direction is computed, since it is used as an index
        // into the list of characters.
        if (_currentEnemyIndex == -1)
            _enemies.GetPosition(parent, out _currentEnemyIndex);

        return new ThrowingInfo
        {
            DelayBeforeTap = Reaction.Seconds,
            DelayBeforeMove = Reaction.Seconds,
            DelayBeforeRelease = Reaction.Seconds,
            ThrowingVector = GetCurrentEnemyDirection(),
            ReleaseVectorProvider = GetCurrentEnemyDirection,
            PredicateAfterRelease = _hits.AfterHit(SecondsAfterHit),
        };
    }
}

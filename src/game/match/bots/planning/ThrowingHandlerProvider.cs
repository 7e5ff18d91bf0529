/*
 * Turns a weighted draw into the handler that will plan the next throw. GetNextThrowingHandler
 * draws a kind, gives up a basket shot that a wall blocks, sizes the ball's collider for the
 * result and then maps the kind to a handler. A basket shot goes either straight or off the
 * ceiling, which ShouldBank decides from the geometry, the score, the mood and chance. Straight
 * shots and deliberate misses share one handler, told apart by a flag.
 */
using Rimshot.Game.Match.Bots.Handlers;
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Match.Bots.Planning;

/// <summary>Draws the bot's next intention, checks it against the court, and gives the handler that plans it.</summary>
/// <param name="collider">Shrinks a little for honest shots at the basket, which makes up for the bot's plain aim.</param>
/// <param name="scorePanel">Tells how far the bot has come towards winning.</param>
public sealed class ThrowingHandlerProvider(
    Transform ball,
    SphereCollider collider,
    BotAIProbability aiProbability,
    AbstractThrowingHandler randomThrowingHandler,
    BasketThrowingHandler basketThrowingHandler,
    BasketThrowingViaWallBouncingHandler basketThrowingViaWallHandler,
    EnemyHitHandler enemyHitHandler,
    Transform basket,
    BotAIRubberBanding? rubberBanding = null,
    ScorePanelController? scorePanel = null) : Component
{
    private const float WallSight = 8;
    private const float ShotRadiusFactor = 0.85f;
    private const float LowCeilingDistance = 5;
    private const float EarlyProgression = 0.1f;
    private const float LongBankShot = 10;
    private const float UsualBankChance = 0.3f;
    private const float EagerBankChance = 0.8f;

    /// <summary>
    /// The full radius, kept so that each draw scales from it and repeated basket shots do not
    /// shrink the collider further and further.
    /// </summary>
    private readonly float _colliderRadius = collider.Radius;
    private Transform _basket = basket;

    public void SetDifficulty(float difficulty) => aiProbability.SetDifficulty(difficulty);

    public void SetBasket(Transform basketPlaceholder) => _basket = basketPlaceholder;

    public bool HasWallOnDirection(Vector3 direction, out Hit hit) =>
        Probe.Ray(ball.Position, direction, out hit, WallSight, Layers.WallMask);

    public AbstractThrowingHandler GetNextThrowingHandler()
    {
        var type = aiProbability.GetRandomDirectionType();
        var toBasket = _basket.Position - ball.Position;
        // A wall counts when it is within 8 units and nearer than the basket; one behind the
        // basket does not block. Deliberate misses skip this check.
        if (type == AIDirectionType.Basket && HasWallOnDirection(toBasket, out var wall) && wall.Distance < toBasket.Length())
            type = AIDirectionType.Randrom;
        // Has to follow the wall check, so that a shot turned into a random throw gets the full
        // radius back. A radius of 0.5 becomes 0.425 for a basket shot, banked or straight.
        collider.Radius = _colliderRadius * (type == AIDirectionType.Basket ? ShotRadiusFactor : 1);

        return type switch
        {
            AIDirectionType.Basket => ShouldBank() ? basketThrowingViaWallHandler : StraightShot(shouldMiss: false),
            AIDirectionType.AlmostBasket => StraightShot(shouldMiss: true),
            AIDirectionType.MainPlayer => enemyHitHandler,
            _ => randomThrowingHandler,
        };
    }

    private BasketThrowingHandler StraightShot(bool shouldMiss)
    {
        // Set on every straight shot, since the shared handler would otherwise keep the choice
        // made for an earlier one.
        basketThrowingHandler.ShouldMiss(shouldMiss);
        return basketThrowingHandler;
    }

    /// <summary>
    /// Rules out impossible shots first, then long ones early in the score, and leaves the rest to
    /// chance. Without a score panel the comparison with null is false, so long shots stay allowed.
    /// </summary>
    private bool ShouldBank()
    {
        var bank = basketThrowingViaWallHandler;
        if (!bank.HasPerfectBouncingPoint())
            return false;

        // The bot doesn't open its score with a showpiece.
        if (scorePanel?.Progression <= EarlyProgression && bank.TravelDistance() > LongBankShot)
            return false;
        // The distance is measured from the start of the cast, half a unit above the basket.
        var isCeilingNear = bank.RaycastUpFromBasket(out _, out var ceiling) && ceiling.Distance < LowCeilingDistance;
        // A near ceiling or an angry bot raises the chance of a bank shot from 0.3 to 0.8; both
        // together do not raise it further.
        return Rng.Value < (isCeilingNear || rubberBanding?.IsAngry() == true ? EagerBankChance : UsualBankChance);
    }
}

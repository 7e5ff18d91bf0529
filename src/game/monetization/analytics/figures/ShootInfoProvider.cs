namespace Rimshot.Game.Monetization.Analytics.Figures;

/// <summary>Counts the player's throws and hits in the running level, and rates each basket by its distance.</summary>
public sealed class ShootInfoProvider(Transform playerTransform, Transform basketPlaceholder, BallController playerBall)
    : Singleton<ShootInfoProvider>, IGizmo
{
    public const float RangeDistance = 4.5f;

    private const int FarthestRange = 4;

    private bool _isFirstHit;

    /// <summary>The player scored; carries <see cref="GetRange"/>.</summary>
    public event Action<int>? BallCorrectShotEvent;

    public long ShootCount { get; private set; }

    /// <summary>Throws that hit at least one character.</summary>
    public long EnemyHitCount { get; private set; }

    /// <summary>How far the player stands from the basket in the play plane, as a band from 1 to 4.</summary>
    public int GetRange()
    {
        var distance = ((playerTransform.Position - basketPlaceholder.Position) with { Z = 0 }).Length();
        return Math.Min((int)(distance / RangeDistance), FarthestRange - 1) + 1;
    }

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Blue;
        for (var range = 1; range < FarthestRange; range++)
            pen.WireSphere(basketPlaceholder.Position, range * RangeDistance);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.Required.LevelStartEvent += _ => (ShootCount, EnemyHitCount) = (0, 0);
        playerBall.ThrownEvent += () => (_isFirstHit, ShootCount) = (true, ShootCount + 1);
        playerBall.HitEvent += OnHit;
        playerBall.PassedThroughBasketEvent += () => BallCorrectShotEvent?.Invoke(GetRange());
    }

    private void OnHit(bool hitCharacter)
    {
        if (!hitCharacter || !_isFirstHit)
            return;
        _isFirstHit = false;
        EnemyHitCount++;
    }
}

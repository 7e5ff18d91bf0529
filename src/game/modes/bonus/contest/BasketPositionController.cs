namespace Rimshot.Game.Modes.Bonus.Contest;

/// <summary>Moves the basket to another of the layout's spots shortly after each goal.</summary>
/// <param name="levelManager">Its layouts are built somewhere below its object.</param>
public sealed class BasketPositionController(BasketController basket, LevelManager levelManager) : Component
{
    private const float MoveDelay = 0.8f;

    private IReadOnlyList<Transform> _basketPlaceholder = [];
    private int _previousIndex;

    /// <summary>The basket has jumped. Carries where it was.</summary>
    public event Action<Vector3>? MovedEvent;

    protected override void OnCreate()
    {
        levelManager.LevelLoadedEvent += OnLevelLoaded;
        basket.BallPassedEvent += OnBallPassed;
    }

    private void OnLevelLoaded(int levelIndex)
    {
        _basketPlaceholder = levelManager.SceneObject.GetInChildren<BonusLevelBasketPlaceholders>()?.GetPlaceholders() ?? [];
        PlaceBasket();
    }

    private void OnBallPassed(BallController ball)
    {
        Tween.KillAll(this);
        Tween.After(this, MoveDelay, Jump).Unscaled();
    }

    private void Jump()
    {
        var from = basket.Transform.Position;
        PlaceBasket();
        if (basket.Transform.Position != from)
            MovedEvent?.Invoke(from);
    }

    private void PlaceBasket()
    {
        var count = _basketPlaceholder.Count;
        if (count == 0)
            return;
        _previousIndex = count == 1 ? 0 : Rng.RangeExcept(0, count, _previousIndex);
        basket.Transform.Position = _basketPlaceholder[_previousIndex].Position;
    }
}

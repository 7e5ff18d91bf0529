namespace Rimshot.Game.Match.Effects.Aiming;

/// <summary>
/// Something shown while the player aims. The joystick drops a release that comes after a level's end, so the end hides it too.
/// </summary>
public abstract class AimingAid : Component
{
    private GameManager? _gameManager;

    public abstract void EnableView(bool isEnabled);

    protected override void OnCreate()
    {
        _gameManager = GameManager.Instance;
        _gameManager?.LevelCompletedEvent += OnLevelEnded;
        _gameManager?.LevelFailEvent += OnLevelEnded;
        EnableView(false);
    }

    protected override void OnDestroy()
    {
        _gameManager?.LevelCompletedEvent -= OnLevelEnded;
        _gameManager?.LevelFailEvent -= OnLevelEnded;
    }

    private void OnLevelEnded(int levelIndex) => EnableView(false);
}

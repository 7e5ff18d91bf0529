using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Content.Models.Court;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>
/// A character's acting: it rocks back from a throw, beams at a basket, reels from a hit and dances when its side has won.
/// </summary>
internal sealed class CharacterReactions(PuppetRig puppet, BallController ball, PlayerController controller, bool isPlayer) : Component
{
    private const float RockPerSpeed = 0.3f;
    private const float HardestRock = 4;
    private const int DanceCount = 5;

    private GameManager? _gameManager;
    private Crowd? _crowd;
    private bool _isDancing;

    private CharacterModel Model => puppet.Model;

    protected override void OnCreate()
    {
        ball.ThrownEvent += OnThrown;
        ball.PassedThroughBasketEvent += OnScored;
        controller.OpponentBallHitEvent += _ => Model.Jelly.Poke(5);

        _gameManager = GameManager.Instance;
        _gameManager?.LevelCompletedEvent += OnPlayerWon;
        _gameManager?.LevelFailEvent += OnPlayerLost;
        _gameManager?.LevelLoadedEvent += OnLevelLoaded;
    }

    /// <summary>The court is built with the characters, and stays as long as they do.</summary>
    protected override void OnFirstFrame()
    {
        if (isPlayer)
            _crowd = Stage.FindAll<Crowd>().Find(crowd => crowd.SceneObject.Scene == SceneObject.Scene) ?? Stage.Find<Crowd>();
    }

    protected override void OnFrame()
    {
        // The eyes stop following for as long as they roll from a hit.
        if (!puppet.Eyes.Enabled)
            Model.Face.Flash(Mood.Dizzy, 0.1f);
    }

    protected override void OnDestroy()
    {
        _gameManager?.LevelCompletedEvent -= OnPlayerWon;
        _gameManager?.LevelFailEvent -= OnPlayerLost;
        _gameManager?.LevelLoadedEvent -= OnLevelLoaded;
    }

    private void OnThrown()
    {
        puppet.Body.AddTorque(Vector3.Forward * Math.Clamp(ball.Velocity.X * RockPerSpeed, -HardestRock, HardestRock), Push.VelocityChange);
        Model.Jelly.Poke(-3);
    }

    private void OnScored()
    {
        Model.Face.Flash(Mood.Delighted, 1.5f);
        _crowd?.Cheer();
    }

    private void OnPlayerWon(int levelIndex) => Dance(isPlayer, levelIndex);

    private void OnPlayerLost(int levelIndex) => Dance(!isPlayer, levelIndex);

    private void OnLevelLoaded(int levelIndex) => Dance(false, levelIndex);

    private void Dance(bool shouldDance, int levelIndex)
    {
        // One that a game mode has struck down stays down.
        shouldDance &= IsActiveAndEnabled && Model.Face.Mood != Mood.KnockedOut;
        Model.Animator.SetInteger("DancingIndex", levelIndex % DanceCount);
        if (shouldDance)
            puppet.Animation.PlayDancing();
        else if (_isDancing)
            Model.Animator.Rewind();
        _isDancing = shouldDance;
    }
}

using Rimshot.Game.Modes.Bonus.Frame;

namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>
/// Pops what its character's ball touches. Own balloons are worth more and more within a throw; the opponent's ends the run. The flag
/// of its score updates says whether the balloon was its own.
/// </summary>
/// <param name="scoreOnEachHit">The points of the first, second and later own balloons of a throw. The last entry repeats.</param>
public sealed class BalloonScoreManager(bool isMainPlayer, IReadOnlyList<int> scoreOnEachHit) : AbstractCharacterScoreManager
{
    private int _scoreIndex;

    public bool IsMainPlayer => isMainPlayer;

    private BallController Ball => field ??= Require<BallControllerProvider>().BallController;

    public void ResetScoreIndex() => _scoreIndex = 0;

    public void IncrementScoreIndex() => _scoreIndex = Math.Min(_scoreIndex + 1, scoreOnEachHit.Count - 1);

    public void AddScore(bool isCorrectShoot)
    {
        var points = scoreOnEachHit[_scoreIndex];
        TextFlyer.Required.SpawnFlyer(Ball.Transform.Position, points, isPositive: isMainPlayer == isCorrectShoot);
        DispatchScoreUpdate(isCorrectShoot, points);
    }

    protected override void OnCreate()
    {
        Ball.ThrownEvent += ResetScoreIndex;
        Ball.Require<BallToBalloonHitDetector>().BalloonCollidedEvent += OnBalloonCollided;
    }

    private void OnBalloonCollided(Balloon balloon)
    {
        balloon.ExplodeBalloon(isMainPlayer);
        if (balloon.IsMainPlayer == isMainPlayer)
        {
            AddScore(isCorrectShoot: true);
            IncrementScoreIndex();
        }
        else
        {
            ResetScoreIndex();
            AddScore(isCorrectShoot: false);
        }
    }
}

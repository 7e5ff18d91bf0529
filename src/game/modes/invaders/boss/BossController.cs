/*
 * Drives the boss in a loop that its own movement keeps going: MovementFinishedEvent builds a
 * sequence that shoots, waits and starts the next move. StartBoss sets the loop off with the
 * flight to the starting point. A hit stalls the movement briefly, Pause and Resume hold the whole
 * routine from outside, and death ends it, with KilledEvent following after a delay.
 */
using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Game.Modes.Invaders.Boss;

/// <summary>The boss's routine: fire, wait, move aside. It keeps real time, so aiming in slow motion does not hold it up.</summary>
public sealed class BossController(ShakeableTransform viewShaker) : Component
{
    private const int VolleysPerBroadside = 3;
    private const float SecondsAfterVolley = 2;
    private const float StallSeconds = 0.3f;
    private const float DeathSeconds = 3.5f;

    private TarvTimer? _delayedResumeTimer;
    private Tween? _shootSequence;
    private int _shootCount;
    private bool _isBossStarted;
    /// <summary>
    /// Lets EndStall tell a stall from a pause, so that a hit during a pause does not set the boss
    /// moving again.
    /// </summary>
    private bool _isForcePaused;

    /// <summary>Raised when the explosions after its death are over.</summary>
    public event Action? KilledEvent;

    public CharacterHealthController Health => field ??= Require<CharacterHealthController>();

    private BossMover Mover => field ??= Require<BossMover>();

    private BossShooter Shooter => field ??= Require<BossShooter>();

    // Shots that were fired while an advert stops time would pile up, and all come down together.
    private bool CanShoot => !Health.IsDead && Time.Scale > 0;

    public void StartBoss()
    {
        _isBossStarted = true;
        SceneObject.Parent?.SetActive(true);
        Mover.MoveToStart();
    }

    public void Pause()
    {
        // Before StartBoss there is nothing to hold, and the flag stays clear, which makes the
        // matching Resume do nothing too.
        if (!_isBossStarted)
            return;
        _isForcePaused = true;
        Mover.PauseMovement();
        _shootSequence?.Pause();
    }

    public void Resume()
    {
        if (!_isForcePaused)
            return;
        _isForcePaused = false;
        Mover.ResumeMovement();
        _shootSequence?.Play();
    }

    public void Shoot()
    {
        if (CanShoot)
            Shooter.Shoot();
    }

    public void ShootRandom()
    {
        if (CanShoot)
            Shooter.ShootRandom();
    }

    protected override void OnCreate()
    {
        Mover.MovementFinishedEvent += OnMovementFinished;
        Health.HealthUpdatedEvent += OnHit;
        Health.DeadEvent += OnDead;
    }

    /// <summary>
    /// Hides the boss until its turn, yet leaves it visible if StartBoss has already run.
    /// </summary>
    protected override void OnFirstFrame() => SceneObject.Parent?.SetActive(_isBossStarted);

    /// <summary>
    /// The timer is created without an owner, unlike the tweens, so it has to be ended by hand.
    /// </summary>
    protected override void OnDestroy() => _delayedResumeTimer?.Reset();

    private void OnMovementFinished()
    {
        if (Health.IsDead)
            return;
        // The count picks the volley when the sequence is built: the first two are single random
        // shots, the third uses all cannons. A shot that CanShoot forbids is skipped, not
        // postponed, and still counts.
        _shootSequence = Tween.Sequence(this)
            .Call(++_shootCount % VolleysPerBroadside == 0 ? Shoot : ShootRandom)
            .Wait(SecondsAfterVolley)
            .Call(Mover.MoveToNextPoint)
            .Unscaled();
    }

    private void OnHit(int damage, float healthFraction)
    {
        // Drops the earlier stall, so the wait runs from the latest hit: hits at 0 and 0.2 s let
        // the boss move again at 0.5 s.
        _delayedResumeTimer?.Pause();
        Mover.PauseMovement();
        viewShaker.AddMiddleTrauma();
        _delayedResumeTimer = TarvTimer.Create(StallSeconds).SetTimeScaleIndependent(true).OnComplete(EndStall).Start();
    }

    private void EndStall()
    {
        if (!Health.IsDead && !_isForcePaused)
            Mover.ResumeMovement();
    }

    private void OnDead()
    {
        // The fatal hit raises HealthUpdatedEvent before DeadEvent, so OnHit has just started this
        // timer.
        _delayedResumeTimer?.Pause();
        _shootSequence?.Kill();
        Mover.PauseMovement();
        Tween.After(this, DeathSeconds, () => KilledEvent?.Invoke()).Unscaled();
    }
}

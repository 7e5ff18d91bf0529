namespace Rimshot.Game.Modes.Invaders.Health;

/// <summary>A fighter's health, which every touch of a ball wears down. The dead take no more damage.</summary>
public sealed class CharacterHealthController(int initialHealth = 100) : Component, ICollisionListener
{
    private readonly int _initialHealth = initialHealth;
    private int _health = initialHealth;

    /// <summary>The health that was taken, and what is left as a fraction of full health.</summary>
    public event Action<int, float>? HealthUpdatedEvent;

    public event Action? DeadEvent;

    public bool IsDead { get; private set; }

    public void RemoveHealth(int damage)
    {
        if (IsDead)
            return;
        damage = Math.Min(damage, _health);
        _health -= damage;
        HealthUpdatedEvent?.Invoke(damage, Scalar.Clamp01(_health / (float)_initialHealth));
        if (_health == 0)
            OnDeath();
    }

    public void OnBallHit(BallDamage ballDamage) => RemoveHealth(ballDamage.Damage);

    public void OnDeath()
    {
        IsDead = true;
        DeadEvent?.Invoke();
    }

    public void Reset()
    {
        (IsDead, _health) = (false, _initialHealth);
        HealthUpdatedEvent?.Invoke(_initialHealth, 1);
    }

    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag == Tags.Ball && collision.Body?.Get<BallDamage>() is { } damage)
            OnBallHit(damage);
    }
}

namespace Rimshot.Game.Modes.Invaders.Health;

/// <summary>The health that a hit with this ball takes. It sits on the ball's body.</summary>
public sealed class BallDamage(int damage) : Component
{
    public int Damage => damage;
}

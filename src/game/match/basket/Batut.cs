namespace Rimshot.Game.Match.Basket;

/// <summary>A trampoline: it multiplies the speed of whatever bounces off it.</summary>
public sealed class Batut(CollisionEventHandler collisionEventHandler, float multiplier = 2) : Component
{
    protected override void OnCreate() => collisionEventHandler.CollisionEnterEvent += collision => collision.Body?.Velocity *= multiplier;
}

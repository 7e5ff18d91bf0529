namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>A boost's effect, which lasts as long as its timer.</summary>
public abstract class AbstractLTOMechanics : Component
{
    public abstract void StartMechanics();

    public abstract void StopMechanics();
}

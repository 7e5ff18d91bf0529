namespace Rimshot.Game.Modes.Invaders.Health;

/// <summary>Brings the player back to the starting spot, with full health and the ball in hand.</summary>
public sealed class CharacterReviveHandler : Component
{
    public void Revive()
    {
        Require<CharacterHealthController>().Reset();
        Require<PlayerController>().Reset();
        Require<CharacterDeathHandler>().Reset();
        Require<HealthProgressUpdater>().Reset();
    }
}

namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>Leads from a balloon's collider to the balloon.</summary>
public sealed class BalloonTag(Balloon balloon) : Component
{
    public Balloon Balloon => balloon;
}

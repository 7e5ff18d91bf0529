namespace Rimshot.Game.Match.Ball;

/// <summary>Names a character's ball, for the components on the character's object.</summary>
public sealed class BallControllerProvider(BallController ballController) : Component
{
    public BallController BallController => ballController;
}

namespace Rimshot.Game.Match.Flow;

/// <summary>Marks the root of the main scene.</summary>
public sealed class MainScene : Component
{
    public const string Name = "MainScene";
}

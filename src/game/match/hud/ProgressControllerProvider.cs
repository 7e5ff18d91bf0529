/*
 * Holds two bars and a transform exactly as they were passed in, and exposes them through
 * properties without setters, so callers get the same references for as long as this component
 * lives.
 */
namespace Rimshot.Game.Match.Hud;

/// <summary>Names a HUD's progress bars for the game modes.</summary>
public sealed class ProgressControllerProvider(
    LevelProgressController mainPlayerProgressController,
    LevelProgressController botProgressController,
    Transform multiplayerProgressTransform) : Component
{
    public LevelProgressController MainPlayerProgressController { get; } = mainPlayerProgressController;

    public LevelProgressController BotProgressController { get; } = botProgressController;

    public Transform MultiplayerProgressTransform { get; } = multiplayerProgressTransform;
}

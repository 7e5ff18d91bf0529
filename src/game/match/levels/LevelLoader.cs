/*
 * Builds a level under the container and, to unload, destroys the container's first child, so
 * LevelManager unloads before it loads; a null template, or one that returns null, gives null.
 */
namespace Rimshot.Game.Match.Levels;

/// <summary>Puts a level into its container, and takes it out again.</summary>
public sealed class LevelLoader(SceneObject levelContainer) : Component
{
    public SceneObject LevelContainer { get; } = levelContainer;

    public SceneObject? LoadLevel(Func<SceneObject>? template)
    {
        if (template?.Invoke() is not { } level)
            return null;
        level.Transform.LocalPosition = Vector3.Zero;
        return LevelContainer.AddChild(level);
    }

    public void UnloadCurrentLevel()
    {
        if (LevelContainer.Children is [var level, ..])
            level.Destroy();
    }
}

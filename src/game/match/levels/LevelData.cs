namespace Rimshot.Game.Match.Levels;

/// <summary>One entry of a level list.</summary>
/// <param name="LevelTemplate">Makes a dormant copy of the level.</param>
public sealed record LevelData(Func<SceneObject>? LevelTemplate);

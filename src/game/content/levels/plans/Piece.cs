namespace Rimshot.Game.Content.Levels.Plans;

/// <summary>Makes a dormant copy of one thing that stands in a level; see <see cref="Pieces"/>.</summary>
public delegate SceneObject Piece();

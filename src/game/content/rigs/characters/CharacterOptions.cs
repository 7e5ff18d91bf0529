using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>What sets one character apart from another.</summary>
/// <param name="IsPlayer">The player is blue, with an orange ball; everyone else is a rival.</param>
public sealed record CharacterOptions(bool IsPlayer, Vector3 Position)
{
    public string Name { get; init; } = IsPlayer ? "Player" : "Bot";

    /// <summary>A plain colour in place of the side's own look, for a crowd of rivals.</summary>
    public Color? Team { get; init; }

    public CharacterSettings Settings { get; init; } = new(CourtPhysics.ThrowSpeed);

    public ScorePanelController? ScorePanel { get; init; }

    /// <summary>Keeps the eyes on the opponent that the eyes' controller is given, instead of on the aim.</summary>
    public bool WatchesOpponent { get; init; }

    /// <summary>Makes a look that takes the place of the ball's skin. It has a point, its up axis, which is held along the aim.</summary>
    public Func<SceneObject>? PointedLook { get; init; }

    /// <summary>False leaves the ball without sounds and haptics, for one that brings its own.</summary>
    public bool HasBallFeedback { get; init; } = true;
}

/*
 * Builds the aim preview from shared throw speed, ball radius and ball physics constants, handing
 * it Dot as the maker of its beads, so retuning those constants carries the preview along.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>The dotted preview of the player's throw, tuned to the real ball.</summary>
public static class AimPreviewRig
{
    private const float FullDrag = 1.25f;

    /// <summary>
    /// Steps of 0.07 seconds over 24 points cover roughly 1.6 seconds of flight.
    /// </summary>
    public static AimTrajectory Create() => new SceneObject("Aim Preview").Add(new AimTrajectory(
        Dot,
        pointCount: 24,
        deltaTimeBetweenPoints: 0.07f,
        Layers.WallMask | Layers.LevelWallMask,
        maxSpeed: FullDrag * CourtPhysics.ThrowSpeed,
        BallModel.Radius,
        CourtPhysics.Ball));

    private static AimItemController Dot()
    {
        var dot = Toy.Unlit("Aim Dot", Toy.Bake(Bead), blend: Blend.Alpha);
        return dot.Add(new AimItemController(dot.Require<MeshRenderer>()));
    }

    private static Shape Bead() => Shape.Disc(0.16f, 14) + Shape.Ring(0.16f, 0.21f, 14).Painted(Theme.Ink);
}

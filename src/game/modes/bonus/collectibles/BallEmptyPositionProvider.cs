namespace Rimshot.Game.Modes.Bonus.Collectibles;

/// <summary>Finds a free spot on a coarse grid, so that collectibles line up and a throw can run through several.</summary>
/// <param name="radius">The room that a spot needs around it.</param>
public sealed class BallEmptyPositionProvider(Bounds bounds, float radius = 1) : Component, IGizmo
{
    public const int GridSize = 3;

    private const int MostTries = 50;

    public static float ConvertToGridPosition(float value) => (int)(value / GridSize) * GridSize;

    /// <summary>In a crowded field it settles for an occupied spot.</summary>
    public Vector3 GetRandomEmptyPosition()
    {
        var position = RandomSpot();
        for (var tries = 1; tries < MostTries && !IsPositionEmpty(position); tries++)
            position = RandomSpot();
        return position;
    }

    public bool IsPositionEmpty(Vector3 position) => !Probe.IsOccupied(position, radius);

    public void DrawGizmo(GizmoPen pen) => pen.DrawBounds(bounds, GizmoPen.Red);

    private Vector3 RandomSpot()
    {
        var point = bounds.Min + bounds.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);
        return new Vector3(ConvertToGridPosition(point.X), ConvertToGridPosition(point.Y), point.Z);
    }
}

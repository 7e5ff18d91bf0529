using Rimshot.Game.Content.Models.Court;

namespace Rimshot.Game.Content.Rigs;

/// <summary>A dormant court: its look, the four walls that hold everything in, and the box that a camera may show.</summary>
public sealed class CourtRig
{
    // A flick across the whole screen in one frame moves the ball six units in a step.
    private const float Thickness = 20;
    private const float Length = 400;

    // What the standard view shows beyond the floor and the ceiling.
    private const float ViewBelow = 5.25f;
    private const float ViewAbove = 3.25f;

    private readonly Transform _ceiling;

    public CourtRig(CourtTheme? theme = null, float ceiling = CourtModel.StandardCeiling, SceneCamera? camera = null)
    {
        Model = CourtModel.Create(theme, ceiling, camera);
        Root = new SceneObject("Court").WithChildren(Model.SceneObject);

        var floor = AddWall("Floor", new(0, CourtModel.FloorTop, 0), Vector3.Down, CourtPhysics.Floor);
        var left = AddWall("Left Wall", new(-CourtModel.HalfWidth, 0, 0), Vector3.Left, CourtPhysics.Wall);
        var right = AddWall("Right Wall", new(CourtModel.HalfWidth, 0, 0), Vector3.Right, CourtPhysics.Wall);
        _ceiling = AddWall("Ceiling", new(0, ceiling, 0), Vector3.Up, CourtPhysics.Wall);
        ViewBounds = Root.Add(new WorldBounds(
            left, _ceiling, right, floor,
            extraSize: Vector3.Up * (ViewBelow + ViewAbove),
            offset: Vector3.Up * (ViewAbove - ViewBelow) / 2));
    }

    public SceneObject Root { get; }

    public CourtModel Model { get; }

    public WorldBounds ViewBounds { get; }

    /// <summary>
    /// Moves the court to another place and makes it taller or lower, with its look built once for both. A camera that is held to it
    /// must then <see cref="CameraRig.Refit"/>.
    /// </summary>
    public void Show(CourtTheme theme, float ceiling)
    {
        _ceiling.LocalPosition = Vector3.Up * ceiling;
        Model.Show(theme, ceiling);
    }

    private Transform AddWall(string name, Vector3 innerFace, Vector3 outwards, Surface surface)
    {
        var size = outwards.X == 0 ? new Vector3(Length, Thickness, Thickness) : new Vector3(Thickness, Length, Thickness);
        var wall = Root.AddChild(name, innerFace).With(new BoxCollider(size) { Center = outwards * Thickness / 2, Surface = surface });
        wall.Layer = Layers.Wall;
        return wall.Transform;
    }
}

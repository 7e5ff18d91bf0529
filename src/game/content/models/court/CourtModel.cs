namespace Rimshot.Game.Content.Models.Court;

/// <summary>
/// The court's look, without physics: floor, padded walls, roof, crowd and backdrop. It also gives its camera the sky.
/// </summary>
public sealed class CourtModel : Component
{
    public const float HalfWidth = 7;
    public const float FloorTop = -8;
    public const float StandardCeiling = 11;

    private readonly SceneCamera? _camera;
    private readonly MeshRenderer _floor;
    private readonly MeshRenderer _frame;
    private float _ceiling;

    private CourtModel(CourtTheme theme, float ceiling, SceneCamera? camera)
    {
        (Theme, _ceiling, _camera) = (theme, ceiling, camera);
        _floor = new(Toy.Bake(theme, CourtShapes.Floor), new Material(Color.White) { Gloss = 0 }, castsShadow: false, receivesShadow: true);
        _frame = new(Toy.Bake((theme, ceiling), CourtShapes.Frame), Material.Unlit(Color.White), castsShadow: false);
        Backdrop = new Backdrop(theme);
    }

    public CourtTheme Theme { get; private set; }

    public Backdrop Backdrop { get; }

    public Crowd Crowd { get; } = new();

    public Material FloorMaterial => _floor.Material;

    /// <summary>A dormant court. Without a <paramref name="camera"/> its sky goes to the main one.</summary>
    public static CourtModel Create(CourtTheme? theme = null, float ceiling = StandardCeiling, SceneCamera? camera = null)
    {
        var court = new CourtModel(theme ?? CourtTheme.Park, ceiling, camera);
        return new SceneObject("Court Look")
            .WithChildren(
                new SceneObject("Floor Look").With(court._floor),
                new SceneObject("Walls Look").With(court._frame),
                new SceneObject("Crowd").With(court.Crowd),
                new SceneObject("Backdrop").With(court.Backdrop))
            .Add(court);
    }

    /// <summary>Moves to another place, and builds the walls up to another ceiling if one is given.</summary>
    public void Show(CourtTheme theme, float? ceiling = null)
    {
        (Theme, Backdrop.Theme, _ceiling) = (theme, theme, ceiling ?? _ceiling);
        _floor.Mesh = Toy.Bake(theme, CourtShapes.Floor);
        _frame.Mesh = Toy.Bake((theme, _ceiling), CourtShapes.Frame);
        if (IsCreated)
            HangSky();
    }

    protected override void OnFirstFrame() => HangSky();

    private void HangSky()
    {
        if ((_camera ?? SceneCamera.Main) is not { } camera)
            return;
        camera.Sky = Theme.Sky;
        camera.BackdropOpening = CourtShapes.Opening(_ceiling);
    }
}

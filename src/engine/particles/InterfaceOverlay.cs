namespace Rimshot.Engine.Particles;

/// <summary>
/// Shows the particle systems on and below its object over the canvases up to <paramref name="order"/>. Their positions are then
/// screen positions, so the object can be the child of any box of the interface.
/// </summary>
public sealed class InterfaceOverlay(int order) : Component
{
    private const int Layer = 31;
    private const float Distance = 5000;

    private readonly SceneCamera _camera = new(isMain: false)
    {
        OrthographicHalfHeight = Screen.Height / 2f,
        Far = 2 * Distance,
        LayerMask = 1 << Layer,
        InterfaceOrder = order,
        Sky = null,
        Enabled = false,
    };

    private List<ParticleSystem> _systems = [];

    protected override void OnCreate()
    {
        _systems = SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true);
        foreach (var system in _systems)
            (system.SceneObject.Layer, system.OnlyCamera) = (Layer, _camera);
        SceneObject.AddChild("OverlayCamera").Add(_camera);
    }

    protected override void OnLateFrame()
    {
        // A camera costs a pass even when it has nothing to show.
        _camera.Enabled = _systems.Exists(static system => system.IsPlaying);
        _camera.Transform.Position = (Screen.Size / 2).WithZ(-Distance);
        _camera.Transform.Rotation = Quaternion.Identity;
    }
}

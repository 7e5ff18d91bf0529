namespace Rimshot.Game.Content.Models.Basket;

/// <summary>Marks a ball's look as something that nets give way to.</summary>
public sealed class NetPusher : Component
{
    private const float LongestStep = 2;
    private Vector3 _previous;

    internal static List<NetPusher> All => Launch.State<List<NetPusher>>();

    /// <summary>How far it moved in the last frame; nothing for a teleport.</summary>
    internal Vector3 Step { get; private set; }

    protected override void OnEnable()
    {
        (_previous, Step) = (Transform.Position, Vector3.Zero);
        All.Add(this);
    }

    protected override void OnDisable() => All.Remove(this);

    protected override void OnLateFrame()
    {
        var step = Transform.Position - _previous;
        (_previous, Step) = (Transform.Position, step.Length() < LongestStep ? step : Vector3.Zero);
    }
}

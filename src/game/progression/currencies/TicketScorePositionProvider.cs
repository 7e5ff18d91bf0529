namespace Rimshot.Game.Progression.Currencies;

/// <summary>Where flying tickets go: to the ticket icon that was shown last.</summary>
public sealed class TicketScorePositionProvider(Transform initialPositionHolder) : Singleton<TicketScorePositionProvider>
{
    private readonly List<Transform> _startPlaceholder = [];

    public void AddStartPlaceholder(Transform icon) => _startPlaceholder.Add(icon);

    public void RemoveStartPlaceholder(Transform icon) => _startPlaceholder.Remove(icon);

    public Vector3 GetScorePosition() => (_startPlaceholder.LastOrDefault() ?? initialPositionHolder).Position;
}

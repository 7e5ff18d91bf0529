namespace Rimshot.Game.Monetization.Boosts.Mechanics;

public sealed record LTOTypeToMechanicsPair(InGameLTOType Type, AbstractLTOMechanics Mechanics)
{
    public string Name => Type.ToString();
}

/// <summary>Switches a boost's effect on and off. It needs a pair for every boost that can be bought.</summary>
public sealed class LTOMechanicsActivator(params IReadOnlyList<LTOTypeToMechanicsPair> ltoTypeToMechanicsPairs) : Component
{
    public void StartLTOMechanics(InGameLTOType type) => FindLTOTypeToTimerPair(type).Mechanics.StartMechanics();

    public void StopLTOMechanics(InGameLTOType type) => FindLTOTypeToTimerPair(type).Mechanics.StopMechanics();

    private LTOTypeToMechanicsPair FindLTOTypeToTimerPair(InGameLTOType type) => ltoTypeToMechanicsPairs.First(pair => pair.Type == type);
}

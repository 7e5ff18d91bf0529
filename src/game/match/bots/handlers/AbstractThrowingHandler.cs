using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots.Handlers;

/// <summary>Plans the throws of one kind of intention.</summary>
public abstract class AbstractThrowingHandler : Component
{
    public abstract ThrowingInfo GetThrowingInfo();

    /// <summary>False asks the brain to come back for another plan.</summary>
    public virtual bool IsCycleFinished() => true;
}

using Rimshot.Game.Monetization.Boosts;
using Rimshot.Game.Monetization.Boosts.Timers;

namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>The last word from each boost's timer, for a developer to read in the debugger.</summary>
public sealed class InGameLTOTimerTest(InGameLTOTimersManager ltoTimers, int typeCount = 5) : Component
{
    private readonly string?[] _logs = new string?[typeCount];

    /// <summary>Indexed by <see cref="InGameLTOType"/>.</summary>
    public IReadOnlyList<string?> Logs => _logs;

    protected override void OnCreate()
    {
        ltoTimers.TimerUpdatedEvent += (type, seconds) => _logs[(int)type] = $"{type} : {seconds}";
        ltoTimers.TimerFinishedEvent += type => _logs[(int)type] = $"{type} finished";
    }
}

namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>The stored decision about the analytics client. The numbers are the save format.</summary>
public enum TelemetryState
{
    Undefined = -1,
    Disabled = 0,
    Enabled = 1,
}

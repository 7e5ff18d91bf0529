using System.Net.NetworkInformation;

namespace Rimshot.Services.Settings;

/// <summary>What the game is told about the internet connection.</summary>
public enum Reachability
{
    /// <summary>Always connected, since the stand-ins need no network.</summary>
    Online,
    Offline,

    /// <summary>Whatever the system says.</summary>
    Network,
}

public static class ReachabilityExtensions
{
    /// <summary>Asking the system takes a while: not for every frame.</summary>
    public static bool IsOnline(this Reachability reachability) =>
        reachability == Reachability.Network ? NetworkInterface.GetIsNetworkAvailable() : reachability == Reachability.Online;
}

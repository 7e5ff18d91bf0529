/*
 * Asks the current launch's device afresh on each call.
 */
namespace Rimshot.Engine;

/// <summary>The device's date and time.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Launch.Current.Device.UtcNow;

    /// <summary>
    /// The conversion throws if the device's UtcNow has Kind Local.
    /// </summary>
    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Launch.Current.Device.TimeZone);
}

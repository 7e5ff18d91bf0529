namespace Rimshot.Game.Monetization.Geo;

/// <summary>What the geo-IP service can tell about the device.</summary>
public enum GeoLocationKey
{
    Country = 0,
    Name = 1,
    IP = 2,
}

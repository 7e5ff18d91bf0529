namespace Rimshot.Game.Match.Effects.Zones;

/// <summary>The textures of one zone of levels.</summary>
public sealed record ZoningInfo(string Name, string? PlatformTexture, string? BgTexture);

namespace Rimshot.Game.Match.Effects;

/// <summary>The lettering of a <see cref="TextFlyer"/>'s number.</summary>
public sealed record FlyerFont(Color Fill, Color Outline);

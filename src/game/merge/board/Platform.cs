namespace ZorbinMetaGame;

/// <summary>Marks a collider of the board's floor, on which shadows fall.</summary>
public sealed class Platform : Component;

namespace Rimshot.Game.Modes.Bonus.Contest;

/// <summary>Marks the bonus scene that is scored in experience.</summary>
public sealed class BonusGameXPHandler : Component;

namespace Rimshot.Game.Hosting;

/// <summary>The game cannot run here. The message is one clear line for the player, to be shown without a stack trace.</summary>
public sealed class SurroundingsException(string message) : Exception(message.ReplaceLineEndings(" "));

namespace Rimshot.Desktop;

/// <summary>The machine lacks a display or the OpenGL that the game needs. The message is one line, meant for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

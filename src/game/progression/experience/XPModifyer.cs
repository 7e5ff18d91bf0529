namespace Rimshot.Game.Progression.Experience;

/// <summary>Changes the experience that the character it sits on earns.</summary>
public interface IXPModifyer
{
    int Modify(int value);
}

/// <summary>A small handicap in a bot's favour.</summary>
public sealed class XPModifyer : Component, IXPModifyer
{
    public int Modify(int value) => (int)(value * 1.15f);
}

namespace Rimshot.Game.Modes.Loading;

/// <summary>A mini game's entry in the catalogue.</summary>
/// <param name="Prefix">The short name that analytics puts before its levels.</param>
public sealed record MiniGameInfo(MiniGameType Type, string Prefix, string SceneName)
{
    public string Name => Prefix;
}

public sealed class ReorderableMiniGameInfoContainer : List<MiniGameInfo>;

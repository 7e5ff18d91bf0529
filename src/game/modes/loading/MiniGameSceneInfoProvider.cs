/*
 * Finds a mini game's entry by its type, and tells bonus games apart by their place in the enum.
 */
namespace Rimshot.Game.Modes.Loading;

/// <summary>The catalogue of mini games.</summary>
public sealed class MiniGameSceneInfoProvider(ReorderableMiniGameInfoContainer miniGames) : Component
{
    /// <summary>
    /// Relies on the enum's numbers: 2 to 6 pass, while Tournament (1) and Invaders (7) do not.
    /// </summary>
    public static bool IsBonusGame(MiniGameType type) => type is >= MiniGameType.BalloonBonus and <= MiniGameType.RunnerBonusGame;

    /// <summary>
    /// Throws if the catalogue has no entry of this type.
    /// </summary>
    public MiniGameInfo GetMiniGameInfo(MiniGameType type) => miniGames.First(info => info.Type == type);
}

/*
 * Maps scene names to the methods that fill a Scene with its objects. The keys come from the
 * constant here, from names held by MainScene and MergeScenes, and from MiniGames.SceneOf, so a
 * key follows its owner when a name changes there.
 */
using Rimshot.Game.Content.Scenes.Main;
using Rimshot.Game.Content.Scenes.Modes;
using Rimshot.Game.Content.Scenes.Modes.Balloons;
using Rimshot.Game.Content.Scenes.Modes.BallToCoin;
using Rimshot.Game.Content.Scenes.Modes.Coins;
using Rimshot.Game.Content.Scenes.Modes.Runner;
using Rimshot.Game.Content.Scenes.Modes.Invaders;
using Rimshot.Game.Content.Tables;

namespace Rimshot.Game.Content.Scenes;

/// <summary>Every scene that can be loaded, by name.</summary>
public static class SceneCatalogue
{
    /// <summary>The scene in which the game starts.</summary>
    public const string Loader = "LoaderScene";

    /// <summary>
    /// Built once and holding only method references, so no scene is filled until its entry is
    /// invoked. The indexer form accepts a repeated key: if two names were equal, the later entry
    /// would silently replace the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Scene>> All { get; } = new Dictionary<string, Action<Scene>>
    {
        [Loader] = LoaderScene.Fill,
        [MainScene.Name] = MainSceneBuilder.Fill,
        [MiniGames.SceneOf(MiniGameType.MergeBallMeta)] = MergeScenes.FillMiniGame,
        [MergeScenes.Board] = MergeScenes.FillBoard,
        [MiniGames.SceneOf(MiniGameType.Invaders)] = InvadersScene.Fill,
        [MiniGames.SceneOf(MiniGameType.Tournament)] = TournamentScene.Fill,
        [MiniGames.SceneOf(MiniGameType.BallToCoinBonusGame)] = BallToCoinScene.Fill,
        [MiniGames.SceneOf(MiniGameType.IOBonus)] = BasketContestScene.Fill,
        [MiniGames.SceneOf(MiniGameType.BalloonBonus)] = BalloonScene.Fill,
        [MiniGames.SceneOf(MiniGameType.CoinBonusGame)] = CoinRushScene.Fill,
        [MiniGames.SceneOf(MiniGameType.RunnerBonusGame)] = RunnerScene.Fill,
    };
}

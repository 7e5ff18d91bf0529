/*
 * Follows one mini game through loading, play and unloading, and checks the order of events and
 * what is visible at each. Handlers on the `GameManager` and the scene loader write a line to
 * `steps` at the moment they are called, and the whole list is compared at the end. The test runs
 * with the experience display shown and hidden, since it must return to whichever state it had.
 */
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class MiniGameLoadingJourneys
{
    private static bool IsOverlayShown => InGameLoadingCanvas.Required.SceneObject.IsActive;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mini_game_comes_and_goes_behind_the_overlay_and_leaves_the_match_as_it_was(bool isXpShown)
    {
        using var game = Playtest.Launch();
        game.Menu();
        var (manager, loader) = (GameManager.Required, Stage.Require<MiniGameSceneLoader>());
        var (player, menu) = (game.Player.SceneObject, Stage.Require<MainMenuPopup>().SceneObject);
        // The display may be inactive already, so the search includes inactive objects. Its state
        // is then set by the test case.
        var xp = Stage.Find<XPUIUpdater>(includeInactive: true)!.SceneObject;
        xp.SetActive(isXpShown);

        var steps = new List<string>();
        // The state is read inside the handler, so the line shows what was visible when loading
        // began, not when the test looks later.
        loader.LoadStartedEvent += () =>
            steps.Add($"loading {manager.MiniGamePrefix}: overlay {IsOverlayShown}, match {player.IsActiveInHierarchy}, xp {xp.IsActive}");
        loader.LoadFinishedEvent += () =>
            steps.Add($"loaded: overlay {IsOverlayShown}, game {Stage.Find<CurrentMiniGameEventProvider>() is not null}");
        manager.LevelStartEvent += index => steps.Add($"level {index} started, classic {manager.IsClassicLevel}");
        manager.MiniGameFinishedEvent += (type, isWin) => steps.Add($"{type} finished, won {isWin}");
        loader.UnloadStartedEvent += () => steps.Add($"unloading: overlay {IsOverlayShown}, match {player.IsActiveInHierarchy}");
        loader.UnloadFinishedEvent += () => steps.Add($"unloaded: overlay {IsOverlayShown}, prefix '{manager.MiniGamePrefix}'");

        manager.LoadMiniGame(MiniGameType.BalloonBonus);
        // Comes after the "loading" line in the expected list: overlay and match are switched
        // before `LoadMiniGame` returns, so no frame shows them half changed.
        steps.Add("asked");
        game.Until("BalloonBonusScene");
        Assert.False(menu.IsActiveInHierarchy);
        game.Click("StartMiniLevel");
        // Reports a loss directly, without playing, which is enough to start the unloading.
        Stage.Require<CurrentMiniGameEventProvider>().DispatchMiniGameFinishedEvent(false);
        game.Wait(1);

        // On the way out the match is active again before the scene is gone, while the overlay
        // still covers the change. The prefix is empty by the time unloading has finished.
        Assert.Equal(
            [
                "loading Balloon_: overlay True, match False, xp False",
                "asked",
                "loaded: overlay False, game True",
                "level 0 started, classic False",
                "BalloonBonus finished, won False",
                "unloading: overlay True, match True",
                "unloaded: overlay False, prefix ''",
            ],
            steps);
        Assert.Equal((true, true, isXpShown), (player.IsActiveInHierarchy, menu.IsActiveInHierarchy, xp.IsActive));
        Assert.True(manager.IsClassicLevel);
    }
}

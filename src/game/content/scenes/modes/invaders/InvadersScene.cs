/*
 * Puts the invaders mode together in one pass and leaves the running of it to the components it
 * creates. The crew object carries the spawner, the kill detector, the wave controller and the
 * shooting handler, while the stage's rules receive the game controller that ties these to the
 * boss, the defender and the screens. The order of construction matters, since each object is
 * passed to the constructors of later ones.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Invaders;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Screens.Invaders;
using Rimshot.Game.Modes.Invaders;
using Rimshot.Game.Modes.Invaders.Waves;

namespace Rimshot.Game.Content.Scenes.Modes.Invaders;

/// <summary>The night of the invasion: two waves of the saucer's crew, and then the saucer.</summary>
public static class InvadersScene
{
    private const float CrewSpacing = 2.6f;
    /// <summary>
    /// Centres the columns on zero: three columns, for example, would stand at -2.6, 0 and 2.6.
    /// </summary>
    private const float LeftColumn = -CrewSpacing * (SmallBotWaveSpawningController.Columns - 1) / 2;
    private const float LowestRow = 2.4f;

    private static readonly int[] Waves = [5, 10];

    public static void Fill(Scene scene)
    {
        var stage = new MiniGameStage(scene, MiniGameType.Invaders, InvaderShapes.Invasion, goal: "Knock the aliens out with your ball!");
        var sounds = stage.World.Add(new InvaderSounds());
        var defender = Defender.Add(stage);
        var levels = stage.AddLevels();
        var boss = new BossRig(stage.Camera.Shake, sounds);

        // The crew's origin lies one drop height above the lowest row, so LowestRow is where a bot
        // ends up after falling by that height.
        var crew = stage.World.AddChild("Crew", new(LeftColumn, LowestRow + SmallBotSpawner.DropHeight, 0));
        // The spawner gets a factory, so each call builds a separate bot against the same targets
        // and sounds.
        var spawner = crew.Add(new SmallBotSpawner(() => CrewMember.Create(stage.Characters, sounds), stage.Characters, CrewSpacing));
        var kills = crew.Add(new SmallBotsFinishDetector());
        var waves = crew.Add(new SmallBotWaveSpawningController(Waves, spawner, kills));
        var shooting = crew.Add(new SmallBotsShootingHandler(spawner));

        var hud = Canvas.OnScreen("InvadersHud", CanvasOrder.Hud);
        var gift = new GiftBoxRig();
        GiftBoxRig.Reward(hud).SetGiftBoxProgressHandler(gift.Progress);
        stage.World.WithChildren(boss.Root, gift.Root);

        var (progress, warning) = (InvadersScreens.Progress(hud), InvadersScreens.BossWarning(hud));
        // The sound manager is looked up when the last small bot falls, and only the call to it
        // waits for the 2.5 delay.
        kills.SmallBotsFinishedEvent += () => sounds.CallLater(2.5f, SoundManager.Required.PlayDramaticSound);
        var win = InvadersScreens.Win();
        var lose = InvadersScreens.Lose(win);
        stage.Screens.WithChildren(hud.SceneObject, win.SceneObject, lose.SceneObject);

        // The game controller takes this provider, so it is made first, from the stage's levels.
        var provider = stage.Rules.Add(new CurrentMiniGameEventProvider(levels));
        stage.Rules.With(
            new InvadersGameController(
                provider, defender, stage.TapPanel, waves, kills, shooting, boss.Controller, win, lose,
                levels.Require<LevelCompleteDetector>(), warning, stage.Camera.Shake),
            new InvadersLevelProgressHandler(progress, kills, boss.Controller.Health),
            new GiftBoxEnableOnBotKill(kills, gift.Root.Transform, gift.Box),
            new InterstitialInMiniGame(levels, tryShowMitInterstitialOnLevelUp: true, restartEndLevelInterstitial: true));
    }
}

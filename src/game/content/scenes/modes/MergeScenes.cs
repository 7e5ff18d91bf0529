/*
 * Fills the two scenes of the merge mini game. The first holds a loader for the board scene, a
 * level manager around it and an event provider on top. The second builds the camera, the board
 * and holders for pieces, effects and screens, then puts the controllers on one hub object. The
 * HUD, tutorial and wheel come before the hub because its controllers take their parts as
 * constructor arguments.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Merge;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Screens.Merge;
using Rimshot.Game.Content.Sounds;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Merge.Hooks;
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Scenes.Modes;

/// <summary>The merge mini game's two scenes: the one that reports to the main game, and the board that it loads.</summary>
public static class MergeScenes
{
    public const string Board = MetaGameController.BoardScene;

    private const float CameraDistance = 39;

    public static void FillMiniGame(Scene scene)
    {
        scene.Add("NoCrossPromo").Add(new HideCrossPromoOnAwake());
        var root = scene.Add("MergeMetaGame");
        // This works from the inside out: the loader is added first, the level manager takes it,
        // and the event provider then takes the manager.
        var levels = root.Add(new MergeMetaLevelManager(root.Add(new MergeMetaGameLoader(Board))));
        root.Add(new CurrentMiniGameEventProvider(levels));
    }

    public static void FillBoard(Scene scene)
    {
        // The tutorial spawns at indexes 5 and 6 of the board's places, so the model needs at
        // least seven of them.
        var (hub, camera, board) = (scene.Add("Hub"), AddCamera(scene), new BoardModel());
        scene.Add(board.Root);
        var (pieces, effects, screens) = (scene.Add("Pieces"), scene.Add("Effects"), scene.Add("Screens"));

        var hud = BoardHud.Create(screens);
        var tutorial = new BoardTutorial(screens, camera, pieces);
        var wheel = new WheelScreen(screens);

        // First frames run in this order: the money display listens, the stored board is rebuilt, and the hub opens it.
        hub.With(
            new MetaMoneyGeneratorController(timeBetweenMoneyGeneration: 5, minTimeForUI: 600, maxTimeForGenerateMoneyOffline: 8 * 3600),
            new SpawnController(pieces.Transform, BoardPieces.All, tutorialSpawnPlaces: [board.Places[5], board.Places[6]]),
            new MetaGameManager(camera),
            new DragController(camera, diffrence: Vector3.Back * 0.2f, hasLight: true),
            new MergeController(PieceMoves.LongMergeSeconds, PieceMoves.ShortMergeSeconds),
            new LevelUpController(MergePrizes.Levels, MergePrizes.Chests, wheel.Sectors, wheel.Parts.WheelArrow),
            new ParticlesManager(
                effects.Transform, BoardEffects.Puff, BoardEffects.Dust, BoardEffects.StarPuff,
                BoardEffects.ChestFlight, BoardEffects.DragLight),
            new UIController(
                hud,
                wheel.Parts,
                BoardPanels.Prize(screens, "OfferPanel", "YOU WON!", Theme.Purple),
                BoardPanels.Prize(screens, "ChestOfferPanel", "TREASURE!", Theme.Accent),
                MergePrizes.Sprites,
                BoardPanels.OfflineIncome(screens),
                tutorial.Panels),
            BoardHud.BestBallOffer(screens),
            tutorial.Controller,
            new BoardSounds(BoardPanels.Confetti(screens, WheelScreen.WheelY + 300)));
    }

    private static SceneCamera AddCamera(Scene scene)
    {
        var rotation = Quaternion.Euler(BoardPieces.CameraPitch, 0, 0);
        // Starts at (0, 0, -1) and backs off 39 units along the line of sight. As the holder gets
        // the same rotation, that point stays in the center of the view whatever the pitch.
        var holder = scene.Add("Board Camera", new Vector3(0, 0, -1) + rotation.Rotate(Vector3.Back * CameraDistance));
        holder.Transform.Rotation = rotation;
        // The point looked at is 39 units away, inside the range of 10 to 80, so check Near and
        // Far when changing CameraDistance. The mask sets every bit but that of BoardHint, which
        // keeps that layer out of this camera.
        return holder.Add(new SceneCamera(fieldOfView: 30)
        {
            Near = 10,
            Far = 80,
            Sky = new Sky(Theme.Violet),
            LayerMask = ~(1 << Layers.BoardHint),
            Lighting = Lighting.Day with { Direction = new(0.4f, -0.85f, 0.35f) },
        });
    }
}

/*
 * Sets up the match in dependency order: court, player, bot, effects, level manager, then the name
 * tags and camera moves that need them. The camera, basket, win text and side confetti are
 * property initialisers, so they exist before the constructor body starts. Later sections read the
 * finished parts from the properties. On each loaded level the court and the camera are adapted to
 * what the level put into the shared container.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Levels;
using Rimshot.Game.Content.Levels.Plans;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Camera;
using Rimshot.Game.Match.Score;
using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The court with its two characters and its basket, and the manager that builds the levels around them.</summary>
public sealed class MatchSection
{
    /// <summary>
    /// Raised by the puppet's radius above the floor top. It must stay above BotSpawn, which copies
    /// it: static fields are initialised in textual order.
    /// </summary>
    public static readonly Vector3 PlayerSpawn = new(-3, CourtModel.FloorTop + PuppetRig.Radius, 0);
    public static readonly Vector3 BotSpawn = PlayerSpawn with { X = 3 };

    public MatchSection(MainGroups groups, MatchHud hud, ServicesSection services)
    {
        var world = groups.World;
        CourtPhysics.Apply();
        Court = new CourtRig(camera: Camera.Camera);
        Player = CharacterRig.Player(Camera.Camera, new CharacterOptions(IsPlayer: true, PlayerSpawn) { ScorePanel = hud.PlayerScore });
        // CreateBot reads Court and Player, so both must be assigned by now. The pace calculator
        // sits in Features, not World, and so is not hidden with the court.
        Bot = CreateBot(hud, groups.Features.AddChild("PlayerPace").Add(new PlayerPlayIntervalCalculator(Player.Ball.Controller)));
        var levelContainer = new SceneObject("LevelContainer");
        world.WithChildren(Camera.Root, Court.Root, levelContainer, Basket.Root, Player.Group, Bot.Group);
        groups.Services.AddChild("CameraProjector").Add(new CameraProjector(Camera.Camera));

        var winBurst = EffectRigs.WinBurst();
        // Under Screens, these bursts are not hidden with the world; the win text hangs on the
        // camera and moves with it.
        groups.Screens.WithChildren(winBurst.SceneObject, SideConfetti.SceneObject);
        Camera.Camera.SceneObject.AddChild(WinText.SceneObject);

        var cast = new LevelCast
        {
            Basket = Basket.Controller,
            Bot = Bot.Controller,
            Resettables = [Player.Controller, Bot.Controller],
            BotScoreUI = hud.RivalSide,
            ScorePanels = [hud.PlayerScore, hud.BotScore],
        };
        // The detector shares an object with the level manager because LastShotSection gets it
        // through LevelManager.Require.
        var levels = groups.Levels.AddChild("LevelManager").With(
            new LevelLoader(levelContainer),
            new LevelDataProvider(LevelList.Classic, tutorialLevelCount: 2),
            new LevelCompleteDetector(Player.Score, Bot.Character.Score, winBurst));
        LevelManager = levels.Add(new LevelManager(cast, BonusLevels(groups.Levels, levelContainer)));
        // The headroom is measured in the level container, so this has to wait until a level is
        // loaded. The court is changed first and the camera refitted to the result.
        LevelManager.LevelLoadedEvent += index =>
        {
            Court.Show(CourtTheme.ForLevel(index), Headroom.In(levelContainer));
            Camera.Refit();
        };
        // Joins the world later than its other children because it needs the finished
        // LevelManager.
        world.AddChild(CourtDressing.Create(Court.Model, LevelManager));
        levels.With(
            new GameDifficultyController(LevelManager, Basket.Scaler, services.TimeScale) { BotControllers = [Bot.Controller] },
            new ScorePanelLevelUpAnimationHandler(hud.PlayerScore.ScorePanel, hud.BotScore.ScorePanel, LevelManager));

        // The player starts with a fixed name, which RankingSection's name updater later replaces.
        // The bot gets none here; its name comes through the changer below.
        PlayerTag = new NameTagRig(Player.Puppet, Theme.Player, "You", hud.PlayerScore);
        BotTag = new NameTagRig(Bot.Character.Puppet, Theme.Rival, scorePanel: hud.BotScore);
        Bot.Group.Add(new MainBotNameChanger(BotTag.Changer, LevelManager));

        CameraZoom = Camera.AddZoom(Basket.Root.Transform);
        CameraFollower = Camera.Follow(Player.Root.Transform, Court.ViewBounds, LevelManager);
    }

    public LevelManager LevelManager { get; }

    public CameraRig Camera { get; } = new();

    public SimpleCameraFollower CameraFollower { get; }

    /// <summary>The close-up of the basket.</summary>
    public CameraZoomToOtherTransform CameraZoom { get; }

    public CourtRig Court { get; }

    /// <summary>The one basket, which every level hangs somewhere else.</summary>
    public BasketRig Basket { get; } = new();

    public CharacterRig Player { get; }

    public BotRig Bot { get; }

    public NameTagRig PlayerTag { get; }

    public NameTagRig BotTag { get; }

    public WinTextController WinText { get; } = EffectRigs.WinText();

    public SideConfettiParticles SideConfetti { get; } = EffectRigs.SideConfetti();

    // Its layouts go into the same container as the levels, so that building the next level removes them.
    private static BonusLevelManager BonusLevels(SceneObject parent, SceneObject levelContainer)
    {
        // A separate holder gives the bonus levels their own data provider and loader, apart from
        // the classic ones on the level manager's object.
        var holder = parent.AddChild("BonusLevels");
        return holder.Add(
            new BonusLevelManager(holder.Add(new LevelDataProvider(LevelList.Bonus)), holder.Add(new LevelLoader(levelContainer))));
    }

    private BotRig CreateBot(MatchHud hud, PlayerPlayIntervalCalculator playerPace)
    {
        // The bot and the position provider need each other. The provider is therefore created
        // with the player alone, handed to the bot, and given the bot's transform once that
        // exists.
        var characters = Court.Root.Add(new EnemyPositionProvider(Player.Root.Transform));
        var bot = new BotRig(
            new CharacterOptions(IsPlayer: false, BotSpawn) { ScorePanel = hud.BotScore },
            new BotOptions(characters, Basket.Root.Transform) { PlayerPace = playerPace, UsesNewBrain = FeatureSwitches.ForcedNewAi.IsOn });
        characters.Add(bot.Root.Transform);
        return bot;
    }
}

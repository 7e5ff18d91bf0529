/*
 * Builds a duel between the player and one bot that runs through a list of stages. Fill creates
 * the characters, then the detector that takes their scores, then the levels, and finally the map,
 * end screens and rules. The stage list ties it together: it supplies the layouts, the map and, at
 * each load, the court theme and the bot's skill. Two helpers add the rival's skins and the
 * optional scoring by experience.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Screens.Tournament;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Tournament;
using Rimshot.Game.Progression.Experience;
using Rimshot.Game.Progression.Names;
using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Content.Scenes.Modes;

/// <summary>The tournament: the classic duel on five courts of its own, under the stage map.</summary>
public static class TournamentScene
{
    public static void Fill(Scene scene)
    {
        var stages = TournamentStages.All;
        var stage = new MiniGameStage(scene, MiniGameType.Tournament, stages[0].Theme);
        var hud = Canvas.OnScreen("TournamentHud", CanvasOrder.Hud);
        var (header, scores) = (hud.Title("", 56, 896, 64, Theme.Gold, width: 520), new ScoreBoard(hud));

        var basket = new BasketRig();
        stage.World.AddChild(basket.Root);
        // The player must join before the bot, because the name components below take Members[0]
        // as the player and Members[1] as the bot.
        var player = stage.AddPlayer(new(IsPlayer: true, new(-3, MiniGameStage.Ground, 0)) { ScorePanel = scores.Player });
        var bot = stage.AddBot(
            new(IsPlayer: false, new(3, MiniGameStage.Ground, 0)) { ScorePanel = scores.Rival },
            new BotOptions(stage.Characters, basket.Root.Transform));

        // Built here because it needs both scores, which the default detector of AddLevels is not
        // given.
        var detector = new LevelCompleteDetector(player.Score, bot.Character.Score, stage.WinBurst, isLossFinal: true);
        var levels = stage.AddLevels(
            stages.Select(each => each.Plan.Data),
            detector,
            new LevelCast { Basket = basket.Controller, Bot = bot.Controller, ScorePanels = [scores.Player, scores.Rival] });
        // The index picks from the same list, in the same order, that supplied the level data, so
        // theme and layout match. BotSkill serves twice: as the bot's difficulty and as the basket
        // scaler's lerp factor.
        levels.LevelLoadedEvent += index =>
        {
            stage.Court.Model.Show(stages[index].Theme);
            bot.Controller.SetDifficulty(stages[index].BotSkill);
            basket.Scaler.SetScaleLerpFactor(stages[index].BotSkill);
        };
        stage.Camera.Follow(player.Root.Transform, stage.Court.ViewBounds, levels);
        DressRivals(stage.World.AddChild("RivalSkins"), levels);
        if (ABTesting.IsNewLeveUpCondition)
            ScoreByExperience(levels, basket, player, bot.Character);

        var map = TournamentMapScreen.Create(stages);
        var (win, lose) = (TournamentEndScreens.Win(map), TournamentEndScreens.Lose(map));
        stage.Screens.WithChildren(hud.SceneObject, map.SceneObject, win.SceneObject, lose.SceneObject);

        // Made ahead of the rules because the game controller, the interstitial and the visibility
        // controller take it as an argument.
        var manager = new TournamentManager(stage.TapPanel, map, win, lose, header, levels);
        stage.Rules.With(
            new PlayerNameTextUpdater(PlayerNameChangerToken.Shared, [stage.Members[0].Tag.Label, .. scores.Player.NameTexts]),
            new MainBotNameChanger(stage.Members[1].Tag.Changer, levels),
            manager,
            new TournamentGameController(stage.Rules.Add(new CurrentMiniGameEventProvider(levels)), manager),
            new TournamentInterstitial(manager, player.Ball.Controller, detector),
            new UIVisibilityController(manager, hud.SceneObject));
    }

    /// <summary>
    /// The chooser and the three providers share the holder, which is also handed to each provider.
    /// </summary>
    private static void DressRivals(SceneObject holder, LevelManager levels) => holder.With(
        new TournamentRivalChooser(levels),
        new BotBallSkinProvider(holder, Wardrobe.BallSkins(isPlayer: false)),
        new BotBodySkinProvider(holder, Wardrobe.BodySkins(isPlayer: false)),
        new BotAddOnSkinProvider(holder, Wardrobe.AddOnSkins()));

    private static void ScoreByExperience(LevelManager levels, BasketRig basket, CharacterRig player, CharacterRig bot)
    {
        foreach (var character in new[] { player, bot })
        {
            // The second argument is true for the player and false for the bot, so one loop serves
            // both.
            var baskets = character.Root.Add(new BasketPassingXpProvider(basket.Root.Transform, character == player));
            // Saving and loading are turned off for both characters, so this experience is kept
            // apart from the stored kind.
            character.Root.Add(new PlayerXpManager(baskets, levels, shouldSaveAndLoadXP: false));
        }
    }
}

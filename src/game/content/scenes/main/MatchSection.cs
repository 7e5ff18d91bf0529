using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Levels;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Score;
using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The court with its two characters and its basket, and the manager that builds the levels around them.</summary>
public sealed class MatchSection
{
    public MatchSection(MainGroups groups, MatchHud hud, ServicesSection services)
    {
        var world = groups.World;
        world.AddChild("Camera", new Vector3(0, 0.5f, -30)).Add(new SceneCamera(49));
        var court = CourtModel.Create();
        world.AddChild(court.SceneObject);
        var levelContainer = world.AddChild("LevelContainer");

        var winBurst = EffectRigs.WinBurst();
        groups.Screens.AddChild(winBurst.SceneObject);

        var cast = new LevelCast
        {
            BotScoreUI = hud.RivalSide,
            ScorePanels = [hud.PlayerScore, hud.BotScore],
        };
        var levels = groups.Levels.AddChild("LevelManager").With(
            new LevelLoader(levelContainer),
            new LevelDataProvider(LevelList.Classic, tutorialLevelCount: 2),
            new LevelCompleteDetector(winAnimPlayer: winBurst));
        LevelManager = levels.Add(new LevelManager(cast, BonusLevels(groups.Levels, levelContainer)));
        LevelManager.LevelLoadedEvent += index => court.Show(CourtTheme.ForLevel(index));
        levels.With(
            new GameDifficultyController(LevelManager, timeScaleController: services.TimeScale),
            new ScorePanelLevelUpAnimationHandler(hud.PlayerScore.ScorePanel, hud.BotScore.ScorePanel, LevelManager));
    }

    public LevelManager LevelManager { get; }

    // Its layouts go into the same container as the levels, so that building the next level removes them.
    private static BonusLevelManager BonusLevels(SceneObject parent, SceneObject levelContainer)
    {
        var holder = parent.AddChild("BonusLevels");
        return holder.Add(new BonusLevelManager(holder.Add(new LevelDataProvider(LevelList.Bonus)), holder.Add(new LevelLoader(levelContainer))));
    }
}

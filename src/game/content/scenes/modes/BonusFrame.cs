using Rimshot.Game.Modes.Bonus.Frame;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Content.Scenes.Modes;

/// <summary>Makes a bonus game of a stage whose characters have joined: the tap, the countdown, the standings and the way out.</summary>
public sealed class BonusFrame
{
    private readonly SceneObject _root;

    /// <param name="hasTimer">False for a game that calls <see cref="Detector"/> itself.</param>
    public BonusFrame(MiniGameStage stage, IEnumerable<LevelData>? layouts = null, LevelCast? cast = null, bool hasTimer = true)
    {
        Detector = new LevelCompleteDetector(winAnimPlayer: stage.WinBurst);
        Levels = stage.AddLevels(layouts, Detector, cast);

        _root = stage.Rules.AddChild("BonusFrame");
        Provider = _root.Add(new CurrentMiniGameEventProvider(Levels, useRegularLevelEndingUI: true));
        var tags = stage.Members.Select(member => member.Tag.Changer).ToList();
        var colors = stage.Members.Select(member => member.Color).ToList();
        Standings = _root.Add(new InGameLeaderboardInitializer(colors, tags[0], tags[1..], tags.Count));
        _root.With(
            new BonusLevelLoader(Levels),
            new MiniBonusGameManager(Provider, stage.TapPanel, Detector, hasTimer),
            new BonusGameTimerPauseOnInterstitial(),
            new BonusGameMidLevelInterstitialHandler(Levels));
    }

    public LevelManager Levels { get; }

    public LevelCompleteDetector Detector { get; }

    public CurrentMiniGameEventProvider Provider { get; }

    public InGameLeaderboardInitializer Standings { get; }

    /// <summary>Raises the reward at the end to what <paramref name="coins"/> has counted.</summary>
    public void RewardWith(AbstractCollectedCoinProvider coins) => _root.Add(new CoinsToLevelUpReward(Provider, Levels, coins));

    public void HideAtEnd(params SceneObject[] objects) => _root.Add(new HideObjectsOnLevelEnd(Levels, objects));
}

/*
 * Builds the two sequences of screens around a level and hands them to the objects that run them.
 * The one before a level goes to the game manager; the one after a win goes to the interstitial
 * manager and, wrapped in a bridge, to the UI controller. Everything else is taken from finished
 * sections, so Add can run only after all of them.
 */
using Rimshot.Game.Content.Scenes.Main.Modes;
using Rimshot.Game.Content.Scenes.Main.Progression;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Match.Screens;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The game manager, and the queues of screens that it shows before and after a level.</summary>
public static class FlowSection
{
    public static GameManager Add(
        MainGroups groups, MatchSection match, MatchHud hud, MainMenuScreen menu, MiniGamesSection miniGames, ProfileSection profile,
        RankingSection ranking, RewardsSection rewards, ExtrasSection extras)
    {
        var root = groups.Flow;
        var beforeLevel = root.AddChild("LevelStartSequence").Add(
            new LevelStartSequenceController(menu.Popup, profile.NamePrompt, rewards.TicketGift, ranking.OpponentSearch));
        var afterWin = root.AddChild("LevelUpSequence").Add(
            new LevelUpPopupSequenceController(
                match.LevelManager, rewards.LevelReward, rewards.Gift, ranking.Leaderboard,
                miniGames.Offer, miniGames.CardsOffer, extras.Narrator));
        var bridge = root.AddChild("LevelUpBridge").Add(new LevelUpPopupBridge(afterWin));
        // No earlier section owns this popup. The interstitial manager and the UI controller must
        // share this one instance.
        var failPopup = LevelFailScreen.Create();
        groups.Screens.AddChild(failPopup.SceneObject);

        root.AddChild("LevelEndInterstitial").Add(new LevelEndInterstitialManager(afterWin, failPopup));
        root.AddChild("UIController").Add(
            new UIController(
                hud.Progress, hud.LevelText, bridge, failPopup, hud.Scores, hud.XpPanel, hud.TutorialPanel, miniGames.BonusHud));
        // Stays last in the last group, behind everything that listens to it.
        return root.AddChild("GameManager").Add(
            new GameManager(match.LevelManager, beforeLevel, menu.Popup, miniGames.Catalogue, miniGames.Loader));
    }
}

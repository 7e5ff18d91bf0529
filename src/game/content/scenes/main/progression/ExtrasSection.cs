/*
 * Builds four optional features into the main scene from one constructor call: upgrades,
 * narrative, treasure chest and court gift box. Upgrades come first because the narrative's
 * countdown is given the panel holder that they return. Logic goes under the features group, while
 * popups go under the screens or match screens group. The section is finished once constructed and
 * exposes the narrator popup.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Screens.Extras;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Progression.Chest;
using Rimshot.Game.Progression.GiftBox;
using Rimshot.Game.Progression.Narrative;
using Rimshot.Game.Progression.Upgrades;

namespace Rimshot.Game.Content.Scenes.Main.Progression;

/// <summary>Four features that ship switched off: the story, the gift box on the court, the treasure chest and the upgrades.</summary>
public sealed class ExtrasSection
{
    public ExtrasSection(MainGroups groups, ServicesSection services, MatchSection match, MatchHud hud, MainMenuScreen menu, Wallet wallet)
    {
        var upgrades = AddUpgrades(groups.Features.AddChild("Upgrades"), services, match, menu);
        AddNarrative(groups, match, menu, displaced: [hud.TutorialPanel.Transform, upgrades.Transform]);

        var chest = TreasureChestScreens.Popup();
        groups.Screens.AddChild(chest.SceneObject);
        groups.Features.AddChild("TreasureChest").Add(new TreasureChestManager(menu.Chest, chest, delay: 1, timerSeconds: 90));

        groups.Features.AddChild("GiftBoxSpawner").Add(new InGameGiftBoxSpawner(
            () => new GiftBoxRig().Root,
            match.Basket.Controller,
            match.LevelManager,
            GiftBoxRig.Reward(wallet.Root),
            match.LevelManager.Require<LevelLoader>(),
            spawnAfterLevelsRange: new FloatRange(1, 3)));
    }

    /// <summary>
    /// The initializer runs before the constructor body, so AddNarrative can already hand this
    /// popup to the manager and the screens group.
    /// </summary>
    public NarrativePopup Narrator { get; } = NarrativeScreens.Narrator();

    /// <summary>Returns a holder of the panel, which others may hide without undoing the panel's own choice.</summary>
    private static Rect AddUpgrades(SceneObject root, ServicesSection services, MatchSection match, MainMenuScreen menu)
    {
        var holder = menu.Root.Group("Upgrades");
        holder.SceneObject.SiblingIndex = 1;
        var row = holder.Row(0, Theme.Bottom + 140, spacing: 20);
        // The order matters: buttons[1] goes to the earnings handler below, so moving the Earnings
        // card would tie that handler to another upgrade's button.
        UpgradeButton[] buttons =
        [
            UpgradeScreens.Card(row, "Range", "prize-accuracy", Theme.Player),
            UpgradeScreens.Card(row, "Earnings", "coins", Theme.Accent),
            UpgradeScreens.Card(row, "Slow-mo", "prize-slow-mo", Theme.Purple),
        ];
        row.Add(new PlayerUpgradePanel(match.LevelManager, buttons));

        var player = match.Player.Group;
        // Both lookups take the first match in the player's group, and [0] throws if there is
        // none, so the player must be built by now. The arrow search includes inactive objects, so
        // an arrow that is switched off is found too.
        var range = new ArrowSizeUpgradeHandler(
            player.GetAllInChildren<JoystickControl>()[0],
            player.GetAllInChildren<ArrowRenderer>(includeInactive: true)[0],
            ArrowModel.Sprite(Theme.Go));
        // The Upgrade calls are evaluated first, so their child objects exist under root before
        // the manager joins it. Slow-mo's range falls, from 0.3 to 0.1, while the other two rise.
        root.Add(new PlayerUpgradeManager(
        [
            Upgrade(PreferenceKey.BallSpeedUpgradeLvlKey, 1.25f, 1.75f, range),
            Upgrade(PreferenceKey.LevelEarningsUpgradeLvlKey, 1, 2, new LevelEarningsUpgradeHandler(buttons[1])),
            Upgrade(PreferenceKey.SlomoUpgradeLvlKey, 0.3f, 0.1f, new SlomoUpgradeHandler(services.TimeScale, match.LevelManager)),
        ]));

        var sparkle = RewardEffects.StarBurst();
        match.Player.Root.AddChild(sparkle.SceneObject).Add(new PlayerUpgradeFeedbackHandler(sparkle));
        return holder;

        // Puts a provider and its handler on one child named after the preference key, then
        // returns the handler for the manager's list.
        AbstractUpgradeHandler Upgrade(string key, float first, float last, AbstractUpgradeHandler handler) =>
            root.AddChild(key).With(new UpgradeProvider(key, first, last, maxUpgradeLevel: 20)).Add(handler);
    }

    private void AddNarrative(MainGroups groups, MatchSection match, MainMenuScreen menu, Transform[] displaced)
    {
        var (offer, timer) = (NarrativeScreens.DefendOffer(), new NarrativeTimerManager());
        groups.Features.AddChild("Narrative").With(
            timer, NarrativeScreens.Stories(), new NarrativeManager(offer, Narrator, match.LevelManager, shouldTestInvadersTimer: true));
        // The countdown must get the same offer and timer instances that sit with the narrative
        // manager, or the two would follow different state.
        groups.MatchScreens.AddChild(NarrativeScreens.Countdown(menu.Popup, offer, timer, displaced).SceneObject);
        groups.Screens.AddChild(Narrator.SceneObject);

        // With the menu, so that it waits behind a mini game that another popup has started.
        groups.MatchScreens.AddChild(offer.SceneObject);
    }
}

/*
 * Assembles the timed boosts as a chain: the target's trigger, the offer popup, the timers and the
 * mechanics all meet in the offer manager. The logic sits in Features and the popup and badges in
 * Screens, the groups that outlast the switch to a mini game.
 */
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Scenes.Main.Progression;
using Rimshot.Game.Content.Screens.Boosts;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Framework.DevTools.Qa;
using Rimshot.Game.Monetization.Boosts;
using Rimshot.Game.Monetization.Boosts.Mechanics;
using Rimshot.Game.Monetization.Boosts.Offers;
using Rimshot.Game.Monetization.Boosts.Timers;

namespace Rimshot.Game.Content.Scenes.Main.Monetization;

/// <summary>The timed boosts: the target, the offer, the timers with their badges, and the effects. They act in mini games too.</summary>
public static class BoostsSection
{
    public static void Add(MainGroups groups, MainMenuScreen menu, RewardsSection rewards)
    {
        var root = groups.Features.AddChild("Boosts");
        var offers = root.Add(new InGameLTOInfoProvider(BoostOffers.All));
        // The serializer goes on first and the manager second. With gives back the scene object
        // and Add the component, so the manager must be the last call to end up in the variable.
        var timers = root.AddChild("Timers").With(new InGameLTOTimersSerializer()).Add(new InGameLTOTimersManager());
        var targets = root.AddChild("Targets");
        var trigger = targets.Add(new InGameLTOTriggerController(BoostRigs.AddTarget(targets), levelRange: new FloatRange(2, 4)));

        var popup = BoostScreens.Offer();
        groups.Screens.WithChildren(BoostScreens.Badges(menu.Popup), popup.SceneObject);
        // AddEffects runs while the arguments are evaluated, so the mechanics exist before the
        // manager does. The timer UI shares the same timers and offers.
        root.With(
            new InGameLimitedTimeOfferManager(trigger, popup, offers, timers, AddEffects(root.AddChild("Effects"), rewards)),
            new InGameTimerUIController(timers, offers));
        if (Platform.Settings.Qa)
            root.Add(new InGameLTOTimerTest(timers));
    }

    /// <summary>
    /// Pairs each boost type with the object that carries it out; a new type needs a pair here to
    /// be activated. Rewards is needed only for the coin multiplier.
    /// </summary>
    private static LTOMechanicsActivator AddEffects(SceneObject root, RewardsSection rewards)
    {
        var ghost = root.Add(new GhostBallController());
        // Takes the ghost ball controller, which is why that is created first although its pair
        // comes second.
        var aim = root.AddChild(AimPreviewRig.Create().SceneObject).Add(new AimTrajectoryController(ghost));
        var shield = BoostRigs.Shield();
        root.AddChild(shield.SceneObject);
        return root.Add(new LTOMechanicsActivator(
            new LTOTypeToMechanicsPair(InGameLTOType.AimTrajectory, aim),
            new LTOTypeToMechanicsPair(InGameLTOType.GhostBall, ghost),
            new LTOTypeToMechanicsPair(InGameLTOType.Shield, shield),
            new LTOTypeToMechanicsPair(InGameLTOType.CoinMultiplier, root.Add(new CoinMultiplierMechanics(rewards.CoinPerLevelUp))),
            new LTOTypeToMechanicsPair(InGameLTOType.XPMultiplier, root.Add(new XPMultiplierMechanics(multiplier: 2)))));
    }
}

/*
 * Ties the merge feature to objects that other sections have already built: the menu's merge
 * button, the popup layer, and the player's character and ball. Its own managers sit in Features
 * and so live on under a mini game. Nothing is returned, as no later section depends on it.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Common;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Merge.Hooks;
using Rimshot.Game.Merge.Upgrades;

namespace Rimshot.Game.Content.Scenes.Main.Modes;

/// <summary>The merge board's hooks in the main game: its balls and their badge, its two prompts and its upgrades.</summary>
public static class MergeSection
{
    public static void Add(MainGroups groups, MatchSection match, MainMenuScreen menu)
    {
        var root = groups.Features.AddChild("Merge").With(
            new MergeMetaBallManager(), new MergeMetaUpgradeProvider(), new SpeedAirControllerTemplateProvider(UpgradeLooks.Air));

        // The handler gets the badge twice: its whole transform and the count itself.
        var count = menu.Merge.RectTransform.Badge();
        menu.Merge.RectTransform.Add(new MergeMetaButtonNotificationHandler(count.Whole.Transform, count));

        var invitation = Invitation();
        groups.Screens.AddChild(invitation.SceneObject);
        // The reminder is created even when its switch is off and is told so by isActive. The
        // switch is read once, here. The forced opening requires the detector to be on the menu's
        // merge button already.
        root.Add(new MergeMetaIntroductionABController(
            root.AddChild("Reminder").Add(new MergeMetaRemindAfterNBalls(invitation, isActive: FeatureSwitches.MergeReminder.IsOn)),
            root.AddChild("ForcedOpening").Add(
                new MergeMetaForceOpenAfterNLevel(menu.Merge.Require<MergeMetaButtonShouldShowDetector>()))));

        var player = match.Player;
        // Inactive objects are searched too, so the arrow is found even while hidden; there must
        // be at least one.
        player.Root.With(
            new AimArrowChangerOnUpgrade(player.Root.GetAllInChildren<ArrowRenderer>(includeInactive: true)[0], UpgradeLooks.Arrow()),
            new SlowMoEffectController(UpgradeLooks.LimbTrails(player.Puppet.Model).Transform));
        player.Ball.Root.Add(new SpeedAirCreator());
    }

    private static FeatureIntroductionPopup Invitation()
    {
        var popup = FeatureIntroductionScreen.Create("MERGE THEM!");
        popup.SetHeader("TIME TO MERGE!");
        popup.SetMessage("You have won a heap of basketballs. Merge them into grander ones and spin the wheel for prizes!");
        popup.SetPreview("merge-invitation");
        return popup;
    }
}

/*
 * Answers whether a menu button may be shown, one rule per class, from a fixed value, an A/B group
 * or the player's progress. MainMenuButton finds the detector on its own object, and MainMenuPopup
 * asks again whenever it lays out its buttons, so an answer may change between two showings.
 */
using Rimshot.Game.Progression.Missions;

namespace Rimshot.Game.Match.Menu;

/// <summary>Decides whether the <see cref="MainMenuButton"/> on its object has been unlocked.</summary>
public abstract class AbstractButtonShouldShowDetector : Component
{
    public abstract bool ShouldShowButton();
}

public sealed class ConfigurableButtonShouldShowDetector(bool shouldButtonShow) : AbstractButtonShouldShowDetector
{
    public override bool ShouldShowButton() => shouldButtonShow;
}

/// <param name="startingLevel">The index of the first level that has the button.</param>
public sealed class MergeMetaButtonShouldShowDetector(int startingLevel = 5) : AbstractButtonShouldShowDetector
{
    public int StartingLevel { get; } = startingLevel;

    /// <summary>
    /// The comparison is strict: with the default of 5, a reported level of 5 still hides the
    /// button and 6 shows it, provided the A/B group matches.
    /// </summary>
    public override bool ShouldShowButton() =>
        ABTesting.IsInMergeMetaAB() && GameManager.Required.GetMainGameCurrentLevel() > StartingLevel;
}

public sealed class MissionButtonShouldShowDetector : AbstractButtonShouldShowDetector
{
    public override bool ShouldShowButton() => GameManager.Required.IsMissionStartingLevelReached() && MissionManager.IsMissionActive;
}

public sealed class SkinShopButtonShouldShowDetector : AbstractButtonShouldShowDetector
{
    public override bool ShouldShowButton() => ShopManager.IsShopAB() && GameManager.Required.AreTutorialLevelsPassed();
}

public sealed class TournamentButtonShouldShowDetector : AbstractButtonShouldShowDetector
{
    public override bool ShouldShowButton() => GameManager.Required.IsTournamentStartingLevelReached();
}

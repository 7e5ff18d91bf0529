/*
 * Switches the slot between three exclusive backgrounds, passed, current and future, and marks and
 * pulses it only while it is current.
 */
namespace Rimshot.Game.Progression.Rewards;

/// <summary>One slot of a <see cref="LevelNumberChain"/>.</summary>
/// <param name="levelNumber">None for the bonus slot.</param>
public sealed class LevelNumberChainPart(
    Transform container, SceneObject previousBg, SceneObject currentBg, SceneObject futureBg, SceneObject nextMarker, Label? levelNumber)
    : Component
{
    public void Init(bool isPassed, bool isCurrent, string? levelText)
    {
        previousBg.SetActive(isPassed);
        currentBg.SetActive(isCurrent);
        nextMarker.SetActive(isCurrent);
        futureBg.SetActive(!isPassed && !isCurrent);
        // The chain passes a text to the bonus slot too, where the missing label drops it.
        if (levelText is not null)
            levelNumber?.Text = levelText;
        Throb.Set(container, isCurrent);
    }
}

/*
 * Switches two marker objects in opposite directions, so that one shows while the other is hidden,
 * beginning with the marker for other places.
 */
namespace Rimshot.Game.Match.Hud;

/// <summary>Swaps a bar's marker for the leader's.</summary>
public sealed class ProgressFirstPlaceChanger(SceneObject firstPlaceIndicator, SceneObject otherPlaceIndicator) : Component
{
    public void SetFirstPlace(bool isFirstPlace)
    {
        firstPlaceIndicator.SetActive(isFirstPlace);
        otherPlaceIndicator.SetActive(!isFirstPlace);
    }

    protected override void OnCreate() => SetFirstPlace(false);
}

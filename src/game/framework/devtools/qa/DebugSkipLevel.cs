namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>Makes the button of its object win the level that is being played.</summary>
public sealed class DebugSkipLevel : Component
{
    protected override void OnFirstFrame() => Require<Button>().Clicked += OnClick;

    // Looked up at each click, because a mini game brings a referee of its own, or like the merge board has none.
    private static void OnClick()
    {
        if (GameManager.Required.IsGameStarted)
            Stage.FindAll<LevelCompleteDetector>().Find(referee => referee.SceneObject.Scene == Stage.Scenes[^1])?.TestCompleteEvent();
    }
}

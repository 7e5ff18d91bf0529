namespace Rimshot.Game.Merge.Hooks;

/// <summary>Starts the prompts that lead to the merge board. Each has a switch of its own, and both ship switched off.</summary>
public sealed class MergeMetaIntroductionABController(
    MergeMetaRemindAfterNBalls remindAfterNBall, MergeMetaForceOpenAfterNLevel forceOpenAfterNLevel) : Component
{
    protected override void OnFirstFrame()
    {
        remindAfterNBall.ActivateIfNeeded();
        forceOpenAfterNLevel.ActivateIfNeeded();
    }
}

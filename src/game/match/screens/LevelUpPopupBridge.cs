namespace Rimshot.Game.Match.Screens;

/// <summary>The after-win screens as the one popup that the hub knows. Hiding it does not hide them.</summary>
public sealed class LevelUpPopupBridge(LevelUpPopupSequenceController levelUpSequence) : AbstractPopup
{
    protected override void OnCreate() => levelUpSequence.SetPopupHiddenCallback(Hide);

    protected override void OnShow() => levelUpSequence.Show();
}

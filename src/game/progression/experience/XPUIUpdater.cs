/*
 * Counts the label from the last number shown to the level's new one over half a second, each time
 * PlayerXpManager reports a change.
 */
namespace Rimshot.Game.Progression.Experience;

/// <summary>The HUD's counter of the experience collected in this level.</summary>
public sealed class XPUIUpdater(PlayerXpManager playerXpManager, Label xpText) : Component
{
    private Tween? _numberAnimation;
    private int _previousXp;

    protected override void OnCreate()
    {
        // When experience wins levels, the score panels show it.
        if (ABTesting.IsNewLeveUpCondition)
            SceneObject.SetActive(false);
        else
            playerXpManager.XPUpdatedEvent += OnXPUpdated;
    }

    protected override void OnFirstFrame() => Show(playerXpManager.CollectedXpInLevel);

    private void OnXPUpdated()
    {
        // Completing the old count first stops two animations from writing to the label at once.
        _numberAnimation?.Kill(complete: true);
        var xp = playerXpManager.CollectedXpInLevel;
        // Loading a level resets the count, and the zero is written directly instead of being
        // counted down to.
        if (xp == 0)
            Show(0);
        else
            _numberAnimation = CustomTweenExtensions.DONumberAnimate(_previousXp, xp, 0.5f, Show).For(this);
        // The manager exposes only the current number, so the next count's start is kept here.
        _previousXp = xp;
    }

    private void Show(int xp) => xpText.Text = PlayerCoinManager.Minify(xp);
}

/*
 * Carries an upgrade's stored level into the part of the game it changes. Upgrade raises the level
 * in the UpgradeProvider, then hands its new value to the subclass's Apply. Each subclass also
 * applies the stored value at the start, so that earlier upgrades take effect again; the
 * slow-motion one may put this off until a later level.
 */
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Upgrades;

/// <summary>Applies the value of the <see cref="UpgradeProvider"/> on its object to the game.</summary>
public abstract class AbstractUpgradeHandler : Component
{
    private UpgradeProvider Provider => field ??= Require<UpgradeProvider>();

    public int GetLevel() => Provider.GetLevel();

    public void Upgrade()
    {
        // The level must rise first, since Apply reads the value from the provider.
        Provider.Upgrade();
        Apply();
    }

    protected void Apply() => Apply(Provider.GetValue());

    protected abstract void Apply(float value);
}

/// <summary>A longer drag, and so a harder throw.</summary>
public sealed class ArrowSizeUpgradeHandler(JoystickControl joystickControl, ArrowRenderer arrowRenderer, ArrowSprite newArrowSprite)
    : AbstractUpgradeHandler
{
    protected override void OnFirstFrame()
    {
        if (!PlayerUpgradePanel.IsAbActive)
            return;
        arrowRenderer.Sprite = newArrowSprite;
        Apply();
    }

    protected override void Apply(float value) => joystickControl.SetMaxDistance(value);
}

/// <summary>The earnings figure on its button.</summary>
public sealed class LevelEarningsUpgradeHandler(UpgradeButton? upgradeButton) : AbstractUpgradeHandler
{
    protected override void OnFirstFrame() => Apply();

    /// <summary>
    /// Without a button there is nothing to update, and the value is dropped.
    /// </summary>
    protected override void Apply(float value) => upgradeButton?.SetHeader($"{CoinPerLevelUp.MultiplyCoins(value, 100)}% Earnings");
}

/// <summary>Slower aiming, from the level after the first.</summary>
public sealed class SlomoUpgradeHandler(
    TimeScaleController timeScaleController,
    AbstractLevelManager levelManager,
    float normalTimescaleMinValue = 0.8f) : AbstractUpgradeHandler
{
    public const int TutorialLevelForSlomo = 1;

    protected override void OnFirstFrame()
    {
        if (!PlayerUpgradePanel.IsAbActive)
            return;
        // On level 1 or below the handler waits for a level-up; from level 2 it takes over at
        // once.
        if (levelManager.GetCurrentLevel() > TutorialLevelForSlomo)
            TakeOver();
        else
            levelManager.LevelUpEvent += OnLevelUp;
    }

    protected override void Apply(float value) => timeScaleController.SetSlowTimeScale(value);

    private void OnLevelUp(int nextIndex)
    {
        // The index counts from zero: 0 means level 1 and keeps waiting, 1 means level 2 and takes
        // over.
        if (nextIndex + 1 <= TutorialLevelForSlomo)
            return;
        // Taking over is needed once; later upgrades reach the controller through Upgrade.
        levelManager.LevelUpEvent -= OnLevelUp;
        TakeOver();
    }

    private void TakeOver()
    {
        timeScaleController.SetMinNormalTimeScale(normalTimescaleMinValue);
        Apply();
    }
}

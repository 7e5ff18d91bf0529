/*
 * Links each upgrade button to the upgrade with the same index in PlayerUpgradeManager. The panel
 * hides itself on creation and, if the feature is on, waits for one next-level event to appear.
 * Enabling it refreshes every button, and each paid upgrade refreshes its own.
 */
namespace Rimshot.Game.Progression.Upgrades;

/// <summary>The row of upgrade buttons on the main menu. It appears once the player has gone on to another level.</summary>
public sealed class PlayerUpgradePanel(LevelManager levelManager, IReadOnlyList<UpgradeButton> upgradeButtons) : Component
{
    public static bool IsAbActive => FeatureSwitches.UpgradePanel.IsOn;

    private static PlayerUpgradeManager Upgrades => PlayerUpgradeManager.Required;

    protected override void OnCreate()
    {
        SceneObject.SetActive(false);
        if (!IsAbActive)
            return;
        foreach (var (index, button) in upgradeButtons.Index())
            button.UpgradeEvent += () => OnUpgradeButtonClick(index);
        levelManager.NextLevelLoadedEvent += OnNextLevel;
    }

    protected override void OnEnable()
    {
        foreach (var (index, button) in upgradeButtons.Index())
        {
            // The price must be set before Reset, which compares it with the balance to choose
            // between coins and video.
            InitButton(index, button);
            button.Reset();
        }
    }

    private static void InitButton(int index, UpgradeButton button)
    {
        button.SetLevel(Upgrades.GetLevel(index));
        button.SetPrice(Upgrades.GetPrice(index));
    }

    private void OnNextLevel(int levelIndex)
    {
        // Once shown, the panel needs no further level events.
        levelManager.NextLevelLoadedEvent -= OnNextLevel;
        SceneObject.SetActive(true);
    }

    private void OnUpgradeButtonClick(int index)
    {
        Upgrades.Upgrade(index);
        // The level has just risen, so the button needs the new level and the higher price, which
        // may now be beyond the balance.
        InitButton(index, upgradeButtons[index]);
    }
}

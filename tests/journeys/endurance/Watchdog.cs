namespace Rimshot.Tests.Journeys.Endurance;

/// <summary>Stands in the main scene, notes what the player meets, and throws at what no way of playing may bring about.</summary>
internal sealed class Watchdog(Action<string>? met) : Component
{
    /// <summary>Joins a game that has just been started.</summary>
    /// <param name="met">Hears the name of each popup that shows and each scene that loads.</param>
    public static void Join(Action<string>? met = null) => Stage.SceneLoaded += scene =>
    {
        met?.Invoke(scene.Name);
        if (scene.Name == "MainScene")
            scene.Add(nameof(Watchdog)).Add(new Watchdog(met));
    };

    protected override void OnCreate()
    {
        foreach (var popup in Stage.FindAll<AbstractPopup>(includeInactive: true))
        {
            void Note() => met?.Invoke(popup.GetType().Name);
            popup.PopupShownEvent += Note;
            if (popup.IsShown)
                Note();
        }
    }

    protected override void OnLateFrame()
    {
        Assert.True(PlayerCoinManager.Required.TotalCoins >= 0, "The coins are negative.");
        Assert.True(PlayerTicketManager.Required.Count >= 0, "The tickets are negative.");
    }
}

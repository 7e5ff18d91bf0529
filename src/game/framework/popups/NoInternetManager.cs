namespace Rimshot.Game.Framework.Popups;

/// <summary>Past the tutorial the game is played online: tells the joysticks whether play may go on, and the player why not.</summary>
public sealed class NoInternetManager(AbstractPopup noInternetPopup) : Singleton<NoInternetManager>
{
    public bool IsInternetReachable => Launch.Current.Device.IsOnline;

    public bool ShouldContinueGame => IsInternetReachable || !IsProperLevelForNoInternet();

    public bool IsProperLevelForNoInternet() => GameManager.Required.AreTutorialLevelsPassed();

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            HandlePopup();
    }

    private void HandlePopup()
    {
        if (ShouldContinueGame)
            noInternetPopup.Hide();
        else
            noInternetPopup.Show();
    }
}

namespace Rimshot.Game.Modes.Tournament;

/// <summary>Keeps the HUD away while one of the tournament's popups covers the court.</summary>
public sealed class UIVisibilityController(TournamentManager tournamentManager, params IReadOnlyList<SceneObject> uiElements) : Component
{
    protected override void OnCreate()
    {
        OnPopupShown(true);
        tournamentManager.PopupShownEvent += OnPopupShown;
    }

    private void OnPopupShown(bool isShown) => uiElements.Iterate(element => element.SetActive(!isShown));
}

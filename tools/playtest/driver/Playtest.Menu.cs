using Rimshot.Game.Match.Menu;

namespace Rimshot.Playtesting.Driver;

// The way to the main menu, from wherever the game stands.
public sealed partial class Playtest
{
    private const float MenuPatience = 600;
    private const float SecondsBetweenLooks = 0.25f;

    /// <summary>Long enough for the menu's buttons to slide in, and for a popup that follows it to show.</summary>
    private const float SecondsToSettle = 1.5f;

    private const float SecondsBeforeNudge = 8;

    /// <summary>Goes on to the main menu by the free choice of each popup and advert. A running level is played out.</summary>
    public void Menu() => HeadForMenu(until: () => false);

    /// <summary>Answers the popup or advert in front with its free choice, if it offers one now.</summary>
    public bool TakeFreeChoice()
    {
        if (FreeChoices.Among(Controls()) is not { } choice)
            return false;
        Click(choice);

        // A popup that is leaving can still be hit.
        Wait(0.6f);
        return true;
    }

    private void HeadForMenu(Func<bool> until)
    {
        HasFocus = true;
        Release();
        var deadline = Device.UtcNow + TimeSpan.FromSeconds(MenuPatience);
        var (settled, stuck) = (0f, 0f);
        while (!until() && (settled < SecondsToSettle || !IsAtMenu()))
        {
            if (Device.UtcNow > deadline)
                throw Failure($"the main menu was not reached in {MenuPatience} s");

            if (IsMainLevelRunning() || IsRacing || ((IsInTournament || IsInInvaders) && IsLevelRunning))
                PlayOut(PlayBasketball);

            // Closing it is no progress, and must not put off the nudge below.
            CloseIdleAdvert();
            var hasChosen = TryLeaveTournamentMap() || TakeFreeChoice();
            settled = !hasChosen && IsAtMenu() ? settled + SecondsBetweenLooks : 0;
            stuck = hasChosen || settled > 0 ? 0 : stuck + SecondsBetweenLooks;
            if (stuck >= SecondsBeforeNudge)
            {
                // Some screens only wait for a tap: a mini game's start, or a notice. The sky has no buttons.
                Tap(0.5f, 0.25f);
                stuck = 0;
            }

            Wait(SecondsBetweenLooks);
        }
    }

    private static bool IsMainLevelRunning() => IsLevelRunning && !IsInMiniGame && GameManager.Required.IsClassicLevel;

    private bool IsAtMenu() => Stage.Scenes.Count == 1
        && Stage.Find<MainMenuPopup>() is { IsShown: true } menu
        && Controls().Exists(each => each.Control.Get<PointerDownHandler>()?.SceneObject.IsWithin(menu.SceneObject) ?? false);
}

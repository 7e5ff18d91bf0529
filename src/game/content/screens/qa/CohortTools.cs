/*
 * Makes two canvases in the tools order, one for picking a cohort and one for test information.
 * Picker lays out two buttons and a hidden sheet, then passes the parts to
 * TestSelectCohortsController, with Variant as the factory for its rows. Overlay puts
 * TestInfoController on a blank label and gives it the canvas.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Framework.Startup;

namespace Rimshot.Game.Content.Screens.Qa;

/// <summary>The loader scene's tools for testers: the cohort picker, and the overlay that names the cohort from then on.</summary>
public static class CohortTools
{
    private const float RowWidth = 800;

    public static SceneObject Picker()
    {
        var screen = Canvas.OnScreen("CohortPicker", CanvasOrder.Tools);
        var open = screen.Button("Cohorts", -240, -560, Theme.Violet, width: 440, height: 120);
        var noInterstitial = screen.Button("No Interstitial", 240, -560, Theme.Violet, width: 440, height: 120);
        // Works once: the first press switches the button off, and nothing here switches it on
        // again.
        noInterstitial.Clicked += () => noInterstitial.Interactable = false;

        var sheet = screen.Panel(0, 0, Theme.CardWidth, 780).Hidden();
        sheet.Ribbon("COHORT", 0, 390, Theme.Violet);
        // Hidden within a hidden sheet, so opening the sheet shows only its ribbon until this
        // object, which the controller is given, is switched on too.
        var toggles = sheet.Column(0, -25).Hidden();
        var apply = toggles.Button("Apply", 0, 0, width: 440);

        var picker = screen.Add(new TestSelectCohortsController(Variant, toggles.SceneObject, noInterstitial));
        // Added before the picker's handler, so the sheet is already active when
        // StopLoadingAndShowCohorts runs.
        open.Clicked += () => sheet.SceneObject.SetActive(true);
        open.Clicked += picker.StopLoadingAndShowCohorts;
        apply.Clicked += picker.Apply;
        return screen.SceneObject;
    }

    public static SceneObject Overlay()
    {
        var screen = Canvas.OnScreen("CohortOverlay", CanvasOrder.Tools);
        // Under the counters in the top left corner, where no scene puts a control.
        var label = screen.Title("", Theme.Left + 24, Theme.Top - 238, 24, width: 520).FromLeft();
        label.Rect.Height = 80;
        label.Rect.Add(new TestInfoController(screen.Require<Canvas>()));
        return screen.SceneObject;
    }

    /// <summary>
    /// Builds a new row on each call and returns only its toggle, so the blank text has to be
    /// reached through the row.
    /// </summary>
    private static Toggle Variant()
    {
        var row = Rect.Create("Variant", new Vector2(RowWidth, 120));
        var well = row.Well(0, 0, RowWidth, 120);
        well.Box(-335, -2, 76, 76, Color.White, 18);
        var tick = well.Icon("check-green", -330, 4, 88);
        well.Text("", -275, -2, 40, width: 650).FromLeft();
        return row.Add(new Toggle(onLook: tick.SceneObject));
    }
}

namespace Rimshot.Game.Framework.Startup;

/// <summary>Shows testers the current cohort in every scene, on the label of its own object.</summary>
public sealed class TestInfoController(Canvas canvas) : Component
{
    private ABCohort? _shown;

    protected override void OnCreate() => Stage.Keep(canvas.SceneObject);

    protected override void OnFrame()
    {
        if (_shown == ABTesting.Cohorts)
            return;
        _shown = ABTesting.Cohorts;
        Require<Label>().Text = $"Variant:\n{_shown}";
    }
}

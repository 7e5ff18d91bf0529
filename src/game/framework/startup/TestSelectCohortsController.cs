namespace Rimshot.Game.Framework.Startup;

/// <summary>The testers' cohort picker. While it stands in the loader scene, start-up gives them five seconds to open it.</summary>
/// <param name="variantTemplate">Makes a toggle with a label below it.</param>
/// <param name="togglesPanel">Hidden at first. The toggles go in front of its last child.</param>
public sealed class TestSelectCohortsController(Func<Toggle> variantTemplate, SceneObject togglesPanel, Button noInterstitial) : Component
{
    private readonly Dictionary<ABCohort, Toggle> _toggles = [];

    public event Action? ApplyedChangesEvent;

    /// <summary>Whether the tester has switched interstitials off for this launch.</summary>
    public static bool NoInterstitial => Launch.State<Choices>().NoInterstitial;

    /// <summary>True while the tester holds the load.</summary>
    public bool IsStopped { get; private set; }

    public void StopLoadingAndShowCohorts()
    {
        IsStopped = true;
        togglesPanel.SetActive(true);
    }

    /// <summary>Goes on with the bitwise OR of the ticked cohorts.</summary>
    public void Apply()
    {
        ABTesting.Init((ABCohort)_toggles.Where(each => each.Value.IsOn).Aggregate(0, (cohorts, each) => cohorts | (int)each.Key));
        IsStopped = false;
        togglesPanel.SetActive(false);
        ApplyedChangesEvent?.Invoke();
        IDFAPreload.Required.LoadMainScene();
        Hide();
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFirstFrame()
    {
        noInterstitial.Clicked += OnNoInterstitialClicked;
        foreach (var cohort in Enum.GetValues<ABCohort>().Where(each => each != ABCohort.Control))
        {
            var toggle = _toggles[cohort] = variantTemplate();
            togglesPanel.AddChild(toggle.SceneObject).SiblingIndex = togglesPanel.Children.Count - 2;
            toggle.IsOn = false;
            toggle.SceneObject.GetInChildren<Label>()?.Text = cohort.ToString();
        }
    }

    private static void OnNoInterstitialClicked() => Launch.State<Choices>().NoInterstitial = true;

    private sealed class Choices
    {
        public bool NoInterstitial { get; set; }
    }
}

/*
 * Runs the board's tutorial as a chain of event handlers. OnCreate reads from Preferences which
 * parts are done and subscribes handlers for the rest; spawns, pick-ups, merges, the merge limit
 * and the closing of the board then move it along. The second part also fades a dark plane, which
 * OnFrame drives towards _fadeGoal. Closing the board ends the tutorial at whatever part it has
 * reached. Once that is stored, OnCreate subscribes nothing but SpawnCup.
 */
namespace ZorbinMetaGame;

/// <summary>Teaches the board in three parts: add a ball, merge two, come back for more. Closing the board ends it for good.</summary>
/// <param name="tutorialBlackPlane">Darkens the board during the second part.</param>
/// <param name="colorChangeSpeed">How much the plane's opacity changes in a second.</param>
/// <param name="extraEggsAmount">The balls that the first part gives.</param>
public sealed class MetaTutorialController(
    MeshRenderer tutorialBlackPlane,
    SceneCamera tutorialCamera,
    IReadOnlyList<SceneObject> tutorialObjects,
    Animator tutorialFingerAnimator,
    float planeGoalAlpha,
    float colorChangeSpeed,
    int extraEggsAmount) : Component
{
    private const string TutorialCompleteKey = "MergeMetaIsTutorialCompleted";
    private const string FirstPartKey = "MergeMetaIsFirstPartComplete";
    private const string SecondPartKey = "MergeMetaIsSecondPartComplete";
    private const string ThirdPartKey = "MergeMetaIsThirdPartComplete";

    private bool _isTutorialComplete;
    /// <summary>
    /// Null while no fade is running. ChangePlaneAlpha clears it on arrival, so OnFrame then leaves
    /// the material alone.
    /// </summary>
    private float? _fadeGoal;

    private static MetaGameManager Hub => MetaGameManager.Current;

    private UIController Hud => field ??= Require<UIController>();

    private SpawnController Spawner => field ??= Require<SpawnController>();

    private MergeController Merger => field ??= Require<MergeController>();

    public bool IsTutorialComplete() => _isTutorialComplete;

    public void ShowFirstTutorialPart()
    {
        // Someone who quit during this part has had the balls.
        if (Spawner.TutorialBallsSpawned == 0)
            Hub.AddBall(extraEggsAmount);
        Spawner.SpawnStartTutorialBall();
        Hub.onMetaGameOpen -= ShowFirstTutorialPart;
        Hud.ShowTutorialFirstPart();
    }

    public void HideFirstTutorialPart()
    {
        Hub.onEggSpawn -= HideFirstTutorialPart;
        Hud.HideTutorialFirstPart();
        Preferences.SetInt(FirstPartKey, 1);
    }

    public void ShowSecondTutorialPart()
    {
        SwitchHints(true);
        Hub.onEggSpawn -= ShowSecondTutorialPart;
        (tutorialBlackPlane.Enabled, _fadeGoal) = (true, planeGoalAlpha);
        Hud.ShowTutorialSecondPart();
        tutorialFingerAnimator.SetTrigger("Show");
    }

    public void HideSecondTutorialPartUI()
    {
        // Balls can be picked up before this part has begun. The plane is enabled from the part's
        // start until the fade-out ends, so it tells whether there is anything to hide.
        if (!tutorialBlackPlane.Enabled)
            return;
        Hud.HideTutorialSecondPart();
        tutorialFingerAnimator.SetTrigger("Hide");
    }

    public void HideSecondTutorialPartPlane()
    {
        // A merge before the second part returns here and leaves the handler subscribed, so a
        // later merge can still finish the part.
        if (!tutorialBlackPlane.Enabled)
            return;
        HideSecondTutorialPartUI();
        tutorialCamera.SceneObject.SetActive(false);
        Merger.onBallsMerge -= HideSecondTutorialPartPlane;
        _fadeGoal = 0;
        Preferences.SetInt(SecondPartKey, 1);
        SpawnCup();
    }

    public void ShowThirdTutorialPart()
    {
        Merger.onMergeLimit -= ShowThirdTutorialPart;
        Hud.ShowTutorialThirdPart();
    }

    public void HideThirdTutorialPart()
    {
        SwitchHints(false);
        // OnCreate checks this key first, so the second part does not come back even if its own
        // key was never stored.
        Preferences.SetInt(TutorialCompleteKey, 1);
        Preferences.SetInt(ThirdPartKey, 1);
        _isTutorialComplete = true;
        Hud.HideTutorialThirdPart();
        // The board can be closed during an earlier part, so the hints of the first two are taken
        // down too.
        HideFirstTutorialPart();
        HideSecondTutorialPartUI();
        UnSubscribeAll();
        SpawnCup();
    }

    /// <summary>
    /// Works from whatever part was reached, because removing a handler that is not subscribed does
    /// nothing.
    /// </summary>
    public void UnSubscribeAll()
    {
        Hub.onMetaGameOpen -= ShowFirstTutorialPart;
        Hub.onEggSpawn -= HideFirstTutorialPart;
        Hub.onEggSpawn -= ShowSecondTutorialPart;
        Require<DragController>().onBallPickUp -= HideSecondTutorialPartUI;
        Merger.onBallsMerge -= HideSecondTutorialPartPlane;
        Merger.onMergeLimit -= ShowThirdTutorialPart;
        Hub.onMetaGameClose -= HideThirdTutorialPart;
    }

    public void ChangePlaneAlpha(float goalAlpha)
    {
        var alpha = Scalar.MoveTowards(tutorialBlackPlane.Material.Color.A, goalAlpha, Time.Delta * colorChangeSpeed);
        tutorialBlackPlane.Material.SetAlpha(alpha);
        // The exact comparison relies on MoveTowards returning the goal itself once it is within a
        // step. With a speed of 2 and a frame of 0.02 seconds a step is 0.04, so an opacity of
        // 0.03 becomes 0 and the plane is switched off. At a goal above zero it stays on.
        if (alpha == goalAlpha)
            (tutorialBlackPlane.Enabled, _fadeGoal) = (alpha > 0, null);
    }

    protected override void OnCreate()
    {
        tutorialBlackPlane.Enabled = false;
        SwitchHints(false);
        _isTutorialComplete = IsDone(TutorialCompleteKey);
        Log.Info($"_isTutorialComplete = {_isTutorialComplete}");
        if (_isTutorialComplete)
        {
            // The board may have been too full for the cup when the tutorial ended.
            Hub.onMetaGameOpen += SpawnCup;
            return;
        }

        tutorialBlackPlane.TakeOwnMaterial();
        if (!IsDone(FirstPartKey))
        {
            Hub.onMetaGameOpen += ShowFirstTutorialPart;
            Hub.onEggSpawn += HideFirstTutorialPart;
        }

        if (!IsDone(SecondPartKey))
        {
            // Subscribed after HideFirstTutorialPart, and handlers run in that order, so one spawn
            // hides the first part and then shows the second. If the first part is already stored,
            // the next spawn opens the second directly.
            Hub.onEggSpawn += ShowSecondTutorialPart;
            Require<DragController>().onBallPickUp += HideSecondTutorialPartUI;
            Merger.onBallsMerge += HideSecondTutorialPartPlane;
        }

        if (!IsDone(ThirdPartKey))
        {
            Merger.onMergeLimit += ShowThirdTutorialPart;
            Hub.onMetaGameClose += HideThirdTutorialPart;
        }
    }

    protected override void OnFrame()
    {
        if (!_isTutorialComplete && _fadeGoal is { } goal)
            ChangePlaneAlpha(goal);
    }

    private static bool IsDone(string key) => Preferences.GetInt(key) == 1;

    private void SpawnCup() => Spawner.SpawnCup(needToMakeSpawnEffect: true);

    private void SwitchHints(bool isOn)
    {
        tutorialCamera.SceneObject.SetActive(isOn);
        tutorialObjects.Iterate(hint => hint.SetActive(isOn));
    }
}

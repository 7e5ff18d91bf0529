namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>An effect on objects of the scene in play. It lets go of them and finds them anew whenever a mini game comes or goes.</summary>
public abstract class SceneBoundLTOMechanics : AbstractLTOMechanics
{
    /// <summary>Whether the boost runs, even if the scene in play keeps it from acting.</summary>
    public bool IsActive { get; private set; }

    public override void StartMechanics() => SetActive(true);

    public override void StopMechanics() => SetActive(false);

    /// <summary>Takes the effect off whatever it is on.</summary>
    public abstract void ResetCurrent();

    protected static bool IsAllowed(InGameLTOType type) => Stage.Find<SceneDisallowLTOList>()?.ShouldUseLTO(type) ?? true;

    /// <summary>Puts the effect on the objects that are in play now.</summary>
    protected abstract void Prepare();

    protected override void OnCreate()
    {
        if (!InGameLimitedTimeOfferManager.IsInAB())
            return;
        Stage.SceneLoaded += OnScenesChanged;
        Stage.SceneUnloaded += OnScenesChanged;
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnScenesChanged;
        Stage.SceneUnloaded -= OnScenesChanged;
    }

    private void OnScenesChanged(Scene scene) => SetActive(IsActive);

    private void SetActive(bool isActive)
    {
        IsActive = isActive;
        ResetCurrent();
        if (isActive)
            Prepare();
    }
}

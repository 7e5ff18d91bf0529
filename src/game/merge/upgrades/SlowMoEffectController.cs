/*
 * Gives a character copies of the reference trails and shows them while the player holds a tap.
 * Apply runs EnableSlowMo, which makes the copies, hides them and subscribes to the joystick. From
 * then on OnTap and OnRelease set the held flag, and a short timer started by the tap checks that
 * flag before it switches the trails on.
 */
using Rimshot.Game.Merge.Hooks;
using TarvGames.SpecialEffects;

namespace Rimshot.Game.Merge.Upgrades;

/// <summary>The slow-motion upgrade: a character's limbs leave trails while the player aims.</summary>
/// <param name="referenceTransform">Holds the trails to copy, each under an object named like the limb that it is for.</param>
public sealed class SlowMoEffectController(Transform? referenceTransform) : UpgradeEffect
{
    private const float TrailDelay = 0.05f;

    /// <summary>
    /// CopyMeshTrails only appends here, so running it twice would put a second copy on the same
    /// limbs.
    /// </summary>
    private readonly List<MeshTrailController> _trailControllers = [];
    private JoystickControl? _joystickControl;
    private bool _isTap;

    public void EnableSlowMo()
    {
        CopyMeshTrails();
        DisableTrails();
        // Searched from the parent, so the control may sit beside this object. If none is found,
        // nothing is subscribed and the trails stay hidden.
        _joystickControl = SceneObject.Parent?.GetInChildren<JoystickControl>(includeInactive: true);
        _joystickControl?.MouseTapEvent += OnTap;
        _joystickControl?.MouseReleaseEvent += OnRelease;
    }

    public void CopyMeshTrails()
    {
        // Without a reference transform the loop has nothing to copy, and switching the trails
        // later does nothing.
        foreach (var trail in referenceTransform?.SceneObject.GetAllInChildren<MeshTrailController>(includeInactive: true) ?? [])
        {
            // The name of the trail's parent selects the limb. A trail with no parent, or whose
            // parent's name is not found here, is skipped.
            if (trail.SceneObject.Parent is not { } model || SceneObject.Find(model.Name) is not { } limb)
                continue;
            var copy = limb.AddChild(trail.SceneObject.Name, trail.Transform.LocalPosition, active: false);
            (copy.Transform.LocalRotation, copy.Transform.LocalScale) = (trail.Transform.LocalRotation, trail.Transform.LocalScale);
            _trailControllers.Add(copy.Add(trail.Copy()));
        }
    }

    public void EnableTrails() => SwitchTrails(true);

    public void DisableTrails() => SwitchTrails(false);

    public void OnTap(Vector3 mousePosition)
    {
        _isTap = true;
        // A tap released within 0.05 seconds shows no trail. The delay ignores the time scale, so
        // slow motion does not stretch it.
        TarvTimer.DelayedCallback(TrailDelay, EnableTrailsIfHeld, isTimeScaleIndependent: true);
    }

    public void OnRelease(Vector3 mousePosition)
    {
        _isTap = false;
        DisableTrails();
    }

    public void OnSlowMoUpgraded() => OnUpgraded();

    protected override bool IsWon(MergeMetaUpgradeProvider provider) => provider.IsSlowMoUpgraded;

    protected override void Join(MergeMetaUpgradeProvider provider) => provider.SlowMoUpgradedEvent += OnSlowMoUpgraded;

    protected override void Leave(MergeMetaUpgradeProvider provider) => provider.SlowMoUpgradedEvent -= OnSlowMoUpgraded;

    protected override void Apply() => EnableSlowMo();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A timer from the last tap may still be running; with the flag cleared, its callback
        // leaves the trails alone.
        _isTap = false;
        // The control is null if EnableSlowMo never ran or found none, and there is then nothing
        // to unsubscribe.
        _joystickControl?.MouseTapEvent -= OnTap;
        _joystickControl?.MouseReleaseEvent -= OnRelease;
    }

    private void EnableTrailsIfHeld()
    {
        if (_isTap)
            EnableTrails();
    }

    // A trail also starts afresh when switched on, since the character has teleported in the meantime.
    private void SwitchTrails(bool isOn)
    {
        foreach (var trail in _trailControllers)
        {
            trail.SceneObject.SetActive(isOn);
            trail.ResetTrail();
        }
    }
}

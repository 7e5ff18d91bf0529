namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>Tells the animator on its object how fast the character moves, and fires its triggers.</summary>
/// <param name="body">Without one, the speed is measured from the object's movement.</param>
public sealed class HumanoidAnimationController(Body? body = null) : Component
{
    public const string DancingParameterId = "Dancing";
    public const string DeathParameterId = "Death";
    public const string MovingParameterId = "Moving";
    public const string SpeedParameterId = "Speed";

    private Vector3 _previousPosition;

    private Animator Animator => field ??= Require<Animator>();

    public void PlayDancing() => PlayAnimation(DancingParameterId);

    public void PlayDeath() => PlayAnimation(DeathParameterId);

    public void PlayIdle() => PlayAnimation(MovingParameterId);

    public void PlayAnimation(string parameterId) => Animator.SetTrigger(parameterId);

    protected override void OnCreate() => _previousPosition = Transform.Position;

    protected override void OnFrame()
    {
        var moved = Vector3.Distance(_previousPosition, Transform.Position);
        _previousPosition = Transform.Position;
        Animator.SetFloat(SpeedParameterId, body?.Velocity.Length() ?? (Time.Delta > 0 ? moved / Time.Delta : 0));
    }
}

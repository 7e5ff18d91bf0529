namespace Rimshot.Game.Framework.Physics;

/// <summary>Pushes every body inside a trigger along this object's right direction, in each physics step.</summary>
public sealed class WindZone(TriggerStayEventHandler triggerStayEventHandler, float force = 10, Push forceMode = Push.VelocityChange)
    : Component
{
    private float _force = force;

    protected override void OnCreate()
    {
        triggerStayEventHandler.TriggerStayEvent += other => other.Body?.AddForce(Transform.Right * _force, forceMode);
        if (ABTesting.IsNewLeveUpCondition)
            _force /= 2;
    }
}

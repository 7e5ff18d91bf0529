using Rimshot.Game.Framework.Widgets.Bars;

namespace Rimshot.Game.Modes.Invaders.Health;

/// <summary>Shows a fighter's health on a bar, for as long as it lives.</summary>
public sealed class HealthProgressUpdater(InGameLinearAbstractProgressBar healthBar) : Component
{
    public void Reset() => healthBar.Show();

    protected override void OnCreate()
    {
        var health = Require<CharacterHealthController>();
        health.HealthUpdatedEvent += (_, fraction) => healthBar.SetValue(fraction);
        health.DeadEvent += () => healthBar.Hide(withoutAnimation: true);
    }
}

/*
 * Exposes an AbstractProgressBar's show, hide and value changes as editor methods, so either kind
 * of bar can be tried.
 */
using Rimshot.Game.Framework.DevTools.Attributes;

namespace Rimshot.Game.Framework.Widgets.Bars;

/// <summary>Pokes any bar from buttons.</summary>
public sealed class TestProgressBar(AbstractProgressBar abstractProgressBar) : Component
{
    private const float Step = 0.3f;

    [ExposeMethodInEditor]
    public void Show() => abstractProgressBar.Show();

    [ExposeMethodInEditor]
    public void Hide() => abstractProgressBar.Hide(withoutAnimation: false);

    /// <summary>
    /// Steps from the stored target, not the drawn fill, so two quick presses from 0 aim at 0.6.
    /// </summary>
    [ExposeMethodInEditor]
    public void Increment() => abstractProgressBar.SetValue(abstractProgressBar.GetValue() + Step);

    [ExposeMethodInEditor]
    public void Decrement() => abstractProgressBar.SetValue(abstractProgressBar.GetValue() - Step);
}

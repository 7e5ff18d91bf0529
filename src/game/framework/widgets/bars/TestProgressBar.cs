namespace Rimshot.Game.Framework.Widgets.Bars;

/// <summary>Pokes any bar from buttons.</summary>
public sealed class TestProgressBar(AbstractProgressBar abstractProgressBar) : Component
{
    private const float Step = 0.3f;

    public void Show() => abstractProgressBar.Show();

    public void Hide() => abstractProgressBar.Hide(withoutAnimation: false);

    public void Increment() => abstractProgressBar.SetValue(abstractProgressBar.GetValue() + Step);

    public void Decrement() => abstractProgressBar.SetValue(abstractProgressBar.GetValue() - Step);
}

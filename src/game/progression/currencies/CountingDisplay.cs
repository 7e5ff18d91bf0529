using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Progression.Currencies;

/// <summary>Counts a currency's counter from the old balance to the new one.</summary>
internal sealed class CountingDisplay(ScoreUIController counter)
{
    private Tween? _numberAnimation;

    public void Show(int value) => counter.SetText(PlayerCoinManager.Minify(value));

    public void Count(int from, int to)
    {
        _numberAnimation?.Kill(complete: true);
        var seconds = Math.Abs((long)to - from) <= 10 ? 0.3f : 1;
        _numberAnimation = CustomTweenExtensions.DONumberAnimate(from, to, seconds, Show).For(counter).Unscaled();
    }
}

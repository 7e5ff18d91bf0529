/*
 * Holds the tweens that register themselves on construction and moves them by scaled or unscaled
 * time. RunFrame advances those that are not manual, then drops what is finished; manual ones move
 * only when Advance is called for them. Callbacks may add tweens during a loop, as removal waits
 * until the frame's loop is over.
 */
namespace Rimshot.Engine.Tweens;

/// <summary>Moves a launch's tweens, oldest first.</summary>
internal sealed class TweenRunner(Launch launch)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(IsOwnMaster);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void RunFrame()
    {
        Advance(launch.Clock.Delta, launch.Clock.UnscaledDelta, manual: false);
        // Sequence steps leave the list here too, since their sequence holds and moves them.
        _tweens.RemoveAll(static tween => !IsOwnMaster(tween) || tween.HasLostTarget);
    }

    public void Advance(float seconds, float unscaledSeconds, bool manual)
    {
        // Tweens that callbacks make here first move on the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!IsOwnMaster(tween) || tween.IsManual != manual)
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? unscaledSeconds : seconds);
            }
            catch (Exception exception)
            {
                // Killed so that it cannot throw again next frame; the remaining tweens still
                // move.
                tween.Kill();
                launch.Report(exception);
            }
        }
    }

    public void KillAll(object target, bool complete)
    {
        // The count is fixed first, so tweens made by completion callbacks survive.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target && IsOwnMaster(_tweens[i]))
                _tweens[i].Kill(complete);
        }
    }

    private static bool IsOwnMaster(Tween tween) => tween is { IsAlive: true, IsNested: false };
}

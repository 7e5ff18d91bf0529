/*
 * Collects the bars and their markers on creation, then on every fifth frame finds the furthest
 * bar and moves the leader's mark if the lead has changed. The two lists are matched by index, so
 * the bars and markers must come in the same order.
 */
namespace Rimshot.Game.Match.Hud;

/// <summary>Marks the leader among the bars below it, once anyone is clear of the start. Of equals the earlier one leads.</summary>
public sealed class ProgressGroupFirstPlaceHandler : Component
{
    private const float HeadStart = 0.05f;

    private List<LevelProgressController> _progressControllers = [];
    private List<ProgressFirstPlaceChanger> _progressFirstPlaceChangers = [];
    private int _currentFirstPlaceIndex = -1;

    protected override void OnCreate()
    {
        _progressControllers = SceneObject.GetAllInChildren<LevelProgressController>();
        _progressFirstPlaceChangers = SceneObject.GetAllInChildren<ProgressFirstPlaceChanger>();
    }

    protected override void OnLateFrame()
    {
        if (Time.Frame % 5 != 0)
            return;

        // Starting from the present leader keeps it when no bar is above 0.05. The strict
        // comparison settles ties: bars at 0.3, 0.4 and 0.4 give index 1.
        var (leader, best) = (_currentFirstPlaceIndex, HeadStart);
        for (var i = 0; i < _progressControllers.Count; i++)
        {
            if (_progressControllers[i].GetProgress() > best)
                (leader, best) = (i, _progressControllers[i].GetProgress());
        }

        if (leader == _currentFirstPlaceIndex)
            return;
        if (_currentFirstPlaceIndex >= 0)
            _progressFirstPlaceChangers[_currentFirstPlaceIndex].SetFirstPlace(false);
        // A leader that differs from the current one was found by the loop, so it is never -1
        // here.
        _progressFirstPlaceChangers[leader].SetFirstPlace(true);
        _currentFirstPlaceIndex = leader;
    }
}

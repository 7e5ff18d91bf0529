namespace Rimshot.Game.Progression.Rewards;

/// <summary>Brings its hidden object back after a while, unless that has been called off or asked for anew.</summary>
public sealed class DelayedReturn : Component
{
    private int _request;

    public static DelayedReturn Of(SceneObject target) => target.Get<DelayedReturn>() ?? target.Add(new DelayedReturn());

    public void HideFor(float realSeconds)
    {
        HideForGood();
        var request = _request;
        TarvTimer.DelayedCallback(realSeconds, Return, isTimeScaleIndependent: true);

        void Return()
        {
            if (request == _request && this.Exists())
                SceneObject.SetActive(true);
        }
    }

    public void HideForGood()
    {
        _request++;
        SceneObject.SetActive(false);
    }
}

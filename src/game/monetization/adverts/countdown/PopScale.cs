namespace Rimshot.Game.Monetization.Adverts.Countdown;

/// <summary>Pops a container in and out in real time. Each animation ends the one before it.</summary>
internal sealed class PopScale(Transform container, float seconds)
{
    public Tween Show(SceneObject owner)
    {
        owner.SetActive(true);
        container.KillTweens();
        container.LocalScale = Vector3.Zero;
        return container.ScaleTo(1, seconds).Eased(Ease.OutBack).Unscaled();
    }

    public Tween Hide(SceneObject owner)
    {
        container.KillTweens();
        return container.ScaleTo(0, seconds).Eased(Ease.InBack).Unscaled().OnComplete(() => owner.SetActive(false));
    }
}

namespace Rimshot.Game.Progression.Rewards;

/// <summary>The slow endless pulse that says "you are here".</summary>
internal static class Throb
{
    public static void Set(Transform target, bool isOn)
    {
        target.KillTweens();
        target.LocalScale = Vector3.One;
        if (isOn)
            target.ScaleTo(1.15f, 0.6f).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();
    }
}

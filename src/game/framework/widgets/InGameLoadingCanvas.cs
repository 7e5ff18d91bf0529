namespace Rimshot.Game.Framework.Widgets;

/// <summary>The overlay that covers the screen while a mini game's scene comes or goes.</summary>
public sealed class InGameLoadingCanvas(SceneObject panel) : Singleton<InGameLoadingCanvas>
{
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        panel.SetActive(true);
        Hide();
    }
}

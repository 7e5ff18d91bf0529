using Rimshot.Game.Match.Menu;

namespace Rimshot.Game.Modes.Loading;

/// <summary>Stands in front of a mini level until the screen is pressed. Its hidden callback is the signal to start.</summary>
public sealed class TapToStartPanel(PointerDownHandler pointerDownHandler) : AbstractPopup
{
    protected override void OnCreate() => pointerDownHandler.PointerDownEvent += Hide;

    protected override void OnShow() => SceneObject.SetActive(true);

    protected override void OnHide() => SceneObject.SetActive(false);
}

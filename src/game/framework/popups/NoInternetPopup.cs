namespace Rimshot.Game.Framework.Popups;

/// <summary>The notice that play needs a connection. It comes and goes without animation.</summary>
public sealed class NoInternetPopup : AbstractPopup
{
    protected override void OnShow() => SceneObject.SetActive(true);

    protected override void OnHide() => SceneObject.SetActive(false);
}
